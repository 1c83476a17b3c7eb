/*
 * Plays whole matches of each kind from the hub to the result panel and compares what the game
 * shows with what the server has booked. `run.Club` is the server's view of the club, while
 * `ZelPrefs`, `ZelPlayerPrefs`, `Hub` and `Result` are the game's, so most tests check that the
 * two agree. `run.Network` refuses, delays or replaces a single answer to test the paths where
 * they could part. Rewards that can be collected are tried a second time, directly at the server
 * or after a refusal.
 */
using Kolvane.Game.Core.State;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Modes;
using Kolvane.Game.Modes.Hub;
using Kolvane.Game.Modes.Versus;
using Kolvane.Game.Tutorial;
using Kolvane.Testing;
using Kolvane.Testing.Match;

namespace Kolvane.Game.Tests.Modes;

public sealed class MatchModeTests : IDisposable
{
    /// <summary>
    /// Coins that a friendly or versus match costs to start; a league match costs none.
    /// </summary>
    private const int SearchFee = 200;
    private const string Added = "جایزه اضافه شد";

    private readonly GameRun run = GameRun.AtHome();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Both read the current instance at each use.
    /// </summary>
    private static GamesManager Hub => GamesManager.instace;
    private static ResultPanel Result => KVGameManager.instace.groupEnd;

    [Fact]
    public void A_match_played_to_the_whistle_pays_what_its_result_panel_shows()
    {
        var before = run.Club;
        run.PlayMatch(MatchKind.Versus);

        var after = run.Club;
        // The fee left the club at the start, so the net change is the gains on the panel less
        // 200.
        Assert.Equal(before.Coins - SearchFee + Result.CoinText.Gain + Result.CoinAwText.Gain, after.Coins);
        Assert.Equal(before.Diamonds + Result.GemAwText.Gain, after.Diamonds);
        Assert.Equal(before.Fans + Result.FanplusText.Gain, after.Fans);
        Assert.Equal((before.MatchesPlayed + 1, before.Energy.Level - 1), (after.MatchesPlayed, after.Energy.Level));
        Assert.True(Result.CoinAwText.Active && Result.GemAwText.Active);
        Assert.True(run.Shows("groupEnd") && !manager.instance.ActiveInWorld);
    }

    [Fact]
    public void The_match_proof_grows_at_each_odd_second_of_the_match_takes_a_marker_for_each_goal_and_then_rests()
    {
        run.StartMatch(MatchKind.Versus);
        // `gametime` is the full length of the match, and `match.time` counts down from it, so the
        // difference is the time played.
        var (match, seconds) = (manager.instance, ZelPrefs.instace.Gconf["gametime"].Int);
        var length = Proof.Length;
        var grown = new List<float>();
        while (seconds - match.time < 8)
        {
            run.Wait(0.1f);
            // A growth adds a run of 2 to 4 on each side; a goal's marker adds far more.
            if (Proof.Length - length is >= 4 and <= 8)
                grown.Add(seconds - match.time);
            // Updated at each sample, so that every difference covers one tenth of a second only.
            length = Proof.Length;
        }
        // Odd seconds within the first 8 are 1, 3, 5 and 7. One may go uncounted, since a goal's
        // marker in the same sample makes the growth too large for the filter.
        Assert.InRange(grown.Count, 3, 4);
        // Sampling each 0.1 s sees a growth slightly late: one at second 3 may be noted as 3.1,
        // whose remainder is 1.1.
        Assert.All(grown, second => Assert.InRange(second % 2, 0.9f, 1.2f));
        Assert.All(grown.Zip(grown.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1.9f, 2.1f));

        run.FinishMatch((2, 1));

        var proof = run.Network.Sent("endmm")[^1]["ntg"]!;
        // The proof holds an `m` for each goal of the user and an `n` for each of the opponent.
        Assert.Equal((2, 1), (proof.Count(c => c == 'm'), proof.Count(c => c == 'n')));
        // A proof that went on growing after the match would no longer equal the one sent.
        run.Wait(10);
        Assert.Equal(proof, Proof);
    }

    private static string Proof => ZelPlayerPrefs.GetString("rctg");

