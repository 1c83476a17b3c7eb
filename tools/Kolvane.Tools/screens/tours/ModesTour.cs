/*
 * Takes one club through the games hub and its matches, shooting pages and results as its record
 * grows. It gives up a versus match, then has matches played to set scores for the draw, the win
 * and the rewards. Everything happens in one run, so each hub shot shows what the matches before
 * it left behind.
 */
using Kolvane.Game.Modes;
using Kolvane.Testing;
using Kolvane.Testing.Match;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>The games hub in its states, the versus page, the forfeit and the three results.</summary>
internal sealed class ModesTour : ITour
{
    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome();
        run.OpenHub();
        studio.Shoot("hub-new");

        run.Tap("PlayVersus");
        run.Tap("Prize");
        run.Wait(4);
        studio.Shoot("versus");
        run.Tap("StartMatch");
        run.Wait(3);
        run.Tap("Forfeit");
        studio.Shoot("forfeit");
        run.Tap("GiveUp");
        ShootResult("loss");

        // Posted straight to the server as this device, without going through the league page, and
        // before the first league match is played.
        run.Server.Post(run.Device.Id, "regto", ("lig", 0));
        run.PlayMatch(MatchKind.League, score: (1, 1));
        ShootResult("draw");
        run.PlayMatch(MatchKind.League, score: (2, 0));
        run.PlayMatch(score: (3, 1));
        ShootResult("win");
        run.OpenHub();
        run.Wait(2);
        studio.Shoot("hub");
        run.Tap("LeagueLineups");
        studio.Shoot("line-ups");

        // Two more wins of each kind come before the rewards are shot, as both collect buttons are
        // tapped below.
        foreach (var kind in (MatchKind[])[MatchKind.Friendly, MatchKind.Friendly, MatchKind.League, MatchKind.League])
            run.PlayMatch(kind, score: (7, 0));
        run.Skip(TimeSpan.FromHours(10));
        run.OpenHub();
        run.Wait(2);
        studio.Shoot("hub-rewards");
        run.Tap("CollectFriendly");
        run.Tap("CollectLeague");
        studio.Shoot("hub-collected");
        run.Tap("Back");
        run.Wait(3);
        studio.Shoot("home-countdown");

        // The three results share one delay, so that they are caught at the same point after the
        // match.
        void ShootResult(string name)
        {
            run.Wait(1.8f);
            studio.Shoot(name);
        }
    }
}
