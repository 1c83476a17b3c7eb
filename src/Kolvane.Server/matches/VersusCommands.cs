using Dapper;

namespace Kolvane.Server.Matches;

public sealed record Opponent(int Id, int Power);

/// <param name="Stamp">The game's own time of the start, by which a resent command is known.</param>
public sealed record OpenMatch(string Id, long Stamp, int OpponentPower);

/// <summary>Finding an opponent and starting the match against it.</summary>
internal static class VersusCommands
{
    private const int PowerSpread = 4;

    /// <summary>In its first matches a club meets only weaker ones.</summary>
    private const int GentleMatches = 2;

    private static readonly int Fee = Content.Read<int>("matches", "searchFee");

    private static readonly RoutSearch Rout = Content.Read<RoutSearch>("matches", "routSearch");

    [Command("ferch")]
    private static JsonObject Search(Request request)
    {
        var club = request.Club;
        club.Energy.Require();
        club.Pay(Currency.Coin, Fee);
        var rival = FindRival(club, request.World);
        club.Opponent = new(rival.Id, rival.Power);
        return rival
            .Document()
            .Merge(
                new() { ["auto"] = new JsonArray(1, ""), ["cha"] = Json.From(Chances.Shares(club.Power, rival.Power)) }
            );
    }

    [Command("nremach2")]
    private static object Start(Request request)
    {
        var (club, stamp) = (request.Club, request.Long("ct"));
        Refusal.Unless(club.Opponent?.Id == request.Int("user2"), "ابتدا یک حریف پیدا کنید");
        if (club.OpenMatch?.Stamp != stamp)
        {
            club.Energy.Spend(request.Now);
            club.OpenMatch = new($"{request.Random.NextInt64():x}", stamp, club.Opponent.Power);
        }

        return new { ct = $"{stamp}", mid = club.OpenMatch.Id };
    }

    /// <summary>
    /// Every other search, on average, finds another player's squad if one is of like power. While the club's task asks
    /// for a rout, it is of a clearly weaker power.
    /// </summary>
    private static Rival FindRival(Club club, World world)
    {
        var power = club.TaskStep == Rout.TaskStep ? club.Power - Rout.WeakerBy : club.Power;
        var low = power - PowerSpread;
        var high = club.MatchesPlayed < GentleMatches ? power - PowerSpread / 2 : power + PowerSpread;
        var players = world
            .Db.Query<int>(
                "SELECT id FROM clubs WHERE id NOT IN (@Id, @last) AND power BETWEEN @low AND @high ORDER BY id",
                new
                {
                    club.Id,
                    last = club.Opponent?.Id ?? 0,
                    low,
                    high,
                }
            )
            .ToList();
        var random = world.Random;
        return
            players.Count > 0
            && random.Next(2) == 0
            && world.Clubs.Find(random.Pick(players)) is { Banned: false } other
            ? other.AsRival()
            : ComputerClubs.Create(random.Next(ComputerClubs.Count), random.Next(low, high + 1), club.Team);
    }

    /// <param name="TaskStep">The open step of the task to score a heap of goals in one match.</param>
    /// <param name="WeakerBy">How much weaker than the club its opponents are meanwhile.</param>
    private sealed record RoutSearch(int TaskStep, int WeakerBy);
}
