namespace Kolvane.Server.Alliances;

/// <summary>A group of clubs, stored as one JSON document. A player's club records its own membership.</summary>
public sealed class Alliance
{
    public int Id { get; set; }

    public string Name { get; set; } = "";

    public int Leader { get; init; }

    public int Coins { get; set; }

    public int MinPower { get; set; } = AllianceRules.Current.LeastMinPower;

    public int[] Levels { get; init; } = [1, 1, 1];

    public Member[] Computers { get; init; } = [];

    public bool IsLedByComputer => ComputerClubs.IsComputer(Leader);

    public int Level(Track track) => Levels[(int)track - 1];

    public int Value(Track track) => Table(track)[Level(track)][0];

    /// <summary>None at the track's last level.</summary>
    public int? NextPrice(Track track) => Table(track).ElementAtOrDefault(Level(track) + 1)?[1];

    /// <summary>Buys the track's next level, or refuses the command.</summary>
    public void Upgrade(Track track)
    {
        var price = NextPrice(track) ?? throw new Refusal("این بخش به آخرین سطح رسیده است");
        Refusal.If(Coins < price, "اتحاد سکه کافی برای ارتقا ندارد");
        Coins -= price;
        Levels[(int)track - 1]++;
    }

    /// <summary>The alliance record of the wire.</summary>
    public JsonObject Record() =>
        new()
        {
            ["etid"] = $"{Id}",
            ["name"] = Name,
            ["mid"] = $"{Leader}",
            ["minp"] = $"{MinPower}",
            ["lv1"] = $"{Level(Track.Capacity)}",
            ["lv2"] = $"{Level(Track.Help)}",
            ["lv3"] = $"{Level(Track.Training)}",
        };

    private static int[][] Table(Track track) => AllianceRules.Current.Tables[(int)track];
}

public sealed record Member(int Id, string Name, int Power, int Logo);

/// <summary>An alliance with the number of its members and the sum of their powers.</summary>
public sealed record Standing(Alliance Alliance, int Members, int Power)
{
    public bool IsFull => Members >= Alliance.Value(Track.Capacity);
}