    /// <summary>A win pays the league's coins, points and the sponsor, and fans outside the league; a draw half the coins.</summary>
    [Theory]
    [InlineData(MatchKind.Versus, 2, 1, "ﺎﻤﺷ\nﺪﯾﺪﺷ هﺪﻧﺮﺑ")]
    [InlineData(MatchKind.League, 3, 0, "ﺎﻤﺷ\nﺪﯾﺪﺷ هﺪﻧﺮﺑ")]
    [InlineData(MatchKind.Friendly, 1, 1, "ﯼﻭﺎﺴﺗ")]
    [InlineData(MatchKind.League, 2, 2, "ﯼﻭﺎﺴﺗ")]
    [InlineData(MatchKind.Versus, 0, 2, "ﺎﻤﺷ\nﺪﯿﺘﺧﺎﺑ")]
    public void Each_result_pays_what_its_panel_shows(MatchKind kind, int scored, int conceded, string headline)
    {
        run.Arrange(club => club.RegisteredLeague = 0);
        var before = run.Club;
        run.PlayMatch(kind, (scored, conceded));

        var after = run.Club;
        var fee = kind == MatchKind.League ? 0 : SearchFee;
        // The score reads opponent first, so a 2-1 win shows as "1-2". The headlines are compared
        // in display order with the letters already shaped, so ordinary typed Persian would not
        // match them.
        Assert.Equal((headline, $"{conceded}-{scored}"), (Result.wintext.Text, Result.resultText.Text));
        Assert.Equal(before.Coins - fee + Result.CoinText.Gain + Result.CoinAwText.Gain, after.Coins);
        Assert.Equal(before.Diamonds + Result.GemAwText.Gain, after.Diamonds);
        Assert.Equal(before.Fans + Result.FanplusText.Gain, after.Fans);
        Assert.Equal(before.Score + Result.ScoreText.Gain, after.Score);
        // A draw still pays coins; only a defeat pays none.
        Assert.Equal(scored >= conceded, Result.CoinText.Gain > 0);
        Assert.Equal(scored > conceded && kind != MatchKind.League, Result.FanplusText.Gain > 0);
    }

    [Fact]
    public void A_result_that_the_server_refuses_shows_no_reward_and_counts_for_no_challenge_or_task()
    {
        TaskManager.instace.taskstep = 14;
        run.StartMatch(MatchKind.Friendly);
        // Set after the start, so that it is the report of the result which gets refused.
        run.Network.RefuseNext("endmm");
        run.FinishMatch((2, 0));

        Assert.Equal("0-2", Result.resultText.Text);
        Assert.Equal((0, 0), (Result.CoinText.Gain, Result.ScoreText.Gain));
        Assert.False(Result.CoinAwText.Active || Result.GemAwText.Active);
        Assert.Equal(0, run.Club.MatchesPlayed);
        Assert.Equal((14, 0), (TaskManager.instace.taskstep, Hub.FriendMatchChecks.Done));

        // The same match again, this time accepted, proves that the refusal alone had held back
        // the task and the friendly check.
        run.PlayMatch(MatchKind.Friendly, score: (2, 0));
        Assert.Equal((15, 1), (TaskManager.instace.taskstep, Hub.FriendMatchChecks.Done));
    }

    [Fact]
    public void A_forfeit_is_a_defeat_of_three_nil_and_the_next_match_plays_as_usual()
    {
        var coins = run.Club.Coins;
        run.StartMatch(MatchKind.Versus);
        run.Wait(1);
        // Puts the user 1-0 ahead, so that the forfeit has to replace a real score and not just
        // fill in an empty one.
        manager.instance.Mode.CountGoal(1);
        run.Tap("Forfeit");
        run.Tap("GiveUp");
        run.Settle();

        Assert.Equal("3-0", Result.resultText.Text);
        Assert.True(manager.instance.endgame);
        Assert.All(
            [Result.CoinText, Result.ScoreText, Result.FanplusText, Result.CoinAwText, Result.GemAwText],
            reward => Assert.Equal(0, reward.Gain)
        );
        // The start fee is not returned, and the forfeited match still counts as played.
        Assert.Equal((coins - SearchFee, 1), (run.Club.Coins, run.Club.MatchesPlayed));
        Assert.Equal(0, ZelPlayerPrefs.GetInt("gaming"));

        // Goes straight from the forfeit into another match, where nothing of the defeat may
        // linger in score or rewards.
        run.Tap("PlayAgain");
        run.Tap("StartMatch");
        run.FinishMatch((2, 1));
        Assert.Equal("1-2", Result.resultText.Text);
        Assert.Equal(2, run.Club.MatchesPlayed);
        Assert.True(Result.CoinText.Gain > 0);
    }

