/*
 * Plays a league season through the game and its test server: registration, rounds, table,
 * calendar, countdowns, reminders and the prize. xUnit builds a new instance for every test, so
 * each has its own GameRun, which it drives by tapping named controls and moving the clock before
 * it reads the club, the screen or the toasts. Register starts from the city and, once accepted,
 * leaves the league popup open, so popups are closed before time is skipped. The hours matter:
 * rounds are played at 19:00, and the prize falls due at midnight.
 */
using Kolvane.Engine.Input;
using Kolvane.Engine.Ui;
using Kolvane.Game.Community.Leagues;
using Kolvane.Game.Community.Lineups;
using Kolvane.Game.Core.State;
using Kolvane.Game.Modes;
using Kolvane.Game.Modes.Hub;
using Kolvane.Game.Modes.Versus;
using Kolvane.Game.Ui.Kit;
using Kolvane.Game.Ui.Popups;
using Kolvane.Testing;
using Kolvane.Testing.Match;

namespace Kolvane.Game.Tests.Community;

public sealed class LeagueTests : IDisposable
{
    /// <summary>
    /// The ids run without a gap from 31951 to 31961, which lets LeagueReminders pick these out of
    /// whatever else is pending on the device.
    /// </summary>
    private const int FirstReminder = 31951;
    private const int Reminders = 11;
    private const int Fee = 500;

    private readonly GameRun run = GameRun.AtHome();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_season_of_eight_rounds_adds_up_and_pays_its_prize_once()
    {
        var coins = run.Club.Coins;
        Register();
        Assert.Equal(coins - Fee, run.Club.Coins);
        Assert.True(run.Shows("LeagueTable") && run.Sees("1 / 8"));

        run.Tap("OpponentLineup");
        run.Wait(1);
        var viewer = run.Find<FormationViewer>("OpponentLineup");
        // Tapping the lineup toggles its zoom; each state is read a second after its tap.
        Assert.Equal((true, 2.5f), (viewer.IsZoomed, viewer.Scale.X));
        run.Tap("OpponentLineup");
        run.Wait(1);
        Assert.Equal((false, 1f), (viewer.IsZoomed, viewer.Scale.X));
        run.ClosePopups();

        // Long enough for all eight rounds, but short of the payout, which the day skipped further
        // down brings.
        run.Skip(new TimeSpan(7, 10, 0, 0));
        run.Tap("League");
        var table = LeagueRankListManager.instace.Source.ItemDataList.Select(row => row.data).ToList();
        Assert.Equal(9, table.Count);
        Assert.True(run.Sees("8 / 8"));
        foreach (var row in table)
        {
            // A win counts three points and a draw one: 5 wins, 2 draws and 1 loss make 8 matches
            // and 17 points.
            var (wins, draws, losses) = (row["wini"].Int, row["evene"].Int, row["loso"].Int);
            Assert.Equal(8, wins + draws + losses);
            Assert.Equal(3 * wins + draws, row["2ligscr"].Int);
        }
        // A decided match adds one win and one loss to the table and a draw adds two draws, so
        // wins equal losses and the draws come to an even sum.
        Assert.Equal(table.Sum(row => row["wini"].Int), table.Sum(row => row["loso"].Int));
        Assert.Equal(0, table.Sum(row => row["evene"].Int) % 2);
        // Compares points only, so clubs level on points may stand in either order.
        Assert.Equal(
            table.Select(row => row["2ligscr"].Int).OrderDescending(),
            table.Select(row => row["2ligscr"].Int)
        );
        var own = table.Single(row => row["uid"].Int == run.Club.Id);
        // The final rank depends on how the rounds went, so the expected prize is derived from it
        // rather than fixed.
        var prize = PrizeOf(own["rank"].Int);
        run.ClosePopups();

        // This balance is the baseline for both later checks; a second payment during the two
        // extra days would break the last one.
        coins = run.Club.Coins;
        run.Skip(TimeSpan.FromDays(1));
        Assert.Equal(coins + prize, run.Club.Coins);
        Assert.True(run.SeesToast($"لیگ را با رتبه {own["rank"].Int} تمام کردید"));
        Assert.Null(run.Club.RegisteredLeague);
        // Only a finish among the first three raises the highest league to 1.
        Assert.Equal(own["rank"].Int <= 3 ? 1 : 0, run.Club.HighestLeague);
        run.Skip(TimeSpan.FromDays(2));
        Assert.Equal(coins + prize, run.Club.Coins);

        run.Tap("League");
        Assert.True(run.Shows<LeagueRegPopup>());
    }

