/*
 * Checks the home screen as the player moves between the city, its pages and popups: the header,
 * the camera, the back key, the entry conditions of matches and events, and the experience bar.
 * Each test starts at home, changes either the server's club or the values the game holds, and
 * reads the result from the screen.
 */
using Kolvane.Game.Core.State;
using Kolvane.Game.Home;
using Kolvane.Game.Home.City;
using Kolvane.Game.Ui.Kit;
using Kolvane.Game.Ui.Popups;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Home;

public sealed class HomeScreenTests : IDisposable
{
    private readonly GameRun run = GameRun.AtHome();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Coming_back_from_a_page_shows_the_header_afresh_and_frees_the_camera()
    {
        run.Tap("TeamManagement");
        Assert.False(run.Shows("Match") || TouchCam.instace.on);
        // The club changes while the page covers the city, so the header shows the new figures
        // only if it is refreshed on the way back.
        run.Arrange(club => (club.Level, club.Coins) = (7, 12_345));

        run.Tap("Back");
        run.Wait(2.5f);

        Assert.True(run.Sees("LVL 7") && run.Sees("12,345"));
        Assert.Equal((0, true), (HomeManager.instace.pageID, TouchCam.instace.on));
    }

    [Fact]
    public void The_back_key_closes_the_popup_in_front_and_then_leads_back_from_the_page()
    {
        run.Tap("TeamManagement");
        run.Tap("Settings");
        Assert.True(run.Shows<ZelPopup>());

        run.Press(Engine.Input.Key.Escape);
        run.Settle();
        Assert.False(run.Shows<ZelPopup>());
        // The match button is still hidden, which proves that the first press closed the popup
        // without also leaving the page.
        Assert.False(run.Shows("Match"));

        run.Press(Engine.Input.Key.Escape);
        run.Settle();
        Assert.True(run.Shows("Match"));
        Assert.Equal(0, HomeManager.instace.pageID);
    }

    [Fact]
    public void The_matches_stay_shut_without_energy_and_an_event_below_its_power()
    {
        // The value is changed in the game's own store and not on the server, so the refusal comes
        // from what the game holds.
        ZelPrefs.instace.SetInt("recn", 0);
        run.Tap("Match");
        Assert.True(run.SeesToast("کمبود انرژی"));
        Assert.False(HomeManager.instace.startGame.Active);

        ZelPrefs.instace.SetInt("ovr", 1);
        run.Tap("WorldCup");
        Assert.True(run.SeesToast("حداقل قدرت"));
        Assert.False(run.Shows<ZelPopup>());
    }

    [Fact]
    public void An_experience_goal_of_nothing_leaves_the_bar_empty()
    {
        // The bar has no name to search for; it is recognised by its label, the one with a slash
        // between two numbers.
        Bar ExperienceBar() =>
            run.All<Bar>()
                .Single(bar => bar.Descendants().OfType<Engine.Ui.Label>().Any(label => label.Text.Contains(" / ")));
        ZelPrefs.instace.SetInt("exp", 30);
        HomeManager.instace.Update_UI();
        Assert.True(ExperienceBar().Value > 0);

        // The share 30 / 0 has no usable value, so the bar must read 0 while the label still
        // prints both numbers.
        ZelPrefs.instace.SetInt("expmax", 0);
        HomeManager.instace.Update_UI();

        Assert.Equal(0, ExperienceBar().Value);
        Assert.True(run.Sees("30 / 0"));
    }
}
