namespace Kolvane.Server.Events;

/// <summary>
/// The events page's predictions: the calendar's matches, a guess before kick-off, and after the result three prize
/// boxes, the first free and the two larger for diamonds, at half price for a right guess.
/// </summary>
internal static class Predictions
{
    private const int Boxes = 3;

    private static readonly Rules Table = Content.Read<Rules>("events", "predictions");
    private static readonly Competition Matches = new("predictions", Table.Schedule, KnockOuts: false);

    /// <summary>0 a draw, 1 the first team, 2 the second; the fixtures count a draw as 3.</summary>
    private static int PickOf(int result) => result == 3 ? 0 : result;

    /// <summary>Forgets the predictions of matches that the page no longer shows.</summary>
    public static void Forget(Club club, Calendar calendar)
    {
        var shown = Matches.Around(calendar);
        foreach (var id in club.Predictions.Keys.Where(id => shown.All(fixture => fixture.Id != id)).ToList())
            club.Predictions.Remove(id);
    }

    [Command("getevv")]
    private static JsonObject Load(Request request)
    {
        var club = request.Club;
        var fixtures = Matches.Around(request.Calendar);
        var entries = new JsonObject();
        foreach (
            var (id, prediction) in club.Predictions.Where(entry => fixtures.Any(fixture => fixture.Id == entry.Key))
        )
            entries[$"p{id}"] = new JsonObject
            {
                ["p"] = prediction.Pick,
                ["b"] = Json.From(prediction.Opened.Select(Json.Flag)),
            };
        return new()
        {
            ["des"] = Table.Description,
            ["evu"] = entries.ToJsonString(Json.Wire),
            ["ev"] = new JsonArray([
                .. Fixture.Ordered(fixtures, request.Now).Select(fixture => Row(request, fixture)),
            ]),
        };
    }

    [Command("evpish")]
    private static string Predict(Request request)
    {
        var fixture = Find(request);
        var pick = request.Int("pish", 0, 2);
        fixture.RequireOpen(request.Now);
        request.Club.Predictions[fixture.Id] = new(pick, new bool[Boxes]);
        return "ok";
    }

    [Command("evbox")]
    private static JsonObject Open(Request request)
    {
        var club = request.Club;
        var fixture = Find(request);
        var index = request.Int("box", 0, Boxes - 1);
        Refusal.Unless(
            club.Predictions.TryGetValue(fixture.Id, out var prediction),
            "برای این بازی پیش بینی نکرده اید"
        );
        var result = fixture.Result(request.Now);
        Refusal.Unless(result > 0, "نتیجه این بازی هنوز اعلام نشده است");
        Refusal.If(prediction.Opened[index], "این جعبه را قبلا باز کرده اید");

        var box = (PickOf(result) == prediction.Pick ? Table.Right : Table.Wrong).Boxes[index];
        club.Pay(Currency.Diamond, box.Price);
        prediction.Opened[index] = true;
        var dice = request.Random;
        var prizes = box.Prizes.Select(prize => new[] { prize[0], dice.Next(prize[1], prize[2] + 1) }).ToArray();
        foreach (var prize in prizes)
            club.Earn((Currency)prize[0], prize[1]);
        return new() { ["box"] = box.Picture, ["tams"] = Json.From(prizes) };
    }

    private static Fixture Find(Request request) => Matches.Find(request.Calendar, request.Int("gid"));

    private static JsonObject Row(Request request, Fixture fixture)
    {
        var goals = fixture.Goals(request.Now);
        return new()
        {
            ["gid"] = fixture.Id,
            ["endt"] = fixture.ClosesAt,
            ["t1i"] = Flags.AddressOf(request, fixture.Home),
            ["t2i"] = Flags.AddressOf(request, fixture.Away),
            ["t1n"] = fixture.Home.Name,
            ["t2n"] = fixture.Away.Name,
            ["g1"] = goals is { } home ? $"{home.Home}" : "-",
            ["g2"] = goals is { } away ? $"{away.Away}" : "-",
            ["res"] = goals is null ? -1 : PickOf(fixture.Result(request.Now)),
            ["data"] = new JsonObject
            {
                ["wint"] = Table.Right.Text,
                ["mosht"] = Table.Wrong.Text,
                ["w"] = Offers(Table.Right),
                ["l"] = Offers(Table.Wrong),
            },
        };
    }

    /// <summary>Each box's label, and for the larger ones its full price and its price after a right guess.</summary>
    private static JsonObject Offers(Outcome outcome)
    {
        var offers = new JsonObject();
        foreach (var (index, box) in outcome.Boxes.Index())
            offers[$"bx{index + 1}"] = Json.From(new[] { box.Label, "", $"{box.Full}", $"{box.Price}" });
        return offers;
    }

    private sealed record Rules(
        int[] Hours,
        int[] DaysShown,
        int ResultHours,
        string Description,
        Outcome Right,
        Outcome Wrong
    )
    {
        public Schedule Schedule => new(Hours, DaysShown, ResultHours);
    }

    private sealed record Outcome(string Text, PrizeBox[] Boxes);

    /// <param name="Prizes">Each a kind (coins, diamonds, fans), and the least and the most of it.</param>
    private sealed record PrizeBox(string Label, int Price, int Full, int Picture, int[][] Prizes);
}
