namespace Kolvane.Server.Shop;

/// <summary>A card that the shop sells for diamonds until the day ends.</summary>
public sealed record DailyOffer(int Footballer, int ListPrice, int Price)
{
    private static readonly Shelf[] Shelves = Content.Read<Shelf[]>("shop", "offers");

    public static DailyOffer[] Of(int day)
    {
        var dice = Dice.For("daily offer", day);
        return
        [
            .. Shelves.Select(shelf => new DailyOffer(
                dice.Pick(Catalogue.OfTiers(shelf.Tier)).Id,
                shelf.ListPrice,
                shelf.Price
            )),
        ];
    }

    /// <summary>The "offer" block of the wire: today's offers, then their end.</summary>
    public static JsonArray Block(Calendar calendar) =>
        [
            .. Of(calendar.Today).Select(offer => new JsonArray(offer.Footballer, offer.ListPrice, offer.Price)),
            (JsonNode)calendar.EndOfDay,
        ];

    private sealed record Shelf(string Tier, int ListPrice, int Price);
}
