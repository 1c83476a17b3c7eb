/*
 * Adds the club's building levels to the sync reply under "js", beside two keys with empty text.
 */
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
}
