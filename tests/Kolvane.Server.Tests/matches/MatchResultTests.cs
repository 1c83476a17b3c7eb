/*
 * Drives match reports, league rounds, searches and reward claims through the server's commands,
 * and judges them by the club read back afterwards. A normal match runs from a search to a start,
 * which yields a match id, and then to a report with that id, a score and a proof. League reports
 * carry no id and are told apart by their proof. Edits to the stored club set up states that would
 * take long to play for, and the rig's clock is moved by hand to reach later days.
 */
using System.Text.Json.Nodes;
using Kolvane.Server.Football;
using Kolvane.Testing;

namespace Kolvane.Server.Tests.Matches;

public sealed class MatchResultTests : IDisposable
{
    /// <summary>
    /// A proof without these digits is refused, as the "no core" case below shows.
    /// </summary>
    private const string Core = "739";

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case has its own server and one
    /// freshly registered club.
    /// </summary>
    private readonly ServerRig server = new();
    private readonly string device;

    public MatchResultTests() => device = server.Register();

    public void Dispose() => server.Dispose();

    /// <summary>What the game would send after a match of this score.</summary>
    private static string Proof(int scored, int conceded) =>
        "ab" + Core + "cd" + new string('m', scored) + "xy" + new string('n', conceded) + "zq";

    /// <summary>
    /// An empty proof stands for a well-formed one, so that only the match id is wrong in that
    /// case. The last case reports 3-0 with a proof of 2-1; the forfeit test below shows that 0-3
    /// may differ from its proof.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, "no match was started")]
    [InlineData(Core + "mm", 1, 0, "a goal too many in the proof")]
    [InlineData("abmncd", 1, 1, "no core")]
    [InlineData(Core + "m<b>", 1, 0, "letters that the game never writes")]
    [InlineData(Core + "mmn", 3, 0, "the score of a forfeit the other way round")]
    public void A_forged_report_pays_nothing(string proof, int scored, int conceded, string forgery)
    {
        var mid = forgery == "no match was started" ? "made-up" : Start();
        // Read after the start, so that only the effects of the report are compared.
        var before = server.Read(device);

        var reply = End(mid, scored, conceded, proof == "" ? Proof(scored, conceded) : proof);

        Assert.NotNull(ServerRig.RefusalOf(reply));
        var after = server.Read(device);
        Assert.Equal(
            (before.Coins, before.Experience, before.MatchesPlayed, before.WeeklyScore),
            (after.Coins, after.Experience, after.MatchesPlayed, after.WeeklyScore)
        );
    }

    [Fact]
    public void A_match_is_paid_once_however_often_it_is_reported()
    {
        var mid = Start();
        var before = server.Read(device);
        var paid = End(mid, 2, 1, Proof(2, 1));
        var after = server.Read(device);
        // The reply states its own extra in spoc, which comes on top of the fixed 800 coins, so
        // the expected sum is built from the reply.
        Assert.Equal(800 + (int)paid!["spoc"]!, after.Coins - before.Coins);
        Assert.Equal((1, 1, 3), (after.MatchesPlayed, after.Diamonds - before.Diamonds, after.WeeklyScore));
        Assert.Equal((40, 10), (after.Experience - before.Experience, after.Fans - before.Fans));
        Assert.True(after.TrainingItems.Progress.Sum() > before.TrainingItems.Progress.Sum());

        // The match id alone decides here: the second repeat has another score with a proof to
        // match, and is still a duplicate.
        Assert.Equal("dup", (string?)End(mid, 2, 1, Proof(2, 1)));
        Assert.Equal("dup", (string?)End(mid, 3, 1, Proof(3, 1)));
        var again = server.Read(device);
        Assert.Equal((after.Coins, after.MatchesPlayed), (again.Coins, again.MatchesPlayed));
    }

    [Fact]
    public void A_forfeit_counts_as_a_defeat_whatever_had_been_scored()
    {
        // The planted challenge takes over the current period, so that it stands as today's and
        // its progress can be followed.
        var today = server.Read(device).DailyChallenges.Period;
        server.Edit(device, club => club.DailyChallenges = new() { Period = today, Goals = [new("dlose", 1)] });
        var mid = Start();
        var before = server.Read(device);

        // The report says 0-3 while the proof holds two goals scored and none conceded. It must be
        // taken as a defeat: no coins, experience or weekly points, but one match played and one
        // step on the dlose goal.
        End(mid, 0, 3, Proof(2, 0));

        var after = server.Read(device);
        Assert.Equal((before.Coins, before.Experience, 0), (after.Coins, after.Experience, after.WeeklyScore));
        Assert.Equal((1, 1), (after.MatchesPlayed, after.DailyChallenges.Goals[0].Progress));
        Assert.Equal("ok", (string?)server.Post(device, "daycoc", ("coo", 4000), ("doo", 5)));
    }

