/*
 * Plays the four training drills through `Trainee`, which starts a drill and can win or spoil it,
 * and checks the verdict, the restart after a mistake, the rewards and what is left afterwards. A
 * drill runs on the match's own `manager` and clock, so `Match.time` counts down during it and a
 * later match must find that state restored. Verdicts are recognised by their toasts, and waits
 * with a `seconds` limit also check how soon something happens. Several tests depend on acting in
 * the short gap between a mistake and the restart.
 */
using System.Numerics;
using Kolvane.Engine.Input;
using Kolvane.Game.Core.State;
using Kolvane.Game.Home.Bonus;
using Kolvane.Game.Home.City;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Drills;
using Kolvane.Game.Match.Footballer;
using Kolvane.Game.Modes.Hub;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;
using Kolvane.Game.Squad.Training;
using Kolvane.Testing;
using Kolvane.Testing.Match;

namespace Kolvane.Game.Tests.Match.Drills;

public sealed class DrillTests : IDisposable
{
    private const string Success = "آفرین ، تمرین با موفقیت انجام شد";
    private const string HitACone = "به موانع برخورد کردید. دوباره انجام دهید";

    private readonly GameRun run = GameRun.AtHome();

    /// <summary>
    /// Looked up at each use, so a test follows whichever instance is current.
    /// </summary>
    private static DailyTrainManager Drills => DailyTrainManager.instance;
    private static manager Match => manager.instance;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_drill_is_won_in_half_its_time_and_leads_back_to_the_training_popup(int drill)
    {
        var trainee = new Trainee(run, drill);
        // Read once the drill has started, when the clock holds that drill's own limit.
        var limit = Match.time;

        trainee.Win();
        run.Wait(0.4f);

        // The clock counts down, so at least half of the limit must remain: with a limit of 30, a
        // win must leave 15 or more.
        Assert.InRange(Match.time, limit / 2, limit);
        Assert.All(trainee.Drill.Endtrain, target => Assert.Equal(Traintrigger.ReachedColor, target.Color));
        run.WaitUntil(() => run.SeesToast(Success), seconds: 1);
        // The popup comes back on the drill just played, not on a default one.
        Assert.Equal(drill, run.Find<NewTrainingPopup>().curtam);
        Assert.Equal((false, true), (Match.Active, ClubCity.instace.Active));
    }

    [Theory]
    [InlineData(1, HitACone)]
    [InlineData(2, "پاس نامناسب ، از اول انجام دهید")]
    [InlineData(3, "شوت نامناسب ، از اول انجام دهید")]
    [InlineData(4, "حریف توپ رو گرفت ، از اول")]
    public void A_spoilt_attempt_starts_again_and_can_still_be_won(int drill, string reason)
    {
        var trainee = new Trainee(run, drill);

        trainee.Blunder();
        run.WaitUntil(() => run.SeesToast(reason));
        // A zero direction stops him, so that he does not run off with the ball once the restart
        // has put him back.
        trainee.Hands.RunTo(Vector3.Zero);
        run.Wait(0.6f);

        run.WaitUntil(() => trainee.Drill.TrainPlayers[0].Haveball, seconds: 0.5f);
        // The first card's place in the plan is where the attempt begins, so the ball lying within
        // 0.06 of it shows a full restart.
        Assert.InRange(Vector3.Distance(Match.ball.Position, trainee.Drill.Plan.Cards[0]), 0, 0.06f);
        // Winning the second attempt shows that the spoilt one left nothing behind that blocks
        // success.
        trainee.Win();
        run.WaitUntil(() => run.SeesToast(Success), seconds: 2);
    }

    [Fact]
    public void An_attack_whose_ball_stops_in_the_goal_mouth_starts_again()
    {
        var trainee = new Trainee(run, 4);
        // Past the defenders, he plays the ball short of the line, where only a keeper may go, and none stands.
        trainee.Drill.TrainPlayers[0].JumpTo(new Vector3(0.25f, 0, -1.55f));
        run.Wait(0.1f);
        trainee.Hands.KickTo(new Vector3(0.05f, 0, -1.76f));

        // A ball that comes to rest without a goal is judged as a bad shot, with the same words as
        // in drill 3.
        run.WaitUntil(() => run.SeesToast("شوت نامناسب ، از اول انجام دهید"), seconds: 4);
        run.Wait(0.6f);

        Assert.InRange(Vector3.Distance(Match.ball.Position, trainee.Drill.Plan.Cards[0]), 0, 0.06f);
    }

