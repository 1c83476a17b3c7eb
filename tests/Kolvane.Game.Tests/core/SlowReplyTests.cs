using Kolvane.Engine.Input;
using Kolvane.Game.Core.State;
using Kolvane.Game.Home;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Core;

public sealed class SlowReplyTests : IDisposable
{
    private readonly GameRun run = GameRun.AtHome(club => (club.Coins, club.Diamonds) = (500_000, 500));

    public SlowReplyTests() =>
        run.Arrange(club =>
        {
            (club.Energy.Level, club.Energy.RefillingSince) = (2, run.Server.Now);
            // The rank on the city's button is asked for every ten seconds, without the overlay.
            club.WeeklyScore = 24;
            (club.Training[1], club.Training[2]) = (new(13, run.Server.Now + 3600), new(14, run.Server.Now - 60));
        });

    public void Dispose() => run.Dispose();

    public static TheoryData<string[], string, string> Commands =>
        new()
        {
            { ["Shop", "سکه"], "dimcoin1", "dim2coin" },
            { ["Packs"], "BronzeCoin", "opencv" },
            { ["Build-tick"], "Upgrade", "upgrood" },
            { ["Recovery"], "Clinic", "recow" },
            { ["Training"], "Finish3", "trainppfin" },
            { ["Training"], "FastFinish2", "trainppf" },
            { ["TeamManagement", "Player-2", "Sell"], "OK", "sellpl" },
        };

    [Theory]
    [MemberData(nameof(Commands))]
    public void A_slow_command_is_sent_once_and_leaves_the_club_as_the_server_answered(
        string[] opening,
        string button,
        string command
    )
    {
        foreach (var step in opening)
            run.Tap(step);
        var release = run.Network.HoldNext(command);
        run.Tap(button);
        run.Wait(11);
        Assert.True(HomeManager.instace.loading.IsShowing);
        run.Click(run.World.Input.PointerPosition);
        run.Press(Key.Escape);
        run.Wait(1);
        release();
        run.Settle();
        run.Wait(2);

        Assert.Single(run.Network.Sent(command));
        Assert.False(HomeManager.instace.loading.ActiveInWorld);
        Assert.Equal((run.Club.Coins, run.Club.Diamonds), (Currency.Coins.Balance, Currency.Diamonds.Balance));
    }
}
