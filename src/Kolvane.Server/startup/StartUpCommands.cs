namespace Kolvane.Server.StartUp;

/// <summary>From the connectivity probe to the settings: what the game asks before it shows the home screen.</summary>
internal static class StartUpCommands
{
    private const int NewsSeconds = 6;

    [Page("/")]
    private static IResult Probe(Request request) => Results.Text("ok");

    [Command("fcheck", Anonymous = true)]
    private static string Check(Request request) => request.World.Clubs.OfDevice(request.Device) is null ? "0" : "1";

    // A registration whose reply was lost comes again, and must find the club that it made.
    [Command("nwfregister", Anonymous = true)]
    private static string Register(Request request)
    {
        _ = request.World.Clubs.OfDevice(request.Device) ?? request.World.Clubs.Found(request.Device);
        return "ok";
    }

    /// <summary>Keeps the code that a player who is stuck on the splash can read out to support.</summary>
    [Command("checin", Script = Scripts.CheckIn, Anonymous = true)]
    private static string CheckIn(Request request)
    {
        var code = request.Text("nim");
        if (code.Length != Club.CheckInCodeLength || !code.All(char.IsAsciiLetterOrDigit))
            throw Refusal.Junk();

        request.World.Clubs.OfDevice(request.Device)?.CheckInCode = code;
        return "ok";
    }

    /// <summary>One reply serves the start-up sync and the later ones: each reads its own keys.</summary>
    [Command("fsync", WhileBanned = true)]
    private static JsonObject Sync(Request request) =>
        Area
            .All.Select(area => area.Sync(request.Club, request.World))
            .Aggregate(Status(request).Merge(TakeNews(request)), Json.Merge);

    [Command("fsett", WhileBanned = true)]
    private static JsonObject Settings(Request request) =>
        Area
            .All.Select(area => area.Settings(request))
            .Aggregate(Content.Settings().Merge(Status(request)), Json.Merge);

    [Command("fcoinm")]
    private static string GrantCoins(Request request) => throw new Refusal("دریافت سکه از این راه ممکن نیست");

    /// <summary>The oldest piece of news as a toast. The splash shows none, so there it waits.</summary>
    private static JsonObject TakeNews(Request request)
    {
        if (request.OptionalText("page") == "splash" || request.Club.News is not [var oldest, ..] news)
            return [];
        news.RemoveAt(0);
        return new() { ["ttt"] = oldest, ["t"] = NewsSeconds };
    }

    private static JsonObject Status(Request request) =>
        new()
        {
            ["time"] = request.Now,
            ["main"] = Json.Flag(request.World.Options.Maintenance),
            ["maint"] = request.World.Options.MaintenanceText,
        };
}