    [Fact]
    public void A_start_answered_too_late_starts_nothing_and_its_spinner_blocks_no_button()
    {
        run.OpenHub();
        run.Tap("PlayVersus");
        // Replaces the next answer to the start request with one that counts as too late, naming a
        // match called `late`.
        run.Network.AnswerNext("nremach2", """{"resp":{"ct":"1","mid":"late"}}""");
        run.Tap("StartMatch");
        Assert.True(manager.instance.endgame);
        // The spinner is still up here, and the second tap on the same button must get through to
        // a new start.
        Assert.True(KVGameManager.instace.StartMatchLoad.Active);

        run.Wait(1.1f);
        run.Tap("StartMatch");
        Assert.False(manager.instance.endgame);
        // The running match has to carry the id from the second answer, not the one from the
        // rejected first.
        Assert.NotEqual("late", KVGameManager.instace.matchID);
        run.FinishMatch((1, 0));
        Assert.Equal(1, run.Club.MatchesPlayed);
    }

    [Fact]
    public void A_start_held_up_too_long_starts_nothing_but_shows_the_energy_that_the_server_took()
    {
        run.OpenHub();
        run.Tap("PlayVersus");
        // Holds the answer back until `release` is called. The server has dealt with the request
        // by then, so the energy is already spent.
        var release = run.Network.HoldNext("nremach2");
        run.Tap("StartMatch");
        run.Wait(16);
        release();
        run.Settle();

        Assert.True(manager.instance.endgame);
        // The game must take over the new energy level although it drops the match that came with
        // it.
        Assert.Equal(run.Club.Energy.Level, ZelPrefs.instace.GetInt("recn"));
    }

    [Fact]
    public void Three_friendly_wins_earn_the_track_s_reward_once()
    {
        for (var match = 0; match < 3; match++)
            run.PlayMatch(MatchKind.Friendly, score: (2, 0));
        run.OpenHub();
        var (coins, reward) = (run.Club.Coins, Hub.FriendMatchRewardCoin.Value);
        Assert.Equal(3, Hub.FriendMatchChecks.Done);

        // The reward was read before this tap, as collecting may change what the hub shows.
        run.Tap("CollectFriendly");
        Assert.True(run.SeesToast(Added));
        Assert.Equal(coins + reward, run.Club.Coins);
        Assert.True(Hub.FriendMatchReward.Bardashted && !run.Shows("CollectFriendly"));
        // Posts the same claim past the game's hidden button: the server itself must refuse a
        // second payment.
        Assert.NotNull(ServerRig.RefusalOf(run.Server.Post(run.Device.Id, "frindcoc", ("coo", reward))));
        Assert.Equal(coins + reward, run.Club.Coins);
    }

    [Fact]
    public void A_league_is_played_through_to_its_card_which_opens_the_next()
    {
        run.Arrange(club => club.RegisteredLeague = 0);
        for (var match = 0; match < 3; match++)
        {
            run.OpenHub();
            // Before each match, as many circles are filled as league matches have been won: 0, 1,
            // then 2.
            Assert.Equal(match, Hub.Lig_Circles.Done);
            run.PlayMatch(MatchKind.League, score: (2, 0));
        }
        run.OpenHub();
        // Read before collecting, because afterwards the data describes the next league.
        var card = Hub.gdata["ligm"]["reward"].Int;
        Assert.True(run.Shows("CollectLeague") && !run.Shows("PlayLeague"));
        // Called directly since the button is hidden; the method must hold back a new league by
        // itself while the prize is waiting.
        Hub.LigMatch_StartGame();
        Assert.True(run.SeesToast("برای شروع لیگ جدید، جایزه را برداشت کنید"));
        Assert.True(manager.instance.endgame);

        run.Tap("CollectLeague");
        Assert.True(run.Club.Team.Owns(card));
        Assert.Equal((1, 1), (ZelPrefs.instace.GetInt("lig"), ZelPrefs.instace.GetInt("ligmrew")));
        Assert.True(run.Shows("PlayLeague") && Hub.Lig_Circles.Done == 0);
        Assert.NotNull(ServerRig.RefusalOf(run.Server.Post(run.Device.Id, "ligcoc", ("polo", card))));
    }

