/*
 * Settles World Cup picks and forgets outdated predictions at catch-up, and puts the honour
 * balance into the sync.
 */
namespace Kolvane.Server.Events;

internal sealed class EventsArea : Area
{
    public override void CatchUp(Club club, World world)
    {
        WorldCup.Settle(club, world.Calendar);
        Predictions.Forget(club, world.Calendar);
    }

    public override JsonObject Sync(Club club, World world) => new() { ["eff"] = club.HonourPoints };
}
