/*
 * Takes a club through a league season: registration, two views of it, and the prize. Register
 * charges the fee and draws a Season; CatchUp plays the rounds whose kick-off has passed and, from
 * the end day on, has Finish pay by rank. The views play nothing themselves and show the results
 * stored so far. RegisteredLeague tells whether a season is running, while Season stays set
 * afterwards so that the last table can still be shown.
 */
namespace Kolvane.Server.Leagues;

internal sealed class LeaguesArea : Area
{
    private const string NotPlayed = "-";

    public override void CatchUp(Club club, World world)
    {
        if (club is not { RegisteredLeague: not null, Season: { } season })
            return;
        // Due rounds come before Finish, which ranks by the stored results: a club that was away
        // for days gets its missing rounds here first.
        season.PlayDueRounds(club, world.Calendar);
        if (world.Calendar.Today >= season.EndDay)
            Finish(club, season);
    }

    public override JsonObject Sync(Club club, World world) =>
        new() { ["ligreg"] = $"{club.RegisteredLeague}", ["maxligreg"] = club.HighestLeague };

    public override JsonObject Settings(Request request) =>
        new() { ["Ligregtexts"] = Json.From(League.All.Select(ConfirmationOf)) };

    [Command("regto")]
    private static string Register(Request request)
    {
        var (club, league) = (request.Club, request.Int("lig", 0, League.All.Count - 1));
        // Both refusals come before the payment, so a refused club keeps its coins.
        Refusal.If(club.RegisteredLeague is not null, "تا پایان لیگ فعلی نمی توانید دوباره ثبت نام کنید");
        Refusal.If(league > club.HighestLeague, "این لیگ هنوز برای شما باز نشده است");

        club.Pay(Currency.Coin, League.All[league].Reg);
        (club.RegisteredLeague, club.Season) = (league, Season.Draw(league, request.Calendar, request.Random));
        return "ok";
    }

    /// <summary>Today's match and the table. A season that has ended is shown until the next one begins.</summary>
    [Command("nwligrank")]
    private static object ShowSeason(Request request)
    {
        var (club, calendar) = (request.Club, request.Calendar);
        var season = SeasonOf(club);
        // RoundOn keeps within 1 to 8: a late entrant sees round 1 a day early, and an ended
        // season stays at round 8.
        var (league, round) = (League.All[season.League], season.RoundOn(calendar.Today));
        var (opponent, result) = (season.OpponentIn(round), season.ResultIn(round));
        // Before the match the countdown runs to its kick-off, afterwards to the start of the next
        // day. With FirstDay 100, round 3 is on day 102 and its result counts down to day 103.
        var nextEvent = result is null ? season.KickOffOf(round, calendar) : calendar.TimeOf(season.FirstDay + round);
        return new
        {
            lid = season.League,
            gamenum = $"{round} / {Season.Rounds}",
            rew1 = league.N1,
            rew23 = league.N23,
            rew45 = league.N45,
            rew67 = league.N67,
            yrew = league.PrizeOf(season.RankOf(club)),
            yrewt = "coin",
            endt = Math.Max(0, nextEvent - request.Now),
            before12 = Json.Flag(result is null),
            ygoal = result?.HomeGoals.ToString() ?? NotPlayed,
            ogoal = result?.AwayGoals.ToString() ?? NotPlayed,
            oname = opponent.Name,
            olog = opponent.Logo,
            oovr = opponent.Power,
            oform = opponent.Team.FormationName,
            osquad = opponent.Team.Squad,
            oteamdata = Card.Records(opponent.Team.Eleven),
            ranking = season.Table(club).Select((standing, index) => standing.Row(index + 1)),
        };
    }

    /// <summary>The club's match of every round of its season, with the goals of those that have been played.</summary>
    [Command("ligcal")]
    private static object ShowCalendar(Request request)
    {
        var club = request.Club;
        var season = SeasonOf(club);
        return Enumerable
            .Range(1, Season.Rounds)
            .Select(round =>
            {
                // A round's number is also the opponent's seat: round 3 reads Entrants[2] and the
                // result between seats 0 and 3.
                var (opponent, result) = (season.OpponentIn(round), season.ResultIn(round));
                return new
                {
                    pl1 = club.Id,
                    n1 = club.Name,
                    log1 = club.Logo,
                    g1 = result?.HomeGoals.ToString() ?? NotPlayed,
                    pl2 = opponent.Id,
                    n2 = opponent.Name,
                    log2 = opponent.Logo,
                    g2 = result?.AwayGoals.ToString() ?? NotPlayed,
                };
            });
    }

    private static void Finish(Club club, Season season)
    {
        var rank = season.RankOf(club);
        // PrizeOf halves the rank to find the prize, so ranks 8 and 9 fall past the list and get
        // 0.
        var prize = League.All[season.League].PrizeOf(rank);
        club.Earn(Currency.Coin, prize);
        // The lower bound keeps a good rank in an easy league from closing harder ones: with
        // HighestLeague 3, promotion from league 1 leaves 3. The upper bound stops at the last
        // league.
        if (rank <= LeagueRules.Current.Promoted)
            club.HighestLeague = Math.Clamp(season.League + 1, club.HighestLeague, League.All.Count - 1);
        // Clearing this keeps the next CatchUp from paying again, and lets the club register anew.
        club.RegisteredLeague = null;
        club.News.Add($"لیگ را با رتبه {rank} تمام کردید" + (prize > 0 ? $" و {prize} سکه جایزه گرفتید" : ""));
    }

    private static Season SeasonOf(Club club) => club.Season ?? throw new Refusal("شما در هیچ لیگی ثبت نام نکرده اید");

    private static string ConfirmationOf(League league) => $"ثبت نام در این لیگ {league.Reg} سکه هزینه دارد";
}
