namespace Kolvane.Server.Rankings;

/// <summary>A club in a ranking, with its score or its fans.</summary>
internal sealed record Contender
{
    public int Id { get; init; }
    public int Score { get; init; }
    public string Name { get; init; } = "";
    public int Power { get; init; }

    /// <summary>The ranking row of the wire, whose separator a name must not hold.</summary>
    public string Row => $"{Score}:{Id}:{Name.Replace(':', ' ')}:{Power}";

    public static Contender Of(Club club, int score) =>
        new()
        {
            Id = club.Id,
            Score = score,
            Name = club.Name,
            Power = club.Power,
        };
}

/// <summary>A ranking as one club sees it. Of two with the same score, the older club stands higher.</summary>
internal sealed class Board
{
    public const int TopCount = 10;

    private const int Neighbours = 3;

    private readonly List<Contender> ranked;

    /// <param name="own">Takes the place of whatever the others hold of the same club.</param>
    public Board(Contender own, IEnumerable<Contender> others)
    {
        ranked =
        [
            .. others
                .Prepend(own)
                .DistinctBy(contender => contender.Id)
                .OrderByDescending(contender => contender.Score)
                .ThenBy(contender => contender.Id),
        ];
        Rank = ranked.IndexOf(own) + 1;
    }

    public int Rank { get; }

    public int Count => ranked.Count;

    public int FirstNeighbour => Rank - Neighbours;

    public IEnumerable<string> Top => Rows(1, TopCount);

    /// <summary>The rows from a rank to the last of the club's neighbours; none for a club that is among the top.</summary>
    public IEnumerable<string> Window(int from) => Rank > TopCount ? Rows(from, Rank + Neighbours) : [];

    private IEnumerable<string> Rows(int from, int to) => ranked.Take((from - 1)..to).Select(club => club.Row);
}