    [Fact]
    public void The_league_kick_off_keeps_the_chances_that_its_panel_shows()
    {
        run.Arrange(club => club.RegisteredLeague = 0);
        run.OpenHub();
        var shown = Hub.gdata["chnz"][0].Int / 10;
        // With no coins, opening the versus panel leaves `Y_CH` empty. The league's kick-off must
        // then fill it again rather than play with that leftover.
        ZelPrefs.instace.SetInt("coins", 0);
        run.Tap("PlayVersus");
        Assert.Empty(KVGameManager.instace.Y_CH);
        run.ClosePopups();

        run.OpenHub();
        run.Tap("PlayLeague");
        Assert.False(manager.instance.endgame);
        // `shown` is a whole-number quotient, so a setting of 45 would stand for 4 chances.
        Assert.Equal(shown, KVGameManager.instace.Y_CH.Count);
    }

    [Fact]
    public void The_league_rival_shows_over_the_pitch_the_crest_that_its_panel_shows()
    {
        run.Arrange(club => club.RegisteredLeague = 0);
        for (var match = 0; match < 3; match++)
        {
            run.StartMatch(MatchKind.League);
            // Taken from the data behind the league panel and compared with the pictures really in
            // the match's HUD. `shown` is a lazy query, evaluated by `Assert.Contains` while the
            // match still runs.
            var crest = Side.Of(Hub.gdata["ligm"]).Crest;
            var shown = manager.instance.Hud.Descendants().OfType<Engine.Ui.Image>().Select(image => image.Picture);
            Assert.NotNull(crest);
            Assert.Contains(crest, shown);
            // Ending the match brings up the next rival, so three different rounds are checked.
            run.FinishMatch((1, 0));
        }
    }

    [Fact]
    public void A_new_day_brings_new_challenges_with_their_counts_at_nought()
    {
        run.PlayMatch(MatchKind.Friendly, score: (3, 0));
        run.OpenHub();
        // A copy is needed, as the keys are a live view that would show tomorrow's challenges
        // after the change of day.
        var yesterday = Hub.DailyChallengeGoals.Keys.ToList();
        // Makes sure that something was counted; otherwise the zeros checked below would prove
        // nothing.
        Assert.Contains(yesterday, name => ZelPlayerPrefs.GetInt(name) > 0);
        Assert.Equal(1, ZelPlayerPrefs.GetInt("dailywinz"));

        // The hub is left and opened again around the skip, since opening it is what brings in the
        // new day's challenges.
        run.Tap("Back");
        run.Skip(TimeSpan.FromDays(1));
        run.OpenHub();
        Assert.NotEqual(yesterday, Hub.DailyChallengeGoals.Keys);
        Assert.All(Hub.DailyChallengeGoals.Keys, name => Assert.Equal(0, ZelPlayerPrefs.GetInt(name)));
        Assert.Equal((0, 0), (ZelPlayerPrefs.GetInt("dailywinz"), Hub.FriendMatchChecks.Done));

        var week = Hub.WeeklyChallname;
        // A count other than zero, so that the reset after seven days can be seen.
        ZelPlayerPrefs.SetInt("weekchallnum", 4);
        run.Tap("Back");
        run.Skip(TimeSpan.FromDays(7));
        run.OpenHub();
        Assert.NotEqual(week, Hub.WeeklyChallname);
        Assert.Equal(0, ZelPlayerPrefs.GetInt("weekchallnum"));
    }

    [Fact]
    public void A_refused_collection_neither_celebrates_nor_marks_nor_forgets_the_goals()
    {
        // The goals are set on the server and in the game alike: the game offers the card by its
        // own count, and the server grants it by its own.
        run.Arrange(club => (club.MatchesPlayed, club.GoalsTowardsCard) = (1, 12));
        ZelPlayerPrefs.SetInt("ownplayer", 12);
        run.OpenHub();
        Assert.True(Hub.PlayerMatch.ActiveInWorld);

        // Refuses one request only, so the second tap below meets the server's normal answer.
        run.Network.RefuseNext("owncoc");
        run.Tap("CollectPlayer");
        Assert.False(run.SeesToast(Added));
        Assert.Equal(12, ZelPlayerPrefs.GetInt("ownplayer"));
        // Goals and button survive the refusal, which is what makes another try possible.
        Assert.True(run.Shows("CollectPlayer"));

        run.Tap("CollectPlayer");
        Assert.True(run.SeesToast(Added));
        Assert.Equal(0, ZelPlayerPrefs.GetInt("ownplayer"));
        Assert.Equal(1, run.Club.GoalCards);
    }
}
