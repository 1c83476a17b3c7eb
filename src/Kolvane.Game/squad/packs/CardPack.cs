using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Squad.Packs;

/// <summary>A kind of pack.</summary>
/// <param name="Name">Its English name, which its buttons and its picture are called by.</param>
/// <param name="Letters">What stands for it in the keys and codes of the wire.</param>
/// <param name="Odds">What its info button says.</param>
/// <param name="SoldOut">The toast for when none of its cards is left.</param>
public sealed record CardPack(string Name, string Letters, CardTier Tier, string Odds, string SoldOut = "")
{
    public static CardPack Bronze { get; } =
        new("Bronze", "b", CardTier.Bronze, "100% شانس برد کارت برنز کمیاب", "خطا : کارت برنزی دیگری باقی نمانده");

    public static CardPack Silver { get; } =
        new(
            "Silver",
            "s",
            CardTier.Silver,
            "25% شانس برد کارت نقره ای کمیاب ، 75% کارت معمولی",
            "خطا : کارت نقره ای دیگری باقی نمانده"
        );

    public static CardPack Gold { get; } =
        new(
            "Gold",
            "g",
            CardTier.Gold,
            "15% شانس برد کارت طلایی کمیاب ، 85% کارت معمولی",
            "خطا : کارت طلایی دیگری باقی نمانده"
        );

    /// <summary>It holds no card, but a piece of one of three puzzles.</summary>
    public static CardPack Black { get; } = new("Black", "bl", CardTier.Black, "شانس قطعه پازل هر بازیکن 33.33%");

    public Picture Picture => Picture.Load("packs/" + Name.ToLowerInvariant());

    public bool IsLockedForCoins => Prefs.GetInt("ca" + Letters) == 1;

    /// <summary>The coins in hand would buy one now.</summary>
    public bool IsForSaleToday => !IsLockedForCoins && Currency.Coins.Balance >= Price(Currency.Coins);

    /// <summary>A purchase with coins locks the next one.</summary>
    public bool LocksAfterCoins => this == Gold || Prefs.Gconf[Name.ToLowerInvariant() + "pl"].Int == 1;

    private static ZelPrefs Prefs => ZelPrefs.instace;

    /// <summary>What the server knows the purchase by.</summary>
    public string Code(Currency currency) => "open" + Letters + Letter(currency);

    public int Price(Currency currency) =>
        this == Black ? Prefs.Gconf["blp" + Letter(currency)].Int : Prefs.GetInt(Code(currency));

    private static string Letter(Currency currency) => currency == Currency.Coins ? "c" : "d";
}
