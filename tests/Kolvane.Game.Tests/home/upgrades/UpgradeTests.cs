/*
 * Tests upgrading buildings through their popups: the price, the limit of five levels, refusals,
 * the separate parts of the stadium, and what becomes of the site and popup after building. Coins
 * are set to the exact price or one below it, so an error of a single coin shows. The results are
 * read from the club on the server, and the task chain is checked where a refusal must not advance
 * it.
 */
using Kolvane.Game.Home.Upgrades;
using Kolvane.Game.Tutorial;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Home.Upgrades;

public sealed class UpgradeTests
{
    [Fact]
    public void A_facility_is_upgraded_to_its_limit_with_coins_that_just_suffice()
    {
        const int LastPrice = 58_500;
        // Pays for the five levels, the last at 58,500, and leaves that sum once more. The sixth
        // attempt is therefore turned down for the limit and not for want of coins.
        using var run = GameRun.AtHome(club => club.Coins = 1200 + 2200 + 5600 + 18_700 + 2 * LastPrice);
        run.Tap("Build-recover");
        for (var level = 0; level < 5; level++)
        {
            Assert.True(run.Sees($"level {level}") && run.Sees($"level {level + 1}"));
            run.Tap("Upgrade");
        }
        Assert.True(run.SeesToast("ارتقا با موفقیت انجام شد"));

        run.Tap("Upgrade");

        Assert.True(run.SeesToast("بیشتر از 5 بار ارتقا مجاز نیست"));
        Assert.Equal((5, LastPrice), (run.Club.Buildings.Levels["recover"], run.Club.Coins));
    }

    [Fact]
    public void Too_few_coins_send_nothing_and_a_refusal_moves_no_task_on()
    {
        // One coin short of the price of 800. The game has to notice this itself, as no request
        // may be sent.
        using var run = GameRun.AtHome(club => (club.Coins, club.TaskStep) = (799, 10));
        run.Tap("Build-tick");
        run.Tap("Upgrade");
        Assert.True(run.Sees("ارتقا ناموفق"));
        Assert.Empty(run.Network.Sent("upgrood"));
        run.Tap("OK");

        run.Arrange(club => club.Coins = 800);
        run.Network.RefuseNext("upgrood");
        run.Tap("Upgrade");
        Assert.False(run.SeesToast("ارتقا با موفقیت انجام شد"));
        Assert.Equal(10, TaskManager.instace.taskstep);

        run.Tap("Upgrade");
        // Exactly 800 coins were there, so this attempt could succeed only because the refused one
        // charged nothing.
        Assert.Equal((1, 0), (run.Club.Buildings.Levels["tick"], run.Club.Coins));
    }

    [Fact]
    public void The_parts_of_the_stadium_are_upgraded_separately_from_its_tag()
    {
        using var run = GameRun.AtHome();
        run.Tap("Tag-stadium");
        run.Wait(0.2f);
        run.Tap("Upgrade-stadium");
        run.Tap("Info-ad");
        Assert.True(run.Sees("450 ﻪﺑ 300"));

        run.Tap("Upgrade-store");
        run.Tap("Upgrade-ad");
        run.Tap("Upgrade-ad");

        // One press for the store and two for the advert give 1 and 2, so the advert is at index 1
        // and the store at index 2. The first part stays at 0.
        Assert.Equal([0, 2, 1], run.Club.Buildings.Stadium);
        Assert.False(run.Sees("900 ﻪﺑ 650"));
    }

    [Theory]
    [InlineData("pr", false)]
    [InlineData("markazi", false)]
    [InlineData("cafe", true)]
    public void Building_replaces_the_site_and_closes_some_popups(string key, bool staysOpen)
    {
        using var run = GameRun.AtHome();
        run.Tap($"Build-{key}");
        run.Tap("Upgrade");

        Assert.Equal(staysOpen, run.Shows<UpgradePopup>());
        // Whether or not the popup closes, the building's tag must have taken the place of the
        // build button.
        Assert.True(run.Shows($"Tag-{key}") && !run.Shows($"Build-{key}"));
    }
}
