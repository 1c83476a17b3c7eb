namespace Kolvane.Server.Events;

/// <summary>
/// The reward path: prizes and cards along the team's power. Each one is taken once the team is strong enough, free or
/// for the diamonds that the settings show on it.
/// </summary>
internal static class RewardPath
{
    private const string Ready = "1";
    private const string Taken = "2";
    private const string Ahead = "0";

    private static readonly JsonObject Settings = Content.Read<JsonObject>("events", "settings.gconf.irpath");
    private static readonly Item[] Items = Content.Read<Item[]>("events", "settings.gconf.irpath.items");

    [Command("getipath")]
    private static JsonObject Load(Request request)
    {
        var club = request.Club;
        var state = new JsonObject
        {
            ["slv"] = club.Power,
            ["cards"] = Card.Records(Items.Where(item => item.K == "card").Select(item => item.A)),
        };
        foreach (var item in Items)
            state["c" + item.N] = StateOf(club, request, item);
        return state;
    }

    /// <summary>The game reads the outcome from the refusal's text, success included, so a success is said there too.</summary>
    [Command("buycolipath")]
    private static JsonObject Take(Request request)
    {
        var club = request.Club;
        var name = request.Text("pid", 16);
        var item = Items.FirstOrDefault(item => item.N == name) ?? throw new Refusal("این جایزه وجود ندارد");
        Refusal.If(club.PathTaken.Contains(item.N), "این جایزه را قبلا گرفته اید");
        Refusal.Unless(StateOf(club, request, item) == Ready, "تیم شما هنوز به این مرحله نرسیده است");
        club.Pay(Currency.Diamond, PriceOf(item));
        club.PathTaken.Add(item.N);
        if (item.K == "card")
        {
            club.Team.Sign(item.A);
            return Refusal.Reply("بازیکن به تیم شما اضافه شد");
        }

        club.Earn(
            item.K switch
            {
                "coin" => Currency.Coin,
                "diamond" => Currency.Diamond,
                _ => Currency.Fan,
            },
            item.A
        );
        return Refusal.Reply("جایزه به حساب شما اضافه شد");
    }

    private static string StateOf(Club club, Request request, Item item) =>
        club.PathTaken.Contains(item.N) ? Taken
        : request.Now >= Settings["opt"]!.GetValue<long>() && club.Power >= item.P ? Ready
        : Ahead;

    private static int PriceOf(Item item) => Settings["c" + item.N] is { } price ? int.Parse($"{price}") : 0;

    /// <param name="N">The item's name.</param>
    /// <param name="P">The team power that it needs.</param>
    /// <param name="K">What it gives: "coin", "diamond", "fans" or "card".</param>
    /// <param name="A">How much of it, or which footballer.</param>
    private sealed record Item(string N, int P, string K, int A);
}
