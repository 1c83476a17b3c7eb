namespace Kolvane.Server.City;

internal sealed class CityArea : Area
{
    public override JsonObject Sync(Club club, World world) =>
        new()
        {
            ["js"] = new JsonObject { ["buildings"] = club.Buildings.Block() },
            ["7work"] = "",
            ["weboff"] = "",
        };

    public override JsonObject Settings(Request request) => new() { ["offer"] = DailyOffer.Block(request.Calendar) };
}