    [Fact]
    public void A_hoop_reached_after_hitting_a_cone_does_not_count_for_the_next_attempt()
    {
        var trainee = new Trainee(run, 1);
        var (hoop, footballer) = (trainee.Drill.Endtrain[0], trainee.Drill.TrainPlayers[0]);

        trainee.Blunder();
        run.WaitUntil(() => run.SeesToast(HitACone));
        // `RunTo` takes a direction, hence the subtraction; passing the hoop's position would send
        // him elsewhere.
        trainee.Hands.RunTo(hoop.Position - footballer.Position);
        // He must get there before the restart, while the spoilt attempt is still on the pitch.
        // Otherwise the test would not reach the case it is about.
        run.WaitUntil(() => hoop.enter, seconds: 0.45f);
        trainee.Hands.RunTo(Vector3.Zero);
        // Exact equality is meant: the restart sets him on the planned place, whereas running
        // there would hardly ever hit it exactly.
        run.WaitUntil(() => footballer.Position == trainee.Drill.Plan.Cards[0], seconds: 0.5f);
        run.Wait(0.4f);

        // The hoop's flag was set after the mistake, so the restart has to clear it, or the next
        // attempt would begin with one hoop already done.
        Assert.All(trainee.Drill.Endtrain, target => Assert.False(target.enter));
    }

    [Theory]
    [InlineData(0, "تمرین موفقیت آمیز نبود")]
    [InlineData(-30, Success)]
    public void Running_out_of_time_fails_except_in_the_training_task(int task, string verdict)
    {
        _ = new Trainee(run, 3);
        run.WaitUntil(() => Match.time <= 0, seconds: 60);
        // Set only after the clock has run out, so the second row passes only if the task is read
        // when the verdict is given. Task -30 turns the same timeout into a success.
        ZelPrefs.instace.SetInt("task", task);

        run.WaitUntil(() => !Drills.inTrain, seconds: 0.1f);

        Assert.True(run.SeesToast(verdict));
    }

    [Fact]
    public void A_rating_prompt_that_falls_due_as_a_drill_ends_stands_in_front_of_the_training_popup()
    {
        // The count is arranged before the drill, so that the rating prompt is due when the drill
        // ends.
        run.Arrange(club => club.MatchesPlayed = 3);
        new Trainee(run, 1).Win();
        run.WaitUntil(() => run.SeesToast(Success), seconds: 2);

        // The tap goes to the popup in front. If the training popup stood there, it would be the
        // one to close, and both checks below would fail.
        run.Tap("Close");
        Assert.False(run.Shows<FiveStarPopup>());
        Assert.True(run.Shows<NewTrainingPopup>());
    }

    [Fact]
    public void Four_drills_done_from_the_popup_pay_the_daily_reward_and_count_their_goals_as_the_server_does()
    {
        // The weekly goal is set to 2 because exactly two of the four drills end in a goal; one
        // goal uncounted on either side would leave the prize unpaid.
        run.Arrange(club =>
            club.WeeklyChallenge = club.WeeklyChallenge with { Goals = [new("wgoals", 2)], Collected = false }
        );
        // The game has to read the arranged challenge again before the drills begin, or it would
        // count towards the old one.
        GamesManager.instace.reload();
        run.Settle();
        run.Tap("Training");
        run.Tap("TrainingTab1");
        var coins = run.Club.Coins;
        foreach (var number in Enumerable.Range(1, 4))
        {
            new Trainee(run, () => run.Tap($"Drill{number}")).Win();
            // The text keeps one mark for each drill at the index of its number, so drill 1 sets
            // character 1, not 0. Waiting for it keeps the next drill from starting before this
            // one is recorded.
            run.WaitUntil(() => ZelPrefs.instace.GetText("4tam")[number] == '1');
        }

        run.Tap("TrainCollect");

        // The coins were read before the first drill, so this also shows that the drills pay none
        // by themselves; the whole gain is the daily reward.
        Assert.Equal(coins + ZelPrefs.instace.GetInt("newtr"), run.Club.Coins);
        // The two drills that end in a goal add one each, in the game and on the server, so the week's prize is paid.
        Assert.Equal((2, 2), (ZelPlayerPrefs.GetInt("weekchallnum"), run.Club.WeeklyChallenge.Goals[0].Progress));
        Assert.Equal("ok", run.Server.Post(run.Device.Id, "weekcoc", ("coo", 1), ("doo", 1))?.ToString());
    }

