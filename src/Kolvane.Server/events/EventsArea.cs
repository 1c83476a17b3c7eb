namespace Kolvane.Server.Events;

internal sealed class EventsArea : Area
{
    public override JsonObject Sync(Club club, World world) => new() { ["eff"] = club.HonourPoints };
}
