/*
 * Sells the day's card offers and trades diamonds for coin packs. The offers are worked out afresh
 * from the day number, so the list sent in the settings and the one a purchase is checked against
 * agree without being stored. The club keeps just the day it last bought from each shelf place.
 */
namespace Kolvane.Server.Shop;

internal sealed class ShopArea : Area
{
    private static readonly Dictionary<string, CoinPack> CoinPacks = Content.Read<Dictionary<string, CoinPack>>(
        "shop",
        "coinPacks"
    );

    public override JsonObject Settings(Request request) => new() { ["offer"] = DailyOffer.Block(request.Calendar) };

    [Command("offerb")]
    private static string BuyOffer(Request request)
    {
        var (club, today) = (request.Club, request.Calendar.Today);
        var offers = DailyOffer.Of(today);
        var num = request.Int("num", 0, offers.Length - 1);
        // A game that has run past midnight still shows yesterday's card, and must not get another in its place.
        Refusal.Unless(request.Int("pid") == offers[num].Footballer, "مهلت این پیشنهاد تمام شده است");
        Refusal.If(club.OfferBoughtOn.GetValueOrDefault(num) == today, "این پیشنهاد را امروز خریده اید");

        club.Pay(Currency.Diamond, offers[num].Price);
        club.Team.Sign(offers[num].Footballer);
        // Kept by shelf place, so buying offer 1 leaves offer 0 open. Nothing needs resetting, as
        // tomorrow's day number no longer matches.
        club.OfferBoughtOn[num] = today;
        return "ok";
    }

    [Command("dim2coin")]
    private static string BuyCoins(Request request)
    {
        var pack = CoinPacks[request.OneOf("product", CoinPacks.Keys)];
        request.Club.Pay(Currency.Diamond, pack.Diamonds);
        request.Club.Earn(Currency.Coin, pack.Coins);
        return "ok";
    }

    private sealed record CoinPack(int Diamonds, int Coins);
}
