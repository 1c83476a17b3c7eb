/*
 * Checks the chain of tasks from three sides: the server that hands out steps and prizes, the
 * client that notices when a task is done, and the pointer that shows the next press. A task has
 * an open step and a finished step: reporting the finished one makes its prize payable, and
 * collecting the prize brings the next open step. Tests of the server alone post commands through
 * a ServerRig, while the others start a GameRun at a chosen step and compare TaskManager with the
 * club. The client notices changes as time passes, so a wait stands between a change and the check
 * of it.
 */
using Kolvane.Game.Community.Leagues;
using Kolvane.Game.Core.Account;
using Kolvane.Game.Core.State;
using Kolvane.Game.Home;
using Kolvane.Game.Home.Buildings;
using Kolvane.Game.Modes;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Packs;
using Kolvane.Game.Squad.Player;
using Kolvane.Game.Squad.Recovery;
using Kolvane.Game.Squad.Training;
using Kolvane.Game.Tutorial;
using Kolvane.Game.Ui;
using Kolvane.Game.Ui.Kit;
using Kolvane.Game.Ui.Popups;
using Kolvane.Server.Clubs;
using Kolvane.Server.Football;
using Kolvane.Testing;
using Kolvane.Testing.Match;
using SkiaSharp;

namespace Kolvane.Game.Tests.Tutorial;

public sealed class TaskChainTests
{
    /// <summary>
    /// Each row holds the open step, the change that Make applies to the club, and whether that
    /// change completes the task. "none" matches no case in Make, so that row shows that time alone
    /// completes nothing.
    /// </summary>
    public static TheoryData<int, string, bool> PolledTasks =>
        new()
        {
            { 10, "tick", true },
            { 38, "tick3", true },
            { -1, "recover", true },
            { -3, "pr", true },
            // Buying a silver pack is the task, whatever else stands in the city.
            { 34, "pr", false },
            { -9, "cafe", true },
            { -19, "name", true },
            { 44, "power", true },
            { 46, "none", false },
        };

    [Theory]
    [MemberData(nameof(PolledTasks))]
    public void A_polled_task_is_done_when_its_condition_holds_and_not_before(int open, string change, bool completes)
    {
        // The first wait proves that the condition did not hold from the start. Without it, a task
        // that completes at once would pass as one completed by the change.
        using var run = GameRun.AtHome(club => club.TaskStep = open);
        run.Wait(1);
        Assert.Equal(open, TaskManager.instace.taskstep);

        run.Arrange(club => Make(club, change));
        run.Wait(1);

        // The expected step is the task's finished one, not the next task's, because the prize has
        // not been collected yet. Client and server must both have reached it.
        var done = TaskTable.Of(open)!.Finished;
        Assert.Equal(completes ? done : open, TaskManager.instace.taskstep);
        Assert.Equal(completes ? done : open, run.Club.TaskStep);
    }

    [Fact]
    public void A_prize_is_paid_once_and_the_server_gives_the_next_task_while_a_refusal_brings_the_button_back()
    {
        // Step 1 is the finished step of the task that opens at 0, so the club starts with a prize
        // waiting.
        using var run = GameRun.AtHome(club => club.TaskStep = 1);
        run.Wait(0.5f);
        var coins = run.Club.Coins;

        // Only the next such command is refused, so the second tap on the same button goes
        // through.
        run.Network.RefuseNext("nntaskp22");
        run.Tap("CollectCoin");
        run.Wait(0.5f);
        Assert.False(run.SeesToast("جایزه شما اضافه شد"));
        Assert.True(run.Shows("CollectCoin"));
        Assert.Equal(coins, run.Club.Coins);

        run.Tap("CollectCoin");
        run.Wait(0.5f);
        Assert.True(run.SeesToast("جایزه شما اضافه شد"));
        Assert.Equal((coins + 1500, 2), (run.Club.Coins, run.Club.TaskStep));
        Assert.Equal(2, TaskManager.instace.taskstep);
        Assert.False(run.Shows("CollectCoin"));

        // Another prize than the current task's, or the same one again, is refused.
        foreach (var step in (int[])[1, 3, 53])
            Assert.NotNull(ServerRig.RefusalOf(run.Server.Post(run.Device.Id, "nntaskp22", ("step", step))));
        // The three refused claims, among them step 1 again, must leave the coins at one prize of
        // 1500.
        Assert.Equal(coins + 1500, run.Club.Coins);
    }