    [Fact]
    public void A_countdown_that_runs_out_shows_what_it_waited_for()
    {
        RegisterAtNoon();
        // Noon plus 6:59:55 is five seconds before kick-off, so the first wait ends before 19:00
        // and the second after it.
        run.Skip(new TimeSpan(6, 59, 55));

        run.Tap("League");
        run.Wait(2);
        Assert.True(run.Sees("مانده تا شروع بازی"));
        run.Wait(6);
        Assert.True(run.Sees("مانده تا تعیین رقیب بعدی"));
        var own = LeagueRankListManager.instace.Source.ItemDataList.Single(row => row.IsOwn).data;
        Assert.Equal(1, own["wini"].Int + own["evene"].Int + own["loso"].Int);

        run.ClosePopups();

        // From just after 19:00 this leads to some ten seconds before midnight, when the open
        // popup must move on to round two by itself.
        run.Skip(new TimeSpan(4, 59, 50));
        run.Tap("League");
        Assert.True(run.Sees("1 / 8"));
        run.Wait(10);
        Assert.True(run.Sees("2 / 8") && run.Sees("مانده تا شروع بازی"));
        run.ClosePopups();

        // From just after the first midnight this reaches about 23:59:30 on the eighth day. The
        // last round was played at 19:00, and the prize is due within the 40 seconds allowed
        // below.
        run.Skip(new TimeSpan(6, 23, 59, 30));
        run.Tap("League");
        Assert.True(run.Sees("8 / 8"));
        run.Wait(2);
        Assert.True(run.Sees("مانده تا دریافت جایزه لیگ"));
        run.WaitUntil(() => run.SeesToast("لیگ را با رتبه"), 40);
        Assert.False(run.Sees("مانده تا دریافت جایزه لیگ"));
        Assert.Null(run.Club.RegisteredLeague);
    }

    [Fact]
    public void After_the_season_s_last_match_the_hub_and_the_city_count_down_to_its_prize()
    {
        RegisterAtNoon();
        var clock = GamesManager.instace.DailyMatchMande;

        // Noon plus six days and eight hours is 20:00 on the seventh day, which leaves 23 hours to
        // the last kick-off. The range allows a minute for the time the taps take.
        run.Skip(new TimeSpan(6, 8, 0, 0));
        run.Tap("Match");
        Assert.InRange(clock.Seconds, 23 * 3600 - 60, 23 * 3600);
        Assert.False(run.Sees("مانده تا دریافت جایزه لیگ"));
        run.Tap("Back");

        // The last round has been played at 19:00; what is left is the prize at midnight.
        run.Skip(TimeSpan.FromDays(1));
        run.Tap("Match");
        Assert.InRange(clock.Seconds, 4 * 3600 - 60, 4 * 3600);
        Assert.True(run.Sees("مانده تا دریافت جایزه لیگ"));
        run.Tap("Back");
        run.Wait(1);
        // A little under four hours are left, so the city's clock reads 3h and fifty-odd minutes.
        Assert.StartsWith("3h 5", GamesManager.instace.DailyMatchMandeHome.Text);

        // Stops five seconds short of the prize, so that it falls due while the hub is open.
        run.Skip(TimeSpan.FromSeconds(clock.Seconds - 5));
        run.Tap("Match");
        run.WaitUntil(() => run.SeesToast("لیگ را با رتبه"), 20);
        Assert.Null(run.Club.RegisteredLeague);
    }

    [Fact]
    public void A_game_left_running_tells_at_midnight_of_the_season_s_prize_and_then_of_the_day_s_win()
    {
        RegisterAtNoon();
        // Twenty seconds before midnight on the season's last day, so both payments come while the
        // game runs.
        run.Skip(new TimeSpan(7, 11, 59, 40));
        // What the days skipped paid has been told already; this day's match is won.
        run.Arrange(club =>
        {
            club.News.Clear();
            club.DailyMatch!.Played = new(3, 0);
        });
        // A toast still on screen from the skipped days could otherwise be taken for one of the
        // two awaited below.
        run.WaitUntil(() => !run.Shows<ZelToast>());
        var (prize, win) = (false, false);

        // The toasts need not be visible together, so each sighting is kept in its flag until both
        // have been seen.
        run.WaitUntil(
            () =>
            {
                prize |= run.SeesToast("لیگ را با رتبه");
                win |= run.SeesToast("جایزه برد بازی روزانه");
                return prize && win;
            },
            30
        );
        Assert.Null(run.Club.RegisteredLeague);
        Assert.Empty(run.Club.News);
    }