    [Fact]
    public void The_guides_give_way_to_the_controls_and_come_back()
    {
        _ = new Trainee(run, 1);
        Assert.True(run.Shows("UIGuides"));

        run.Press(Key.Space);
        // The guides are still away 2 s after the key and back by 3 s, which places their return
        // between the two.
        run.Wait(2);
        Assert.False(run.Shows("UIGuides"));

        run.Wait(1);
        Assert.True(run.Shows("UIGuides"));
    }

    [Fact]
    public void The_guides_stay_away_while_one_control_is_held_after_the_other_was_let_go()
    {
        _ = new Trainee(run, 4);
        run.Hold(Key.W);
        // This touch starts and ends while W is down. If its release alone started the countdown,
        // the guides would be back after the 3 s below.
        run.PointerDown(new Vector2(900, 400));
        run.PointerUp(new Vector2(900, 400));
        run.Wait(3);
        Assert.False(run.Shows("UIGuides"));

        run.Release(Key.W);
        run.Wait(3);
        Assert.True(run.Shows("UIGuides"));
    }

    [Fact]
    public void Drills_take_the_best_outfield_cards_and_use_one_again_when_the_powers_run_out()
    {
        var outfield = PlayerRecord.AllOwned.Where(card => card.Role != PlayerRule.GK).ToList();
        var best = outfield.MaxBy(card => card.Power);
        // `getBetters` is keyed by power, highest first, so cards of equal power share one key.
        // Goalkeepers are left out.
        Assert.Equal(
            outfield.Select(card => card.Power).Distinct().OrderDescending(),
            DailyTrainManager.getBetters().Keys
        );
        // Leaves only cards of the highest power, and so a single key to choose from. `outfield`
        // is already a list of its own, so removing cards does not disturb the loop.
        foreach (var card in outfield.Where(card => card.Power != best?.Power))
            ZelPrefs.instace.UserPlayers.Remove(card.Id);

        var trainee = new Trainee(run, 2);

        // With one power left, the same card fills every place in the drill.
        Assert.All(trainee.Drill.TrainPlayers, footballer => Assert.Equal(best?.Id, footballer.PlayerId));
    }

    [Fact]
    public void A_match_straight_after_a_drill_finds_nothing_left_over()
    {
        new Trainee(run, 3).Win();
        run.WaitUntil(() => !Drills.inTrain);
        // The training popup that follows the drill has to go before a match can be started from
        // the home screen.
        run.ClosePopups();

        var match = run.KickOff();

        // Two sides of eleven; any more would be footballers left from the drill.
        Assert.Equal(22, run.All<player>().Count);
        Assert.Equal(run.All<player>(), match.playerslist);
        Assert.False(run.Shows<Traintrigger>() || run.Shows<DrillOverlay>() || match.Training);
        Assert.True(
            match is { AIPLAY: true, joystick.Active: true, Hud: { Scoreboard.Active: true, Forfeit.Active: true } }
        );
        Assert.Equal(("0", Vector3.Zero), (match.Hud.goalscore1.Text, match.trainCamDif));
        run.WaitUntil(() => match.endgame, seconds: 91);
        // The end of a match must not be taken for the end of a drill, which would open this
        // popup.
        Assert.False(run.Shows<NewTrainingPopup>());
    }
}