    [Fact]
    public void The_server_gives_every_task_once_in_an_order_that_pays_what_the_panel_says_and_ends_the_chain()
    {
        using var server = new ServerRig();
        var device = server.Register();
        List<int> met = [];
        // The server chooses the order, so the step is read anew after each prize. Open steps may
        // be negative, which is why the loop stops on passing 53 and not on a count; 54 marks the
        // end.
        for (var step = server.Read(device).TaskStep; step <= 53; step = server.Read(device).TaskStep)
        {
            var task = TaskTable.Of(step) ?? throw new InvalidOperationException($"The server gave step {step}.");
            // A club that is between prizes must stand at a task's open step, never at a finished
            // one.
            Assert.Equal(task.Open, step);
            met.Add(step);
            // Before the task is reported as done, its prize must be refused.
            Assert.NotNull(ServerRig.RefusalOf(server.Post(device, "nntaskp22", ("step", task.Finished))));

            server.Post(device, "tasks", ("step", task.Finished));
            // The coins are read between the report and the claim, so that the difference is the
            // prize and nothing else.
            var coins = server.Read(device).Coins;
            Assert.Null(ServerRig.RefusalOf(server.Post(device, "nntaskp22", ("step", task.Finished))));
            Assert.Equal(coins + task.Prize, server.Read(device).Coins);
        }

        Assert.Equal(54, server.Read(device).TaskStep);
        // Both lists are sorted, so this compares what was given and not the order. A task left
        // out or given twice makes them differ.
        Assert.Equal(TaskTable.All.Select(task => task.Open).Order(), met.Order());
        // The drills and the first friendly match come early, while they are easy.
        Assert.True(met.IndexOf(TaskTable.DrillsTask) < 4 && met.IndexOf(-21) < 4, string.Join(", ", met));
    }

    /// <summary>The end of a match hands in the tasks that its score meets; a forfeit hands in none.</summary>
    [Theory]
    [InlineData(14, MatchKind.Friendly, 2, 0, 15)]
    [InlineData(14, MatchKind.League, 0, 0, 15)]
    [InlineData(14, MatchKind.Versus, 3, 1, 14)]
    [InlineData(14, null, 0, 0, 14)]
    [InlineData(18, MatchKind.Versus, 3, 2, 19)]
    [InlineData(18, MatchKind.Friendly, 2, 0, 18)]
    [InlineData(18, MatchKind.League, 5, 0, 18)]
    [InlineData(22, MatchKind.Friendly, 5, 2, 23)]
    [InlineData(22, MatchKind.Friendly, 4, 0, 22)]
    public void A_match_hands_in_the_task_that_its_score_meets(
        int open,
        MatchKind? kind,
        int scored,
        int conceded,
        int step
    )
    {
        // Seven goals put the club three short of ten: a 3-2 versus match reaches 10 and moves
        // step 18 to 19, while a 2-0 friendly stops at 9 and leaves it open.
        const int EarlierGoals = 7;
        // The club is registered in a league so that the rows with a league match can be played.
        using var run = GameRun.AtHome(club => (club.TaskStep, club.RegisteredLeague) = (open, 0));
        ZelPlayerPrefs.SetInt("goolz", EarlierGoals);
        // A row without a kind stands for a match given up; it is started as a versus match and
        // left through the forfeit buttons.
        run.StartMatch(kind ?? MatchKind.Versus);
        if (kind is null)
        {
            run.Tap("Forfeit");
            run.Tap("GiveUp");
        }
        else
            run.FinishMatch((scored, conceded));
        run.Wait(1);

        Assert.Equal((step, step), (TaskManager.instace.taskstep, run.Club.TaskStep));
        // Only goals outside the league count towards the ten, and only while that task is open.
        var counted = open == 18 && kind is MatchKind.Versus or MatchKind.Friendly;
        // The "or" above joins the two kinds within one pattern, so the condition on step 18 holds
        // for both. A 5-0 league win therefore leaves the count at 7.
        Assert.Equal(EarlierGoals + (counted ? scored : 0), ZelPlayerPrefs.GetInt("goolz"));
    }