    [Fact]
    public void A_league_match_is_known_by_its_proof_and_paid_for_with_energy()
    {
        // Refused because the club has joined no league yet. The refusal must not use up the
        // proof, since the very same one is accepted after the edit.
        Assert.NotNull(ServerRig.RefusalOf(EndLeague(Proof(1, 0))));
        server.Edit(device, club => club.RegisteredLeague = 0);
        var energy = server.Read(device).Energy.Level;

        Assert.Null(ServerRig.RefusalOf(EndLeague(Proof(1, 0))));
        Assert.Equal("dup", (string?)EndLeague(Proof(1, 0)));
        Assert.Equal((energy - 1, 1), (server.Read(device).Energy.Level, server.Read(device).LeagueWins));

        server.Edit(device, club => club.Energy.Level = 0);
        // A new proof, so the refusal comes from the empty energy and not from a repeat.
        Assert.NotNull(ServerRig.RefusalOf(EndLeague(Proof(2, 0) + "k")));
        Assert.Equal(1, server.Read(device).LeagueWins);
    }

    /// <summary>
    /// Kick-off is 9 hours after the clock's start. Once entry has closed, 8.5 + 24.5 = 33 hours,
    /// which is the same hour one day later.
    /// </summary>
    [Theory]
    [InlineData(0, 9)]
    [InlineData(8.5, 24.5)] // after the last entry: the season, and so the daily match, begin the next day
    public void The_daily_match_is_the_league_round_of_its_day_and_only_a_win_pays(
        double hoursBeforeEntry,
        double hoursToKickOff
    )
    {
        server.Clock.Advance(TimeSpan.FromHours(hoursBeforeEntry));
        Assert.Null(ServerRig.RefusalOf(server.Post(device, "regto", ("lig", 0))));
        var match = server.Post(device, "ngiz")!["dailym"]!;
        // The result stays empty until kick-off, and mande counts the seconds left: 9 hours are
        // 32400.
        Assert.Equal(("", (long)(hoursToKickOff * 3600)), ((string?)match["res"], (long)match["mande"]!));

        server.Clock.Advance(TimeSpan.FromHours(hoursToKickOff));
        // Index 0 holds the rival's goals and index 1 the club's own, so a win needs the second to
        // be larger and a draw pays nothing. The score is not set by the test, so both outcomes
        // are provided for.
        var result = SameRoundOnBoth().Split('-').Select(int.Parse).ToList();
        var coins = server.Read(device).Coins;
        // The million that the form claims must be ignored: a win brings 2000 coins, and anything
        // else is refused.
        var reply = server.Post(device, "dailycoc", ("coo", 1_000_000));
        var won = result[1] > result[0];
        Assert.Equal(won, ServerRig.RefusalOf(reply) is null);
        Assert.Equal(coins + (won ? 2000 : 0), server.Read(device).Coins);
        // Refused either way, as a win has just been collected and any other result never pays.
        Assert.NotNull(ServerRig.RefusalOf(server.Post(device, "dailycoc")));

        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("2 / 8", (string?)server.Post(device, "nwligrank")!["gamenum"]);
        SameRoundOnBoth();

        // The hub and the league name one rival with one line-up and one score, the rival's goals first.
        string SameRoundOnBoth()
        {
            // Both replies are fetched anew on each call, so the helper serves for the first round
            // and for the next day's.
            var (daily, league) = (server.Post(device, "ngiz")!["dailym"]!, server.Post(device, "nwligrank")!);
            Assert.Equal(
                ((string?)league["oname"], (int)league["oovr"]!, league["osquad"]!.ToJsonString()),
                (
                    (string?)daily["user"]!["username"],
                    (int)daily["data"]!["ovr"]!,
                    daily["data"]!["squad"]!.ToJsonString()
                )
            );
            Assert.Equal($"{league["ogoal"]}-{league["ygoal"]}", (string?)daily["res"]);
            return (string)daily["res"]!;
        }
    }

