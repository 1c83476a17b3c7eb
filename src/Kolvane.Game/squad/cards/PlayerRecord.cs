using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Squad.Cards;

/// <summary>One player card as the server sends it. A member is read when it is asked for.</summary>
public sealed class PlayerRecord(Json json)
{
    /// <summary>The club's players, in the server's order.</summary>
    public static IEnumerable<PlayerRecord> AllOwned => ZelPrefs.instace.UserPlayers.Values.Select(Of);

    public int Id => json["pid"].Int;
    public FootballerName Name => FootballerName.Of(Id);

    /// <summary>The tier as the server writes it, which is also its key in the settings.</summary>
    public string TierValue => json["cardt"].Text;
    public CardTier Tier => CardTier.Of(TierValue);

    /// <summary>The power before training.</summary>
    public int Power => json["pow"].Int;

    /// <summary>The steps of power gained in training.</summary>
    public int Plus => json["pluses"][0].Int;

    /// <summary>The rating on every card.</summary>
    public int ShownPower => Power + Plus;

    /// <summary>The rating that the player picker filters by.</summary>
    public int Overall => json["ovr"].Int;

    /// <summary>The training bonus, which the squad page shows as readiness.</summary>
    public int TamrinPlus => json["tamrinplus"].Int;
    public int Energy => json["energy"].Int;

    /// <summary>His own position; null for a name that we do not know.</summary>
    public PlayerRule? Role => Named<PlayerRule>("role");
    public PlayerType? Line => Named<PlayerType>("rolep");

    public int Price => json["price"].Int;

    /// <summary>The currency as the server writes it: "coin" or "diamond".</summary>
    public string PriceKind => json["pricet"].Text;
    public Currency PriceCurrency => PriceKind == "coin" ? Currency.Coins : Currency.Diamonds;

    /// <summary>In centimetres.</summary>
    public int Height => json["qad"].Int;
    public string SkinWord => json["post"].Text;

    public int this[Skill skill] => json[skill.Key].Int;

    public static PlayerRecord Of(Json json) => new(json);

    /// <summary>The record of one of the club's players; null for any other id.</summary>
    public static PlayerRecord? Owned(int playerId) =>
        ZelPrefs.instace.UserPlayers.TryGetValue(playerId, out var json) ? new(json) : null;

    /// <summary>An array of records by player id. The first record of an id wins.</summary>
    public static Dictionary<int, PlayerRecord> ById(Json records) =>
        records.Items.Select(Of).DistinctBy(record => record.Id).ToDictionary(record => record.Id);

    private T? Named<T>(string key)
        where T : struct, Enum =>
        Enum.TryParse<T>(json[key].Text, out var value) && Enum.IsDefined(value) ? value : null;
}