    [Fact]
    public void A_report_of_a_step_other_than_the_current_tasks_is_ignored()
    {
        using var server = new ServerRig();
        var device = server.Register();
        // A new club stands at step 0, whose finished step is 1. None of these four may move it,
        // though 3 and 53 are finished steps of other tasks.
        foreach (var step in (int[])[53, -31, 3, 54])
            server.Post(device, "tasks", ("step", step));
        Assert.Equal(0, server.Read(device).TaskStep);
        server.Post(device, "tasks", ("step", 1));
        Assert.Equal(1, server.Read(device).TaskStep);
    }

    [Fact]
    public void The_pointer_leads_to_the_next_press_outlives_the_popup_it_pointed_into_and_hides_when_the_chain_ends()
    {
        using var run = GameRun.AtHome(club => club.TaskStep = 0);
        var pointer = TaskManager.instace.TaskPointer;
        run.Wait(1);
        Assert.Equal("Packs", pointer.Target?.Name);

        run.Tap("Packs");
        run.Wait(1);
        Assert.Equal("BronzeCoin", pointer.Target?.Name);
        // The hand keeps off the prices beside the one it points at, and points at that one from beside it, where the
        // screen's edge leaves little room.
        Assert.DoesNotContain(
            run.All<PriceButton>(),
            price => price != pointer.Target && price.ActiveInWorld && price.CanvasBounds.IntersectsWith(pointer.Reach)
        );
        // An overlap narrower than one unit is let through, so that edges which merely touch do
        // not fail the test.
        Assert.True(
            SKRect.Intersect(pointer.Reach, pointer.Target!.CanvasBounds).Width < 1,
            $"The hand at {pointer.Reach} lay on the price at {pointer.Target!.CanvasBounds}."
        );
        // The popup takes the pointer's target with it. The hand has to find its way back to the
        // city's button and still be showing.
        NewTransferPopup.instace!.Exit();
        run.Wait(1);
        Assert.Equal(("Packs", true), (pointer.Target?.Name, pointer.ActiveInWorld));

        // The end is set on both sides, in the club and in the running client, so that neither
        // holds an older step.
        run.Arrange(club => club.TaskStep = 54);
        TaskManager.instace.taskstep = 54;
        run.Wait(1);
        Assert.False(pointer.ActiveInWorld || TaskManager.instace.Card.ActiveInWorld);
    }

    [Fact]
    public void Once_a_task_is_done_the_pointer_leads_out_of_where_it_was_done_to_the_prize()
    {
        using var run = GameRun.AtHome(club => club.TaskStep = 0);
        var pointer = TaskManager.instace.TaskPointer;
        run.Tap("Packs");
        run.Tap("BronzeCoin");
        // The new card is shown first, and then the ways on.
        run.WaitUntil(() => run.Shows("OpenManage"), 15);

        // Each pair names the button to press now and the one that must be pointed at afterwards.
        // The second pair starts where the first ends, so the path runs OpenManage, Back,
        // CollectCoin.
        foreach (var (way, next) in ((string, string)[])[("OpenManage", "Back"), ("Back", "CollectCoin")])
        {
            run.Wait(1);
            Assert.Equal(way, pointer.Target?.Name);
            // The tap goes to the pointer's own target and not to a name, so the test follows the
            // hand as a player would.
            run.Tap(pointer.Target!);
            run.Wait(1);
            Assert.Equal(next, pointer.Target?.Name);
        }
    }