    [Fact]
    public void A_daily_win_left_uncollected_is_paid_at_midnight_and_gives_way_to_the_next_day_s_match()
    {
        Assert.Null(ServerRig.RefusalOf(server.Post(device, "regto", ("lig", 0))));
        server.Post(device, "ngiz");
        // A win is planted instead of played, because the real score cannot be chosen. The edit
        // needs a daily match to be there already, which is why the league entry and the hub
        // request come first.
        server.Edit(device, club => club.DailyMatch!.Played = new(Scored: 3, Conceded: 0));
        var coins = server.Read(device).Coins;

        server.Clock.Advance(TimeSpan.FromDays(1));
        var (daily, league) = (server.Post(device, "ngiz")!["dailym"]!, server.Post(device, "nwligrank")!);
        // The result is empty again and the rival is that of the second round, so yesterday's
        // match has been replaced and not merely paid.
        Assert.Equal(("", (string?)league["oname"]), ((string?)daily["res"], (string?)daily["user"]!["username"]));
        Assert.Equal("2 / 8", (string?)league["gamenum"]);
        Assert.Equal(coins + 2000, server.Read(device).Coins);
        Assert.Contains(server.Read(device).News, news => news.Contains("جایزه برد بازی روزانه"));
        // The prize has been paid by the change of day and the new match has no result, so there
        // is nothing to collect.
        Assert.NotNull(ServerRig.RefusalOf(server.Post(device, "dailycoc")));
    }

    [Fact]
    public void A_search_finds_other_players_of_like_power_as_well_as_computer_clubs()
    {
        var other = server.Register();
        server.Edit(device, club => club.MatchesPlayed = 5);
        // Twelve searches are made because one search names one opponent, and both kinds must turn
        // up among them.
        var found = Enumerable.Range(0, 12).Select(_ => (int)server.Post(device, "ferch")!["user"]!["uid"]!).ToList();
        Assert.Contains(server.Read(other).Id, found);
        Assert.Contains(found, ComputerClubs.IsComputer);
    }

    [Fact]
    public void While_the_task_asks_for_a_rout_a_search_finds_only_clearly_weaker_sides()
    {
        var strong = ComputerClubs.Create(0, 70).Team;
        server.Edit(
            device,
            club =>
            {
                club.MatchesPlayed = 5;
                // Only cards that the club lacks are added, so none is held twice, and they must
                // be there before the squad that refers to them is taken over.
                club.Team.Cards.AddRange(strong.Eleven.Where(card => !club.Team.Owns(card.Id)));
                (club.Team.Squad, club.Team.FormationName) = (strong.Squad, strong.FormationName);
            }
        );
        var power = server.Read(device).Power;
        // Each call makes twelve new searches, so the second check does not look at opponents
        // found before the task changed.
        int[] Found() => [.. Enumerable.Range(0, 12).Select(_ => (int)server.Post(device, "ferch")!["data"]!["ovr"]!)];

        // With a power of 70 this allows 65 to 75; at task step 22 the range moves down to 55 to
        // 65.
        Assert.All(Found(), found => Assert.InRange(found, power - 5, power + 5));
        server.Edit(device, club => club.TaskStep = 22);
        Assert.All(Found(), found => Assert.InRange(found, power - 15, power - 5));
    }

    [Theory]
    [InlineData("dailycoc")]
    [InlineData("frindcoc")]
    [InlineData("weekcoc")]
    [InlineData("daycoc")]
    [InlineData("ligcoc")]
    [InlineData("owncoc")]
    public void A_reward_that_is_not_due_is_refused_whatever_the_form_claims(string command)
    {
        server.Edit(device, club => club.RegisteredLeague = 0);
        // Read after the edit and before the claim, so that coins, diamonds and cards must all
        // come through the refusal unchanged.
        var before = server.Read(device);
        var reply = server.Post(device, command, ("coo", 1_000_000), ("doo", 1000), ("polo", 500));
        Assert.NotNull(ServerRig.RefusalOf(reply));
        var after = server.Read(device);
        Assert.Equal(
            (before.Coins, before.Diamonds, before.Team.Cards.Count),
            (after.Coins, after.Diamonds, after.Team.Cards.Count)
        );
    }

