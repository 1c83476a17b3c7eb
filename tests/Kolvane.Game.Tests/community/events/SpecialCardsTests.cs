/*
 * Plays a whole match with a team of veteran cards, to show that they load, play and finish as
 * others do.
 */
using Kolvane.Game.Core.State;
using Kolvane.Game.Squad.Cards;
using Kolvane.Server.Football;
using Kolvane.Testing;
using Kolvane.Testing.Match;

namespace Kolvane.Game.Tests.Community.Events;

public sealed class SpecialCardsTests : IDisposable
{
    private readonly GameRun run = GameRun.AtHome(club =>
        club.Team = Teams.Of("Veteran", Catalogue.OfTiers("2022C1")[0].Id)
    );

    public void Dispose() => run.Dispose();

    [Fact]
    public void Veterans_play_a_match_to_its_end_like_any_other_cards()
    {
        Assert.All(
            ZelPrefs.instace.UserJson["squad"].Items,
            id => Assert.Equal("Veteran", PlayerRecord.Owned(id.Int)?.TierValue)
        );
        var match = run.KickOff();
        run.WaitUntil(() => match.endgame, seconds: 400);
        // The end of play and the report to the server are separate steps, so the single endmm
        // request gets its own wait.
        run.WaitUntil(() => run.Network.Sent("endmm").Count == 1, seconds: 20);
        Assert.Equal(11, match.playerslist.Count(footballer => footballer.team == 1));
    }
}