    /// <summary>
    /// The pointer finds its targets by name, so a control renamed in the game would leave a task
    /// without a hand. This test opens the screens and compares the names found there with those
    /// that the task texts ask for.
    /// </summary>
    [Fact]
    public void Every_name_that_the_pointer_may_look_for_is_one_that_the_game_has()
    {
        using var run = GameRun.AtHome(club => club.Buildings.Levels["tick"] = 1);
        // The league's page shows only for a club that plays in a league.
        Assert.Null(ServerRig.RefusalOf(run.Server.Post(run.Device.Id, "regto", ("lig", 0))));
        // The registration was posted past the client, so the run is moved on by no time at all
        // before the screens are read.
        run.Skip(TimeSpan.Zero);
        var names = new HashSet<string>();
        // Names add up over the calls, since no single moment has all the screens open.
        void Collect() => names.UnionWith(run.World.Root.Descendants().Select(node => node.Name));

        Collect();
        foreach (
            var open in (Action[])
                [
                    () => ZelPlugins.instace.ShowTransferPopup(),
                    () => ZelPlugins.instace.ShowTrainingPopup(),
                    () => ZelPlugins.instace.ShowRecoveryPopup(),
                    () => BUManager.instace.EnterUpgrade("tick"),
                    () => BUManager.instace.EnterUpgrade("stadium"),
                    () => ZelPlugins.instace.ShowSettingPopup(),
                    () => ZelPlugins.instace.ShowLeaguePopup(),
                    () => ZelPlugins.instace.ShowLeagueRegPopup(),
                    () => ZelPlugins.instace.ShowSimplePopup("", "", "coin"),
                    () =>
                    {
                        // Choose_card belongs to the popup's instance, so the popup has to be
                        // shown first.
                        ZelPlugins.instace.ShowTrainingPopup();
                        NewTrainingPopup.instace!.Choose_card(2);
                    },
                    () =>
                    {
                        // The buttons that lead on from a new card appear only once a pack has
                        // been opened, so one is bought here.
                        ZelPlugins.instace.ShowTransferPopup();
                        run.Tap("BronzeCoin");
                        run.WaitUntil(() => run.Shows("OpenManage"), 15);
                    },
                ]
        )
        {
            open();
            run.Settle();
            // The names are gathered before the popups are closed, while the opened screen is
            // still there.
            Collect();
            run.ClosePopups();
        }
        HomeManager.instace.OpenPage("team");
        run.Settle();
        HomeManager.instace.ChangeTMpage("players");
        run.Tap(run.All<PiCard>().First(card => card.Name.StartsWith("Player-", StringComparison.Ordinal)));
        Collect();

        // Names in LeadNames count as found even when no node carries them.
        names.UnionWith(TaskManager.LeadNames);
        var wanted = ZelPrefs.instace.CTask.Members.SelectMany(member => member.Value.Items).Select(name => name.Text);
        // A name that ends in a star stands for any that begins with what comes before it.
        bool Fits(string found, string name) =>
            name.EndsWith('*') ? found.StartsWith(name[..^1], StringComparison.Ordinal) : found == name;
        // Comparing with an empty list makes a failure print the missing names. As an example of
        // the star, "Drill*" would fit "Drill3" but not "TrainDrill".
        Assert.Equal([], wanted.Distinct().Where(name => !names.Any(found => Fits(found, name))).ToList());
    }

    [Theory]
    [InlineData("dligame", true, "PlayLeague")]
    [InlineData("dligame", false, "RegisterForLeague")]
    [InlineData("dwin", true, "PlayFriendly")]
    public void The_pointer_leads_to_a_match_of_the_kind_that_the_days_challenge_counts(
        string challenge,
        bool inLeague,
        string button
    )
    {
        using var run = GameRun.AtHome(club => club.TaskStep = 20);
        run.Arrange(club =>
        {
            club.RegisteredLeague = inLeague ? 0 : null;
            // The counted challenge comes first and "dlose" second, so the pointer must follow the
            // first goal. Only Goals is replaced; the rest of the day's challenges stays as it
            // was.
            club.DailyChallenges = club.DailyChallenges with { Goals = [new(challenge, 2), new("dlose", 1)] };
        });
        var pointer = TaskManager.instace.TaskPointer;
        run.Wait(1);
        // In the city both kinds of match lie behind the same button. The kind, and whether the
        // club is in a league, decide only the button inside.
        Assert.Equal("Match", pointer.Target?.Name);

        run.Tap("Match");
        run.Wait(1);
        Assert.Equal(button, pointer.Target?.Name);
    }

