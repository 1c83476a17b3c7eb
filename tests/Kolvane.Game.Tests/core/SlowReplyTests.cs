/*
 * Sends a table of paying, collecting and building commands through the real buttons while the
 * server's reply is held back. One test checks that impatience during the wait neither repeats the
 * command nor leaves the balances apart from the server's; the other checks that a late refusal
 * leaves the screen ready for the same presses. Both open the way first, then set the hold, press,
 * let time pass and release the reply.
 */
using Kolvane.Engine.Input;
using Kolvane.Game.Core.State;
using Kolvane.Game.Home;
using Kolvane.Game.Ui.Popups;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Core;

public sealed class SlowReplyTests : IDisposable
{
    // Past the task chain, which opens the events.
    private readonly GameRun run = GameRun.AtHome(club =>
        (club.Coins, club.Diamonds, club.Fans, club.TaskStep) = (500_000, 500, 1000, 54)
    );

    /// <summary>
    /// Runs after the field has brought the game home, and gives the club what the table's buttons
    /// need. Training slot 1 has an hour left and serves FastFinish2; slot 2 ended a minute ago and
    /// serves Finish3, as the buttons count from one.
    /// </summary>
    public SlowReplyTests() =>
        run.Arrange(club =>
        {
            (club.Energy.Level, club.Energy.RefillingSince) = (2, run.Server.Now);
            // The rank on the city's button is asked for every ten seconds, without the overlay.
            club.WeeklyScore = 100;
            (club.Training[1], club.Training[2]) = (new(13, run.Server.Now + 3600), new(14, run.Server.Now - 60));
            // Strong enough for the black pack.
            Array.Fill(club.TrainingItems.Levels, 30);
        });

    public void Dispose() => run.Dispose();

    /// <summary>The way to a command's button, the presses that send it, and the command.</summary>
    public static TheoryData<string[], string[], string> Commands =>
        new()
        {
            { ["Shop", "سکه"], ["dimcoin1"], "dim2coin" },
            { ["Packs"], ["BronzeCoin"], "opencv" },
            { ["Packs"], ["BlackDiamond"], "opencv" },
            { ["Build-tick"], ["Upgrade"], "upgrood" },
            { ["Recovery"], ["Clinic"], "recow" },
            { ["Training"], ["Finish3"], "trainppfin" },
            { ["Training"], ["FastFinish2"], "trainppf" },
            { ["TeamManagement", "Player-2"], ["Sell", "OK"], "sellpl" },
            { ["League"], ["Register0", "OK"], "regto" },
            { [], ["DailyBonus", "Day1"], "fbonrun" },
            { ["TeamOfTheYear"], ["CollectFans"], "totyycd" },
            { ["Honour"], ["Milestone0"], "effcool" },
            { ["WorldCup", "Tab1"], ["CollectDaily"], "wccdayy" },
        };

    [Theory]
    [MemberData(nameof(Commands))]
    public void A_slow_command_is_sent_once_and_leaves_the_club_as_the_server_answered(
        string[] opening,
        string[] pressing,
        string command
    )
    {
        Open(opening);
        var release = run.Network.HoldNext(command);
        Press(pressing);
        // Eleven seconds span at least one of the ten-second rank requests, whose reply must not
        // take away the overlay of the command still waiting.
        run.Wait(11);
        Assert.True(HomeManager.instace.loading.IsShowing);
        // A click where the pointer rests and the back key try to disturb the wait; the command
        // must still have gone out once.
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

    [Theory]
    [MemberData(nameof(Commands))]
    public void A_slow_refusal_shows_no_success_and_the_same_presses_send_the_command_again(
        string[] opening,
        string[] pressing,
        string command
    )
    {
        Open(opening);
        var release = run.Network.HoldNext(command, TestNetwork.Refusal());
        Press(pressing);
        run.Wait(3);
        release();
        run.Settle();

        Assert.True(run.SeesToast("انجام نشد"));
        Assert.DoesNotContain(run.All<ZelToast>(), toast => toast.Tone == Tone.Good);
        // The presses start from the screen the refusal left behind, so this also proves that the
        // button is still there and usable. The refusal was scripted for one reply, so the second
        // send is answered normally.
        Press(pressing);
        Assert.Equal(2, run.Network.Sent(command).Count);
    }

    /// <summary>
    /// Called before the hold is set, so the way to the button runs at normal speed. An empty list
    /// means the button is already on the home screen.
    /// </summary>
    private void Open(string[] opening)
    {
        foreach (var step in opening)
            run.Tap(step);
    }

    private void Press(string[] pressing)
    {
        foreach (var button in pressing)
            run.Tap(button);
    }
}