    /// <summary>
    /// Plays 35 days, which are five whole weeks, and collects each day's rewards. The clock has to
    /// start on a Monday, since day 4 of each seven is taken as Friday.
    /// </summary>
    [Fact]
    public void A_week_s_and_a_day_s_challenges_change_and_each_is_met_by_the_matches_that_it_counts()
    {
        server.Edit(device, club => (club.RegisteredLeague, club.Coins) = (0, 1_000_000));
        var (days, weeks) = (new List<string>(), new List<string>());
        for (var day = 0; day < 35; day++)
        {
            var names = server.Post(device, "ngiz")!["daily"]!["data"]!.AsArray().Select(entry => entry![0]);
            days.Add(string.Join(",", names));
            PlayTheDay();

            // The hub is read after the matches and before the claims, so that it gives the
            // rewards due and the coins from which they are counted.
            var (hub, coins) = (server.Post(device, "ngiz")!, server.Read(device).Coins);
            // The day stands in both tuples only so that a failure tells on which day it happened.
            Assert.Equal((day, "ok"), (day, server.Post(device, "daycoc", ("coo", 1), ("doo", 1))?.ToString()));
            Assert.Equal((day, "ok"), (day, server.Post(device, "frindcoc", ("coo", 1))?.ToString()));
            Assert.NotNull(ServerRig.RefusalOf(server.Post(device, "frindcoc", ("coo", 1))));
            var paid = (int)hub["daily"]!["rewardc"]! + (int)hub["friedly"]!["rewardc"]!;
            // The forms claimed one coin each, so this shows that the amounts come from the
            // server. The weekly reward is collected afterwards to keep it out of the sum.
            Assert.Equal(coins + paid, server.Read(device).Coins);
            // Friday is the last day of a week.
            if (day % 7 == 4)
            {
                weeks.Add((string)hub["weekly"]!["data"]![0]!);
                Assert.Equal("ok", (string?)server.Post(device, "weekcoc", ("coo", 1), ("doo", 1)));
            }
            server.Clock.Advance(TimeSpan.FromDays(1));
        }

        // Compares each day with the one after it; a set of challenges may return later, but not
        // on two days running.
        Assert.All(days.Zip(days.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.All(weeks.Zip(weeks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // Makes sure that the weekly league score challenge came up, and so was met, within the
        // five weeks.
        Assert.Contains("wligscore", weeks);
    }

    /// <summary>Two wins over stronger clubs, three friendly wins and two league matches, the first of them lost 0-2.</summary>
    private void PlayTheDay()
    {
        // League matches cost energy, so it is filled up each day before the two below.
        server.Edit(device, club => club.Energy.Level = Kolvane.Server.Squad.Energy.Max);
        for (var match = 0; match < 2; match++)
        {
            var mid = Start(stronger: true);
            End(mid, 2, 0, Proof(2, 0));
        }
        for (var match = 0; match < 3; match++)
            End(Start(), 1, 0, Proof(1, 0), friendly: true);
        if (server.Read(device).LeagueCardDue)
            server.Post(device, "ligcoc");
        // A repeated proof counts as a duplicate, and the same scores are played daily. The
        // growing number of matches makes each proof new, and as digits it leaves the counts of m
        // and n alone.
        EndLeague(Proof(0, 2) + server.Read(device).MatchesPlayed);
        EndLeague(Proof(2, 1) + server.Read(device).MatchesPlayed);
    }

    /// <summary>
    /// Searches for an opponent, starts the match against him and returns the match id that the
    /// report must carry.
    /// </summary>
    private string Start(bool stronger = false)
    {
        var found = server.Post(device, "ferch")!;
        // This has to fall between the search, which stores the opponent in the club, and the
        // start. It puts his power 5 above the club's, whoever was found.
        if (stronger)
            server.Edit(device, club => club.Opponent = club.Opponent! with { Power = club.Power + 5 });
        var start = server.Post(device, "nremach2", ("user2", found["user"]!["uid"]!.ToString()), ("ct", 1))!;
        return (string)start["mid"]!;
    }

    /// <summary>
    /// Score and proof are passed separately so that a test can make them disagree.
    /// </summary>
    private JsonNode? End(string mid, int scored, int conceded, string proof, bool friendly = false) =>
        server.Post(
            device,
            "endmm",
            ("mid", mid),
            ("g1", scored),
            ("g2", conceded),
            ("ntg", proof),
            ("frm", friendly ? 1 : 0),
            ("lig", 0)
        );

    /// <summary>
    /// The goals are counted from the proof itself, so score and proof agree: "ab739cdmxyzq"
    /// reports 1-0. The id is empty, which leaves the proof to identify the match.
    /// </summary>
    private JsonNode? EndLeague(string proof) =>
        server.Post(
            device,
            "endmm",
            ("mid", ""),
            ("g1", proof.Count(letter => letter == 'm')),
            ("g2", proof.Count(letter => letter == 'n')),
            ("ntg", proof),
            ("frm", 0),
            ("lig", 1)
        );
}