    /// <summary>Eleven reminders at 19:00 on the days that follow, the first today only when it is still before 18:00.</summary>
    [Theory]
    [InlineData(12, 0, 0)]
    [InlineData(17, 59, 0)]
    [InlineData(18, 0, 1)]
    [InlineData(18, 30, 1)]
    [InlineData(21, 15, 1)]
    public void A_registration_leaves_a_reminder_for_each_kick_off(int hour, int minute, int firstDay)
    {
        // Moves the clock to the given time of the same day, which needs the run to open earlier
        // than that.
        var now = run.Server.Clock.GetLocalNow();
        run.Server.Clock.Advance(new TimeSpan(hour, minute, 0) - now.TimeOfDay);
        Register();

        var pending = LeagueReminders();
        var today = run.Server.Clock.GetLocalNow().Date;
        Assert.Equal(Enumerable.Range(FirstReminder, Reminders), pending.Select(reminder => reminder.Id));
        // With firstDay 1 the reminders run from tomorrow to the eleventh day from now. No sorting
        // is done, so the pending list must already be in order of id and date.
        Assert.Equal(
            Enumerable.Range(firstDay, Reminders).Select(day => today.AddDays(day).AddHours(19)),
            pending.Select(reminder => reminder.Due.DateTime)
        );
        Assert.All(pending, reminder => Assert.Equal("Kolvane - نتیجه بازی", reminder.Title));
    }

    [Fact]
    public void A_refused_registration_opens_no_league_and_leaves_no_reminder()
    {
        // The refusal has to be queued before Register, as it applies to the next regto request.
        run.Network.RefuseNext("regto");
        Register();
        Assert.False(run.Shows<LeaguePopup>());
        Assert.Empty(LeagueReminders());
        Assert.Null(run.Club.RegisteredLeague);

        // Calls Reg directly, without the taps on Register0 and OK. The league opens this time,
        // but no reminder is left.
        LeagueRegPopup.instace.Regs[0].Reg();
        run.Settle();
        Assert.True(run.Shows<LeaguePopup>() && !run.Shows<LeagueRegPopup>());
        // Zero is the first league's index; a club without a league has null here.
        Assert.Equal(0, run.Club.RegisteredLeague);
        Assert.Empty(LeagueReminders());
    }

    [Fact]
    public void The_box_shows_the_division_whose_prize_a_won_match_pays_beside_the_season_s_league()
    {
        // Sets the two apart: the season is registered in league 1 while the division is put back
        // to 0, so a banner or prize taken from the wrong one would show.
        run.Arrange(club => (club.HighestLeague, club.Coins) = (1, 1_000_000));
        run.Server.Post(run.Device.Id, "regto", ("lig", 1));
        run.Arrange(club => club.League = 0);
        run.Tap("League");
        Assert.Equal(["دسته شما", new LeagueEntry(0).ShapedName], Banner());
        var shown = int.Parse(run.Find<LeagueLadder>().Descendants().OfType<Amount>().First().Label.Text);

        var coins = run.Club.Coins;
        run.PlayMatch(MatchKind.League, score: (3, 0));
        var result = KVGameManager.instace.groupEnd;
        // The club's coins also grow by the gain in CoinAwText, so that is taken off before the
        // rest is compared with the amount on the ladder.
        Assert.Equal((shown, shown), (result.CoinText.Gain, run.Club.Coins - coins - result.CoinAwText.Gain));

        // The division climbs apart from the seasons, as far as the last, which has none after it.
        run.OpenHub();
        run.Tap("Back");
        // The last two divisions form the boundary: the last but one still shows NextLeague, the
        // last does not.
        foreach (var division in (int[])[1, LeagueEntry.Count - 2, LeagueEntry.Count - 1])
        {
            run.Arrange(club => club.League = division);
            run.Tap("League");
            Assert.Equal(["دسته شما", new LeagueEntry(division).ShapedName], Banner());
            Assert.Equal(division < LeagueEntry.Count - 1, run.Shows("NextLeague"));
            run.ClosePopups();
        }

        IEnumerable<string> Banner() =>
            run.Find<LeagueLadder>().Descendants().OfType<Label>().Take(2).Select(label => label.Text);
    }

