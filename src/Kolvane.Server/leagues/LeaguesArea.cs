namespace Kolvane.Server.Leagues;

internal sealed class LeaguesArea : Area
{
    public override JsonObject Sync(Club club, World world) =>
        new()
        {
            ["ligreg"] = $"{club.RegisteredLeague}",
            ["maxligreg"] = club.HighestLeague,
            ["wscore"] = club.WeeklyScore,
        };

    public override JsonObject Settings(Request request) => new() { ["rendtime"] = request.Calendar.EndOfWeek };
}
