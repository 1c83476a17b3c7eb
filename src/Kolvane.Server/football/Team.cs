namespace Kolvane.Server.Football;

/// <summary>A club's cards and how they line up.</summary>
public sealed class Team
{
    /// <summary>The tactic settings by their names on the wire, each with its default and its highest value.</summary>
    public static IReadOnlyDictionary<string, Tactic> TacticSettings { get; } =
        Content.Read<Dictionary<string, Tactic>>("tactics");

    /// <summary>The set pieces and the captaincy, by their names on the wire.</summary>
    public static IReadOnlyList<string> Duties { get; } = ["penalti", "out", "korner", "azad", "kapitan"];

    /// <summary>Every card owned, oldest first.</summary>
    public List<Card> Cards { get; init; } = [];

    /// <summary>The ids of the eleven, by slot.</summary>
    public int[] Squad { get; set; } = [];

    public string FormationName { get; set; } = Formation.Default.Name;

    public Dictionary<string, int> Tactics { get; set; } =
        TacticSettings.ToDictionary(setting => setting.Key, setting => setting.Value.Default);

    /// <summary>The id of the footballer who has each duty.</summary>
    public Dictionary<string, int> Takers { get; set; } = [];

    public Formation Formation => Formation.Named(FormationName);

    public IEnumerable<Card> Eleven => Squad.Select(Owned);

    /// <summary>The mean of what the eleven are worth in their slots.</summary>
    public int Power =>
        (int)Math.Round(Eleven.Zip(Formation.Slots, (card, slot) => card.PowerAs(slot)).Sum() / (double)Formation.Size);

    /// <summary>A team whose first eleven cards start, with the strongest outfield starter on every duty.</summary>
    public static Team Of(Formation formation, List<Card> cards)
    {
        var eleven = cards[..Formation.Size];
        var leader = eleven.Skip(1).OrderByDescending(card => card.Power).First();
        return new()
        {
            Cards = cards,
            Squad = [.. eleven.Select(card => card.Id)],
            FormationName = formation.Name,
            Takers = Duties.ToDictionary(duty => duty, _ => leader.Id),
        };
    }

    public bool Owns(int id) => Cards.Exists(card => card.Id == id);

    /// <summary>The club's card of a footballer; one that it does not own refuses the command.</summary>
    public Card Owned(int id) => Cards.Find(card => card.Id == id) ?? throw new Refusal("این بازیکن در تیم شما نیست");

    /// <summary>Adds a card; one that the club already owns refuses the command.</summary>
    public Card Sign(int id)
    {
        Refusal.If(Owns(id), "این بازیکن را قبلا دریافت کرده اید");
        var card = new Card(Catalogue.Get(id).Id);
        Cards.Add(card);
        return card;
    }

    /// <summary>The team block of the wire.</summary>
    public JsonObject Block(int power) =>
        new()
        {
            ["squad"] = Json.From(Squad),
            ["formation"] = FormationName,
            ["tactics"] = Json.From(Tactics),
            ["rules"] = Json.From(Takers),
            ["ovr"] = power,
            ["players"] = Json.From(Cards.Select(card => new[] { card.Id, card.Readiness, card.Energy })),
        };
}

public sealed record Tactic(int Default, int Max);