    [Fact]
    public void The_calendar_lists_every_round_of_the_season_with_the_goals_of_those_played()
    {
        Register();
        run.ClosePopups();
        // Covers three kick-offs, so the first three rounds have goals and the fourth and fifth
        // still show a dash.
        run.Skip(new TimeSpan(2, 22, 0, 0));
        run.Tap("League");
        run.Tap("Calendar");
        var rounds = CalListManager.instace.Source.ItemDataList.Select(row => row.data).ToList();
        Assert.Equal(8, rounds.Count);
        Assert.All(rounds, round => Assert.Equal(run.Club.Id, round["pl1"].Int));
        Assert.Equal([true, true, true, false, false], rounds.Take(5).Select(round => round["g1"].Text != "-"));
        // Eight distinct opponents in eight rounds means that no club is met twice.
        Assert.Equal(8, rounds.Select(round => round["pl2"].Int).Distinct().Count());
    }

    [Fact]
    public void A_table_of_ten_thousand_clubs_keeps_only_the_rows_in_view_and_marks_only_the_club_s_own()
    {
        Register();
        var own = ZelPrefs.instace.GetInt("uid");
        var table = LeagueRankListManager.instace;
        // Index 7 of each thousand carries the club's own id and has rank 8, 1008, 2008 and so on,
        // which is what the check on the remainder relies on.
        table.Fill(Enumerable.Range(0, 10_000).Select(index => new LeagueRankItemData(index, Club(index))));
        for (var turn = 0; turn < 120; turn++)
        {
            // The wheel event takes screen coordinates, so the table's canvas centre is multiplied
            // by the screen's scale.
            run.Send(new WheelTurn(table.CanvasCenter * run.World.Screen.Scale, -4));
            run.Step();
            // Checked after every step, because a row object reused for another club must not keep
            // its old mark.
            Assert.All(table.Rows, row => Assert.Equal(row.Rank.Rank % 1000 == 8, row.IsOwn));
        }

        // Proves that the list did scroll; without it the checks on the rows could pass at the top
        // of the table.
        Assert.True(table.Rows.First().Rank.Rank > 100);
        Assert.InRange(table.Content.Children.Count, 5, 30);

        // Every tenth thousand of them is the club's own.
        Json Club(int index) =>
            Json.Parse(
                $$"""{"rank": {{index + 1}}, "uid": {{(index % 1000 == 7 ? own : index + 5000)}}, "0us": "{{index}}", "ovr": 60, "wini": 1, "evene": 0, "loso": 1, "2ligscr": 3}"""
            ) ?? default;
    }

    /// <summary>The first, then two ranks each, and nothing from the eighth.</summary>
    private static int PrizeOf(int rank) =>
        int.TryParse(new LeagueEntry(0).Prizes.ElementAtOrDefault(rank / 2), out var coins) ? coins : 0;

    /// <summary>
    /// Keeps the order of the pending list, on which the comparison of ids and dates depends.
    /// </summary>
    private List<Engine.Platform.Notification> LeagueReminders() =>
        [
            .. run.Device.Notifications.Pending.Where(reminder =>
                reminder.Id is >= FirstReminder and < FirstReminder + Reminders
            ),
        ];

    /// <summary>Registers at noon, so that the first round is played that evening, and goes back to the city.</summary>
    private void RegisterAtNoon()
    {
        // The clock only moves forward to noon if the run opens in the morning.
        var now = run.Server.Clock.GetLocalNow();
        run.Server.Clock.Advance(new TimeSpan(12, 0, 0) - now.TimeOfDay);
        Register();
        run.ClosePopups();
    }

    /// <summary>
    /// Needs the city on screen. It does not check the outcome, so a test can queue a refusal first
    /// and look at what is left.
    /// </summary>
    private void Register()
    {
        run.Tap("League");
        run.Tap("Register0");
        run.Tap("OK");
        run.Settle();
    }
}