    /// <summary>A task whose way lies through a tab of one screen, and another screen with tabs of its own.</summary>
    [Theory]
    [InlineData(-30, "TeamManagement", "Training")]
    [InlineData(-30, "Shop", "Training")]
    [InlineData(16, "Shop", "TeamManagement")]
    public void The_pointer_leads_to_a_tab_only_on_the_screen_whose_tab_the_task_means(
        int task,
        string other,
        string meant
    )
    {
        using var run = GameRun.AtHome(club => club.TaskStep = task);
        var pointer = TaskManager.instace.TaskPointer;
        run.WaitUntil(() => run.Shows(other));
        run.Tap(other);
        run.Wait(1);
        // The wrong screen has tabs too, and none of them may be pointed at. Pointing at nothing,
        // or at something that is no tab, passes.
        Assert.DoesNotContain(pointer.Target, run.All<TabStrip>().SelectMany(strip => strip.Tabs));

        // The other screen may be a popup or a page of the home screen, so both ways back to the
        // city are taken before the right one is opened.
        run.ClosePopups();
        HomeManager.instace.OpenPage("home");
        run.Settle();
        run.Tap(meant);
        run.Wait(1);
        Assert.Contains(pointer.Target, run.All<TabStrip>().SelectMany(strip => strip.Tabs));
    }

    [Fact]
    public void The_pointer_picks_a_card_of_a_list_that_the_task_can_use()
    {
        using var run = GameRun.AtHome(club => club.TaskStep = 6);
        var pointer = TaskManager.instace.TaskPointer;
        run.Tap("Training");
        run.Tap("ChooseCard2");
        run.Wait(1);
        // IsType asks for exactly this type and returns the target cast to it, so a hand resting
        // on a button of the list fails here.
        var card = Assert.IsType<PlayerItem>(pointer.Target);
        Assert.True(card.Pointable && ZelPrefs.instace.UserSquad.ContainsKey(card.playerID));

        run.Tap(card);
        run.Wait(1);
        // Picking the card starts the training, which completes task 6 and shows that the card
        // pointed at was usable.
        Assert.Equal(7, TaskManager.instace.taskstep);
    }

    [Fact]
    public void The_pointer_leads_to_no_card_of_a_list_that_gives_the_card_away()
    {
        // This is the same step 6 at which the training list has a card pointed at. The list
        // opened here must have none, so the difference lies in the list and not in the task.
        using var run = GameRun.AtHome(club =>
            (club.Team, club.TaskStep) = (Teams.Of("gold1", Catalogue.OfTiers("gold0")[3].Id), 6)
        );
        run.Tap("WorldCup");
        run.Tap("Tab1");
        run.Tap("ChoosePlayer");
        run.Wait(1);

        // Without cards on the screen the next check would pass for nothing.
        Assert.NotEmpty(run.All<PlayerItem>());
        Assert.IsNotType<PlayerItem>(TaskManager.instace.TaskPointer.Target);
    }

    /// <summary>What the pointer shows in the city, where a press there may lead only to a refusal or a wait.</summary>
    public static TheoryData<string, string?> CityLeads =>
        new()
        {
            // A higher league takes registrations only between seasons, and only from a club that has earned it.
            { "season running", null },
            { "promoted", "League" },
            { "not promoted", null },
            // The gold pack may be bought with coins once a day.
            { "gold on sale", "Packs" },
            { "gold bought today", null },
            { "gold too dear", null },
        };

