namespace Kolvane.Game.Home.Shop;

/// <summary>One of the day's two cards, with its prices in diamonds.</summary>
internal readonly record struct Offer(int Player, int ListPrice, int Price)
{
    public const int Count = 2;

    /// <summary>When the day's offers end, on the server's clock.</summary>
    public static int End => ZelPrefs.instace.DailyOffer[Count].Int;

    public static Offer At(int num)
    {
        var row = ZelPrefs.instace.DailyOffer[num];
        return new(row[0].Int, row[1].Int, row[2].Int);
    }
}
