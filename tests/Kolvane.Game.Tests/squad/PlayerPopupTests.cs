/*
 * Plays the sale of a player and the two ways of picking one, against a run that is started afresh
 * in each test. The callback given to GameRun.AtHome shapes the club first, then the tests tap
 * elements by name or set up a picker by hand. Results are read from both sides: toasts and popups
 * on the screen, and coins or steps from run.Club and TaskManager.
 */
using Kolvane.Game.Squad.Player;
using Kolvane.Game.Tutorial;
using Kolvane.Game.Ui;
using Kolvane.Game.Ui.Popups;
using Kolvane.Server.Football;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Squad;

public sealed class PlayerPopupTests
{
    private const int Reserve = 2;

    [Fact]
    public void A_sale_pays_and_finishes_its_task_but_not_when_it_is_declined_or_refused()
    {
        using var run = GameRun.AtHome(club => club.TaskStep = 4);
        var coins = run.Club.Coins;
        run.Tap("TeamManagement");
        run.Tap($"Player-{Reserve}");
        var price = run.Find<PlayerPopup>().Sell_price;
        run.Tap("Sell");
        run.Tap("Close");

        // Armed only after the confirmation was closed, so the refusal meets the second attempt.
        run.Network.RefuseNext("sellpl");
        run.Tap("Sell");
        run.Tap("OK");
        Assert.False(run.SeesToast("بازیکن با موفقیت فروخته شد"));
        // Covers both earlier attempts: had either one sold the player, the step or the coins
        // would differ here.
        Assert.Equal((4, coins), (TaskManager.instace.taskstep, run.Club.Coins));

        run.Tap("Sell");
        run.Tap("OK");
        Assert.True(run.SeesToast("بازیکن با موفقیت فروخته شد"));
        Assert.Equal((5, coins + price), (TaskManager.instace.taskstep, run.Club.Coins));
        Assert.False(run.Shows<PlayerPopup>() || run.Shows($"Player-{Reserve}"));
    }

    [Theory]
    [InlineData("خطا ، بازیکن در حال تمرین است", "Player-2")]
    [InlineData("خطا ، بازیکن جزو ترکیب تیم است", "Starter-4", "Info")]
    public void A_starter_and_a_player_in_training_are_not_for_sale(string reason, params string[] way)
    {
        // Puts player 2 in training, while Starter-4 is refused for being in the line-up. The same
        // club serves both cases.
        using var run = GameRun.AtHome(club => club.Training[1] = new(Reserve, int.MaxValue));
        foreach (var name in (string[])["TeamManagement", .. way, "Sell"])
            run.Tap(name);
        Assert.True(run.SeesToast(reason));
        // The refusal comes before the confirmation popup opens, not after it.
        Assert.False(run.Shows<SimplePopUp>());
    }

    [Fact]
    public void A_picker_by_rating_leaves_out_its_upper_limit_and_the_veterans()
    {
        var (low, high, veteran) = (Striker("black0"), Striker("2022C1"), Striker("Veteran"));
        using var run = GameRun.AtHome(club =>
            Array.ForEach([low, high, veteran], one => club.Team.Sign(one.Id).Plus = 5)
        );
        // The bounds are the catalogue powers of two signed strikers, so one sits on the minimum
        // and the other on the maximum. Only the first may be listed.
        var (picker, told) = (ZelPlugins.instace.ShowPlayerzPopup(), 0);
        (picker.minovr, picker.maxovr, picker.rolep) = (low.Power, high.Power, "FW");
        // Reads choosen when the callback runs. If it never ran, told would stay 0.
        picker.choosefunc = () => told = picker.choosen;
        picker.Init();
        run.Settle();

        run.Tap(Assert.Single(run.All<PlayerItem>()));

        Assert.Equal(low.Id, told);
        Assert.False(run.Shows<PlayerzPopup>());
    }

    /// <summary>
    /// Training already at 5 rules a silver0 player out, 4 does not. For 2022C2, 299 fans are too
    /// few, and 300 lead to a confirmation.
    /// </summary>
    [Theory]
    [InlineData("silver0", 4, 0, true, false)]
    [InlineData("silver0", 5, 0, false, false)]
    [InlineData("2022C2", 0, 299, false, false)]
    [InlineData("2022C2", 0, 300, true, true)]
    public void A_picker_for_training_minds_the_limit_and_the_fans(
        string tier,
        int plus,
        int fans,
        bool chosen,
        bool asks
    )
    {
        var id = Striker(tier).Id;
        using var run = GameRun.AtHome(club => (club.Team.Sign(id).Plus, club.Fans) = (plus, fans));
        var picker = ZelPlugins.instace.ShowPlayerzPopup();
        picker.optionz = picker.optionz3;
        picker.Init();
        run.Settle();
        Assert.All(run.All<PlayerItem>(), item => Assert.Equal(Line.FW, Catalogue.Get(item.playerID).Line));

        run.Tap(run.All<PlayerItem>().Single(item => item.playerID == id));
        if (asks)
            run.Tap("تایید");

        // A picker without a choice holds -1.
        Assert.Equal(chosen ? id : -1, picker.choosen);
    }

    private static Footballer Striker(string tier) => Catalogue.OfTiers(tier).First(one => one.Role == Role.ST);
}
