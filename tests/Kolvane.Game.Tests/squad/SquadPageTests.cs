/*
 * Exercises the team page from tap to server: tactics, takers, substitutions, exchanges, filters,
 * formations and training items. OnThePage starts a run and opens the page, and Tap plays a
 * sequence of named taps. Edits gather on the client and travel in a "funtac" request, so the
 * tests compare the page with run.Club and count the requests sent. While such an upload runs,
 * HomeManager.updateT is set and the page must hold still.
 */
using Kolvane.Game.Core.State;
using Kolvane.Game.Home;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Page;
using Kolvane.Game.Squad.Tactics;
using Kolvane.Game.Tutorial;
using Kolvane.Game.Ui.Widgets;
using Kolvane.Server.Clubs;
using Kolvane.Server.Football;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Squad;

public sealed class SquadPageTests
{
    // Of a new club: its keeper, its two strikers and a forward on the bench.
    private const int Keeper = 4;
    private const int RightStriker = 13;
    private const int LeftStriker = 14;
    private const int BenchForward = 19;

    /// <summary>
    /// Looked up on each use, so it follows whichever page HomeManager holds at that moment.
    /// </summary>
    private static SquadPage Page => HomeManager.instace.Team;
    /// <summary>
    /// Evaluated lazily: each assertion reads the cells as they are then, after the latest tap or
    /// filter.
    /// </summary>
    private static IEnumerable<int> Listed => Page.playersList.PlayersList.Cells.Select(card => card.playerID);

    [Fact]
    public void Tactics_formation_takers_and_a_substitution_are_kept_over_a_restart()
    {
        using var run = OnThePage();
        var takers = run.Club.Team.Takers;
        Tap(run, "SquadTab2", "defa", "1", "ManMarking");
        run.Tap(run.Find<ZelChoose>("strategy").Descendants().OfType<Engine.Ui.Button>().Last());
        run.Find<ZelSliderTypeA>("press").UiSlider.Value = 80;
        // The order of taps matters. The first starter tapped on this tab becomes kapitan, and
        // after "Corner" the next one becomes korner, as the expected takers below show.
        Tap(run, "SquadTab3", $"Starter-{Keeper}", "Corner", $"Starter-{RightStriker}", "SquadTab1", "Form-4-3-3");
        // The club changes while the page still holds unsent edits. No upload has gone out yet,
        // and the edits must outlive this change.
        run.Arrange(club => club.Coins++);
        Assert.Empty(run.Network.Sent("funtac"));

        Tap(run, $"Starter-{LeftStriker}", "Substitute", $"Player-{BenchForward}", "Back");
        run.Restart();
        // Opening and leaving the page once more must not overwrite what was saved with defaults.
        Tap(run, "TeamManagement", "Back");

        var team = run.Club.Team;
        // The left striker held the last place of the squad, so his substitute must stand in
        // exactly that place.
        Assert.Equal(("4-3-3", BenchForward), (team.FormationName, team.Squad[^1]));
        // The four edited values are followed by sabk, which was never touched and stays at 50.
        Assert.Equal(
            [1, 1, 1, 80, 50],
            ((string[])["defa", "strategy", "neshaneh", "press", "sabk"]).Select(key => team.Tactics[key])
        );
        (takers["kapitan"], takers["korner"]) = (Keeper, RightStriker);
        Assert.Equal(takers, team.Takers);
        // Pins the names and the order of the request's fields. StartsWith leaves room for further
        // fields after azad and kapitan.
        Assert.StartsWith(
            "qkod did kod formation hamle hafbak defa strategy khoshonat press sabk davandegi paskari paskaristyle neshaneh squad penalti out korner azad kapitan",
            string.Join(' ', run.Network.Sent("funtac")[^1].Names)
        );
    }