    [Theory]
    [MemberData(nameof(CityLeads))]
    public void The_pointer_leads_to_a_higher_league_or_a_gold_pack_only_while_one_may_be_had(
        string state,
        string? target
    )
    {
        var gold = state.StartsWith("gold", StringComparison.Ordinal);
        // States that begin with "gold" open task 48, the others 46. "promoted" and "not promoted"
        // both leave the club without a league and differ only in HighestLeague, 1 against 0;
        // "season running" has the same 1 but a registration that is still in force.
        using var run = GameRun.AtHome(club =>
        {
            (club.TaskStep, club.Coins) = (gold ? 48 : 46, state == "gold too dear" ? 1000 : 200_000);
            club.RegisteredLeague = state == "season running" ? 0 : null;
            club.HighestLeague = state is "season running" or "promoted" ? 1 : 0;
        });
        if (state == "gold bought today")
        {
            // The day's purchase is posted straight to the server and must succeed, or the row
            // would test a club that can still buy.
            Assert.Null(ServerRig.RefusalOf(run.Server.Post(run.Device.Id, "opencv", ("cardt", "opengc"))));
            run.Skip(TimeSpan.Zero);
        }
        run.Wait(1);

        // A null in the row means that nothing is pointed at, as the target's name is then null
        // too.
        Assert.Equal(target, TaskManager.instace.TaskPointer.Target?.Name);
    }

    [Fact]
    public void Where_a_task_asks_for_power_the_pointer_leads_into_the_training_ground_only_while_a_press_there_helps()
    {
        // Without diamonds no training can be cut short, so the only useful presses are those that
        // fill the free slots.
        using var run = GameRun.AtHome(club => (club.TaskStep, club.Diamonds) = (50, 0));
        var pointer = TaskManager.instace.TaskPointer;
        run.Wait(1);
        Assert.Equal("Training", pointer.Target?.Name);

        run.Tap("Training");
        // The pointer has to offer the slots in order, moving on once a slot is taken. The taps go
        // to its own targets, so a wrong card or slot would stop the loop.
        foreach (var slot in (int[])[1, 2, 3])
        {
            run.Wait(1);
            Assert.Equal($"ChooseCard{slot}", pointer.Target?.Name);
            run.Tap(pointer.Target!);
            run.Wait(1);
            run.Tap(Assert.IsType<PlayerItem>(pointer.Target));
        }
        // Three trainings run, and no diamonds would end one: there is only waiting, in the popup and in the city.
        run.Wait(1);
        Assert.Null(pointer.Target);
        run.ClosePopups();
        run.Wait(1);
        Assert.Null(pointer.Target);

        // Diamonds alone make a press useful again: the hand must return in the city and then lead
        // to a button that ends a training early.
        run.Arrange(club => club.Diamonds = 50);
        run.Wait(1);
        run.Tap(pointer.Target!);
        run.Wait(1);
        // Only the start of the name is checked, because the test does not fix which of the three
        // slots comes first.
        Assert.StartsWith("FastFinish", pointer.Target?.Name);
        run.Tap(pointer.Target!);
        run.Wait(1);
        // The element itself is kept, so that the last check can tell this button from a finish
        // button of another slot.
        var finish = pointer.Target;
        Assert.StartsWith("Finish", finish?.Name);

        // While the card's power counts up, its finish button does nothing, and the hand leaves it.
        run.Tap(finish!);
        run.Wait(1);
        Assert.NotSame(finish, pointer.Target);
    }

    /// <summary>
    /// Changes the club so that the condition of a polled task holds. A word without a case, such
    /// as "none", leaves the club untouched.
    /// </summary>
    private static void Make(Club club, string change)
    {
        switch (change)
        {
            case "tick":
                club.Buildings.Levels["tick"] = 1;
                break;
            case "tick3":
                club.Buildings.Levels["tick"] = 3;
                break;
            // For these three the word is also the building's key, so one case serves them all.
            case "recover" or "pr" or "cafe":
                club.Buildings.Levels[change] = 1;
                break;
            case "name":
                club.Name = "تیم من";
                break;
            case "power":
                // The team is built anew with the same formation and with copies of its cards,
                // each at 30 steps of power, and then replaces the club's old one.
                club.Team = Server.Football.Team.Of(
                    club.Team.Formation,
                    [.. club.Team.Cards.Select(card => card with { Plus = 30 })]
                );
                break;
        }
    }
}
