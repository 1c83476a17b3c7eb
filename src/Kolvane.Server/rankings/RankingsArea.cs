using Dapper;

namespace Kolvane.Server.Rankings;

/// <summary>The weekly ranking with its prizes, and the fan ranking. Other clubs are read as stored, not caught up.</summary>
internal sealed class RankingsArea : Area
{
    private const int CardRanks = 3;

    private static readonly Rules Weekly = Content.Read<Rules>("rankings", "weekly");

    /// <summary>By rank: a footballer for the first three, then diamonds.</summary>
    private static readonly int[] Prizes = Content.Read<int[]>("rankings", "settings.ranrew");

    // A club's week is closed when it is next read, so those that come later must still find its score.
    public override void Prepare(World world) =>
        world.Db.Execute(
            "CREATE TABLE IF NOT EXISTS closed_weeks (week INTEGER, club INTEGER, score INTEGER, PRIMARY KEY (week, club))"
        );

    public override void CatchUp(Club club, World world)
    {
        if (club.ScoreWeek >= world.Calendar.Week)
            return;
        if (club.ScoreWeek > 0 && club.WeeklyScore >= Weekly.LeastScore)
            CloseWeek(club, world);
        (club.ScoreWeek, club.WeeklyScore) = (world.Calendar.Week, 0);
    }

    public override JsonObject Sync(Club club, World world) => new() { ["wscore"] = club.WeeklyScore };

    public override JsonObject Settings(Request request) => new() { ["rendtime"] = request.Calendar.EndOfWeek };

    [Command("jetrr", Script = Scripts.Ranking)]
    private static string ShowRank(Request request) =>
        request.Club.WeeklyScore < Weekly.LeastScore ? "" : $"{WeeklyBoard(request.Club, request.World).Rank}";

    [Command("jetallrr", Script = Scripts.Ranking)]
    private static object ShowWeek(Request request)
    {
        var board = WeeklyBoard(request.Club, request.World);
        return board.Count < Board.TopCount ? "wait" : Reply(board, board.FirstNeighbour);
    }

    [Command("fanrrrr", Script = Scripts.Ranking)]
    private static JsonObject ShowFans(Request request)
    {
        var players = request.World.Db.Query<Contender>(
            "SELECT id, document ->> 'fans' AS score, document ->> 'name' AS name, power FROM clubs"
        );
        var board = new Board(
            Contender.Of(request.Club, request.Club.Fans),
            players.Concat(ComputerContenders.ByFans(request.Calendar.Today))
        );
        var first = Math.Max(board.FirstNeighbour, Board.TopCount + 1);
        return Reply(board, first).Merge(new() { ["stat"] = "ok", ["3u3r"] = first });
    }

    private static JsonObject Reply(Board board, int windowFrom) =>
        new() { ["r1t10"] = Json.From(board.Top), ["3u3"] = Json.From(board.Window(windowFrom)) };

    /// <summary>The ranking of the week that the club's score belongs to, as it stands now or as it ended.</summary>
    private static Board WeeklyBoard(Club club, World world)
    {
        var week = club.ScoreWeek;
        var players = world.Db.Query<Contender>(
            """
            SELECT id, document ->> 'weeklyScore' AS score, document ->> 'name' AS name, power
            FROM clubs WHERE document ->> 'scoreWeek' = @week
            UNION ALL SELECT club, score, '', 0 FROM closed_weeks WHERE week = @week
            """,
            new { week }
        );
        var sinceStart = world.Now - world.Calendar.TimeOf(Calendar.FirstDayOf(week));
        var elapsed = Math.Clamp((double)sinceStart / (Calendar.DaysInWeek * Calendar.Day), 0, 1);
        var others = players.Concat(ComputerContenders.ByScore(week, elapsed));
        return new(Contender.Of(club, club.WeeklyScore), others.Where(other => other.Score >= Weekly.LeastScore));
    }

    private static void CloseWeek(Club club, World world)
    {
        var rank = WeeklyBoard(club, world).Rank;
        world.Db.Execute(
            "INSERT OR REPLACE INTO closed_weeks VALUES (@ScoreWeek, @Id, @WeeklyScore)",
            new
            {
                club.ScoreWeek,
                club.Id,
                club.WeeklyScore,
            }
        );
        if (Reward(club, rank) is { } prize)
            club.News.Add($"رتبه {rank} هفته را به دست آوردید و {prize} جایزه گرفتید");
    }

    /// <summary>Pays a rank's prize and says what it was.</summary>
    private static string? Reward(Club club, int rank)
    {
        if (rank > Board.TopCount)
            return club.WeeklyScore >= Weekly.BonusScore ? Pay(club, Currency.Coin, Weekly.BonusCoins) : null;
        if (rank > CardRanks)
            return Pay(club, Currency.Diamond, Prizes[rank]);

        var footballer = Catalogue.Get(Prizes[rank]);
        return club.Give(footballer.Id) ? "یک بازیکن" : Said(footballer.Currency, footballer.Price);
    }

    private static string Pay(Club club, Currency currency, int amount)
    {
        club.Earn(currency, amount);
        return Said(currency, amount);
    }

    private static string Said(Currency currency, int amount) =>
        $"{amount} {(currency == Currency.Coin ? "سکه" : "الماس")}";

    /// <param name="LeastScore">A club is ranked from this score up.</param>
    /// <param name="BonusScore">Outside the top ten, this score earns the bonus.</param>
    private sealed record Rules(int LeastScore, int BonusScore, int BonusCoins);
}
