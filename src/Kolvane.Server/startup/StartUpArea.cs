/*
 * Adds the club's id to the sync reply, and the version, update flag and calendar day to the
 * settings.
 */
using System.Globalization;

namespace Kolvane.Server.StartUp;

internal sealed class StartUpArea : Area
{
    /// <summary>
    /// The ses value stays the same for a club until the day changes.
    /// </summary>
    public override JsonObject Sync(Club club, World world) =>
        new() { ["bker"] = $"{club.Id}", ["ses"] = $"{club.Id}-{world.Calendar.Today}" };

    public override JsonObject Settings(Request request) =>
        new()
        {
            ["ver"] = request.World.Options.Version,
            ["forceup"] = Json.Flag(request.World.Options.ForceUpdate),
            ["today"] = DateOnly.FromDayNumber(request.Calendar.Today).ToString("O", CultureInfo.InvariantCulture),
            ["tom"] = request.Calendar.EndOfDay,
        };
}