    [Fact]
    public void Two_starters_of_a_line_change_places_and_move_the_tutorial_on()
    {
        using var run = OnThePage();
        Tap(run, $"Starter-{LeftStriker}", "Substitute");
        // The choice for a forward holds the reserve of his line and also the other starting
        // forward, who is marked infield because picking him means a swap.
        Assert.Equal(
            [(BenchForward, false), (RightStriker, true)],
            Page.playersList.PlayersList.Cells.Select(card => (card.playerID, card.infield))
        );
        run.Tap("CancelSubstitution");
        Assert.Equal(6, Listed.Count());

        // The step is set by hand so that the two moves under test can carry it on: Taviz takes it
        // from 17 to 18, and the click on the partner to 19.
        NewHelpManager.instace.helpstep = 17;
        Page.Pitch.Starters.First(card => card.playerID == LeftStriker).Cl();
        HomeManager.instace.Taviz();
        Assert.Equal(18, NewHelpManager.instace.helpstep);
        // A bare card with just an id is enough here, since the partner is found by playerID.
        HomeManager.instace.TavizCardClick(new PiCard { playerID = RightStriker });
        Assert.Equal(19, NewHelpManager.instace.helpstep);
        run.Settle();
        // The two ids have traded the last two places, which began as right striker, then left
        // striker.
        Assert.Equal([LeftStriker, RightStriker], run.Club.Team.Squad[^2..]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_exchange_of_all_takes_each_stronger_reserve_once_unless_the_upload_is_refused(bool refused)
    {
        var star = Catalogue.OfTiers("gold0").First(footballer => footballer.Role == Role.ST).Id;
        using var run = OnThePage(club =>
        {
            // Clears the bench, so the star signed next is the only reserve who could come in.
            club.Team.Cards.RemoveAll(card => !club.Team.Squad.Contains(card.Id));
            club.Team.Sign(star);
            // Sorts the two strikers by power, which puts the weaker one at [^2] and makes the
            // outcome predictable.
            club.Team.Squad =
            [
                .. club.Team.Squad[..^2],
                .. club.Team.Squad[^2..].OrderBy(id => Catalogue.Get(id).Power),
            ];
            club.TaskStep = 2;
        });
        var expected = run.Club.Team.Squad;
        // Both strikers are marked as replaceable because the star beats each of them, although he
        // can fill one place only.
        Assert.Equal(
            expected[^2..].Order(),
            Page.Pitch.Starters.Where(card => card.exchange).Select(card => card.playerID).Order()
        );
        // After a refusal the squad must stay as it was. Otherwise the star takes the weaker
        // striker's place at [^2], and the stronger one keeps his.
        if (refused)
            run.Network.RefuseNext("funtac");
        else
            expected[^2] = star;

        run.Tap("ExchangeAll");

        Assert.Equal(expected, run.Club.Team.Squad);
        // The pitch lists its starters in the opposite order to the squad, hence the Reverse.
        Assert.Equal(expected, Page.Pitch.Starters.Select(card => card.playerID).Reverse());
        Assert.Equal(refused ? 0 : 1, ZelPlayerPrefs.GetInt("tavizzz"));
        // The busy flag must be cleared after a refusal too, or the page would stay blocked.
        Assert.False(HomeManager.instace.updateT);
    }

    [Fact]
    public void A_running_upload_holds_back_the_pitch_the_exit_and_a_second_upload()
    {
        // The takers were never shown on the page, and must still go back to the server as they were.
        using var run = OnThePage(club => club.Team.Takers = Team.Duties.Zip(club.Team.Squad[3..]).ToDictionary());
        var takers = run.Club.Team.Takers;
        var home = HomeManager.instace;
        // With the server down the upload gets no reply, which keeps updateT set during the calls
        // below.
        run.Network.ServerIsDown = true;
        run.Tap("ExchangeAll");

        // Three calls that must come to nothing while the upload runs: no tooltip opens, the page
        // stays, and no second request is queued.
        Page.Pitch.Starters.First().Cl();
        home.BackTmanager();
        home.updateTactics();
        Assert.True(Page.Active && !Page.Pitch.Tooltip.Active);
        Assert.True(run.SeesToast("در حال ثبت و ذخیره تعویض ..."));

        run.Network.ServerIsDown = false;
        run.WaitUntil(() => !home.updateT);
        run.Tap("Back");
        // One request comes from ExchangeAll and one from Back. A third would mean that
        // updateTactics had not been held back.
        Assert.Equal((false, 2), (Page.Active, run.Network.Sent("funtac").Count));
        Assert.Equal(takers, run.Club.Team.Takers);
    }

    [Fact]
    public void The_power_filter_counts_only_together_with_a_line()
    {
        var star = Catalogue.OfTiers("gold1").First(footballer => footballer.Role == Role.GK).Id;
        using var run = OnThePage(club => club.Team.Sign(star));
        Tap(run, "RuleFilter", "1");
        Assert.Equal([1, star], Listed);
        Tap(run, "PowerFilter", "3");
        Assert.Equal([star], Listed);
        Tap(run, "RuleFilter", "0");
        // The power filter is still at 3 here, yet without a line all seven reserves return: the
        // usual six and the star.
        Assert.Equal(7, Listed.Count());
    }

    [Fact]
    public void A_formation_stays_locked_until_the_team_is_strong_enough()
    {
        using var run = OnThePage();
        Tap(run, "SquadTab1", "Form-3-4-3");
        Assert.Equal("4-4-2", HomeManager.instace.formation);

        // Raising each training level by the shortfall lifts the power to the formation's minimum.
        // The tab is then reopened before the second try.
        var missing = run.Find<FormItem>("Form-3-4-3").Minun - run.Club.Power;
        run.Arrange(club => Array.Fill(club.TrainingItems.Levels, missing));
        Tap(run, "SquadTab0", "SquadTab1", "Form-3-4-3");
        Assert.Equal("3-4-3", HomeManager.instace.formation);
    }

    [Fact]
    public void The_tenth_level_of_the_training_items_adds_to_the_power()
    {
        // Level 9 with progress 22 is ready for its last upgrade, which costs 5,000 of a new
        // club's 10,000 coins and adds 1 to the power.
        using var run = OnThePage(club => (club.TrainingItems.Levels[0], club.TrainingItems.Progress[0]) = (9, 22));
        var power = run.Club.Power;
        Assert.True(Page.TamrinUp.Active);

        Tap(run, "SquadTab3", "UpgradeItem0");

        Assert.Equal((power + 1, 5000), (run.Club.Power, run.Club.Coins));
        Assert.True(run.Sees("MAX") && run.Sees("+1") && run.Sees($"{power + 1}"));
        Assert.False(Page.TamrinUp.Active);
        Assert.DoesNotContain(run.All<TamrinItem>(), item => item.UpgradeBt.Active);
    }

    [Fact]
    public void A_starter_without_a_record_is_passed_over()
    {
        using var run = OnThePage();
        // Drops the striker's record on the client while his id remains in the squad. The pitch
        // then shows ten starters, and he is missing from the substitutes.
        ZelPrefs.instace.UserPlayers.Remove(RightStriker);
        Tap(run, $"Starter-{LeftStriker}", "Substitute");
        Assert.Equal(10, Page.Pitch.Starters.Count());
        Assert.Equal([BenchForward], Listed);
        // Nothing is asserted after these taps; they only have to get through without an
        // exception.
        Tap(run, "FlipCards", "FullCards");
    }

    private static GameRun OnThePage(Action<Club>? arrange = null)
    {
        var run = GameRun.AtHome(arrange);
        run.Tap("TeamManagement");
        return run;
    }

    private static void Tap(GameRun run, params string[] names)
    {
        foreach (var name in names)
            run.Tap(name);
    }
}
