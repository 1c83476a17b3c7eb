/*
 * Lets a club search the footballers on sale and buy one of them. OnSale is built once from the
 * content tables, and both commands rest on it: Search filters it in its order, and Buy checks the
 * requested footballer against it again, because the id comes from the request.
 */
namespace Kolvane.Server.Squad;

internal static class MarketCommands
{
    /// <summary>The tiers of the card-type options from 1 on; option 0 is all of them.</summary>
    private static readonly string[][] CardTypes = Content.Read<string[][]>("packs", "market");

    /// <summary>
    /// By the level of the transfer building; column 1 is the power that a footballer must stay
    /// below.
    /// </summary>
    private static readonly int[][] TransferBuilding = Content.Read<int[][]>("city", "settings.ups.transfer");

    /// <summary>The weakest first, since those are the ones that a club can buy.</summary>
    private static readonly Footballer[] OnSale =
    [
        .. Catalogue
            .OfTiers([.. CardTypes.SelectMany(tiers => tiers)])
            .Where(footballer => !PacksArea.Featured.Contains(footballer.Id))
            .OrderBy(footballer => footballer.Power),
    ];

    [Command("fsearchp")]
    private static JsonArray Search(Request request)
    {
        var line = request.OneOf("rule", [.. Enum.GetNames<Line>(), "all"]);
        var currency = request.OneOf("prtype", "coin", "diamond", "both");
        var type = request.Int("cardt", 0, CardTypes.Length);
        // The form's two handles can pass each other.
        int[] bounds = [request.Int("pmin"), request.Int("pmax")];

        // Both bounds are inclusive and may come in either order: a pmin of 90 with a pmax of 70
        // finds powers from 70 to 90.
        return Card.Records(
            OnSale
                .Where(footballer => footballer.Power >= bounds.Min() && footballer.Power <= bounds.Max())
                .Where(footballer => line == "all" || line == $"{footballer.Line}")
                .Where(footballer => currency == "both" || currency == "coin" == (footballer.Currency == Currency.Coin))
                .Where(footballer => type == 0 || CardTypes[type - 1].Contains(footballer.Tier))
                .Select(footballer => footballer.Id)
        );
    }

    [Command("bbca")]
    private static string Buy(Request request)
    {
        var (club, footballer) = (request.Club, Catalogue.Get(request.Int("pid")));
        Refusal.Unless(OnSale.Contains(footballer), "این بازیکن در بازار نیست");
        // The limit itself is excluded: where the table says 80, a power of 79 passes and 80 is
        // refused.
        Refusal.Unless(
            footballer.Power < TransferBuilding[club.Buildings.Levels["transfer"]][1],
            "برای خرید این بازیکن ، ساختمان نقل و انتقالات را ارتقا دهید"
        );
        club.Team.Sign(footballer.Id);
        club.Pay(footballer.Currency, footballer.Price);
        return "ok";
    }
}
