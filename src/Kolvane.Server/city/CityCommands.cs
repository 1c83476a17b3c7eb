namespace Kolvane.Server.City;

internal static class CityCommands
{
    private const string Stadium = "stadium";

    /// <summary>A new ticket office starts with so many seconds of income, as the game shows it.</summary>
    private const int TicketHeadStart = 1800;

    /// <summary>Pays what the game showed, but never more than has gathered since the last collection.</summary>
    [Command("collll")]
    private static string Collect(Request request)
    {
        var (club, key) = (request.Club, request.OneOf("bu", LevelTable.Earners.Keys));
        var level = club.Buildings.Levels[key];
        Refusal.If(level == 0, "این ساختمان هنوز ساخته نشده است");

        var founded = club.FoundedAt - (key == "tick" ? TicketHeadStart : 0);
        var since = club.Buildings.CollectedAt.GetValueOrDefault(key, founded);
        club.Earn(
            Currency.Coin,
            Math.Min(request.Int("col"), LevelTable.Earners[key].Income(level, request.Now - since))
        );
        club.Buildings.CollectedAt[key] = request.Now;
        return "ok";
    }

    [Command("upgrood")]
    private static string Upgrade(Request request)
    {
        var buildings = request.Club.Buildings;
        var key = request.OneOf("pol", [Stadium, .. LevelTable.Buildings.Keys]);
        if (key != Stadium)
            return Raise(request, LevelTable.Buildings[key], buildings.Levels[key], () => buildings.Levels[key]++);
        var part = request.Int("polc", 0, LevelTable.StadiumParts.Length - 1);
        return Raise(request, LevelTable.StadiumParts[part], buildings.Stadium[part], () => buildings.Stadium[part]++);
    }

    private static string Raise(Request request, LevelTable table, int level, Action raise)
    {
        if (level >= table.Highest)
            return "max";
        // A form that names the price of the level already reached was sent again because its reply was lost.
        if (level > 0 && request.Int("coin") == table.Price(level))
            return "ok";
        request.Club.Pay(Currency.Coin, table.Price(level + 1));
        raise();
        return "ok";
    }
}
