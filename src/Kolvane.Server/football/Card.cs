namespace Kolvane.Server.Football;

/// <summary>A footballer as one club owns him.</summary>
public sealed record Card(int Id)
{
    public const int MaxPlus = 5;
    public const int Full = 100;

    /// <summary>Out of his line, a footballer is worth this share of his power, in per cent.</summary>
    private const int OutOfLineShare = 75;

    /// <summary>Steps of power gained in training.</summary>
    public int Plus { get; set; }

    public int Readiness { get; set; } = Full;

    public int Energy { get; set; } = Full;

    public Footballer Footballer => Catalogue.Get(Id);

    public int Power => Footballer.Power + Plus;

    public static JsonArray Records(IEnumerable<Card> cards) => [.. cards.Select(card => card.Record())];

    /// <summary>The records of footballers as a new club would own them, for the game to show cards it may lack.</summary>
    public static JsonArray Records(IEnumerable<int> footballers) => Records(footballers.Select(id => new Card(id)));

    /// <summary>What he adds to a line-up in a slot. As on the pitch, training counts only in his own position.</summary>
    public int PowerAs(Role slot) =>
        slot == Footballer.Role ? Power
        : slot.Line == Footballer.Line ? Footballer.Power
        : Footballer.Power * OutOfLineShare / 100;

    /// <summary>The player record of the wire.</summary>
    public JsonObject Record() =>
        new()
        {
            ["pid"] = Id,
            ["cardt"] = Footballer.Tier,
            ["pow"] = Footballer.Power,
            ["ovr"] = Footballer.Power,
            ["pluses"] = new JsonArray(Plus),
            ["tamrinplus"] = Plus,
            ["energy"] = Energy,
            ["role"] = Footballer.Role.ToString(),
            ["rolep"] = Footballer.Line.ToString(),
            ["sorat"] = Footballer.Skills.Speed,
            ["defa"] = Footballer.Skills.Defence,
            ["drib"] = Footballer.Skills.Dribbling,
            ["shot"] = Footballer.Skills.Shooting,
            ["badan"] = Footballer.Skills.Strength,
            ["pas"] = Footballer.Skills.Passing,
            ["price"] = Footballer.Price,
            ["pricet"] = Footballer.Currency == Currency.Diamond ? "diamond" : "coin",
            ["qad"] = Footballer.Height,
            ["post"] = Footballer.Skin,
        };
}
