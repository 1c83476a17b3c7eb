using Dapper;

namespace Kolvane.Server.Account;

/// <summary>The events that the game reports: how often each was seen on each day. Nothing else is kept.</summary>
public sealed class Analytics : Area
{
    private const int LongestEvent = 64;

    /// <summary>What the game reports. Anyone may post here, so another name would only fill the table.</summary>
    private static readonly HashSet<string> Events =
    [
        "Login",
        "StartLigGame",
        "Open-Matches",
        "Open-TeamManagement",
        "Open-ShopPopup-daily",
        "Open-ShopPopup-coin",
        "Open-ShopPopup-diamond",
    ];

    public override void Prepare(World world) =>
        world.Db.Execute(
            "CREATE TABLE IF NOT EXISTS analytics (day INTEGER, event TEXT, seen INTEGER, PRIMARY KEY (day, event))"
        );

    /// <summary>Counts an event. Its answer is never read, so a bad event is dropped without a word.</summary>
    [Command("", Script = Scripts.Analytics, Anonymous = true)]
    private static string Count(Request request)
    {
        var name = request.OptionalText("d", LongestEvent);
        if (Events.Contains(name))
            request.World.Db.Execute(
                "INSERT INTO analytics (day, event, seen) VALUES (@day, @name, 1) "
                    + "ON CONFLICT (day, event) DO UPDATE SET seen = seen + 1",
                new { day = request.Calendar.Today, name }
            );
        return "ok";
    }

    public static long Seen(World world, string name) =>
        world.Db.ExecuteScalar<long>("SELECT coalesce(sum(seen), 0) FROM analytics WHERE event = @name", new { name });
}
