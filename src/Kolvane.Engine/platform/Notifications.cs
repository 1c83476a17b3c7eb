using System.Globalization;
using System.Text.Json;

namespace Kolvane.Engine.Platform;

/// <param name="Color">The small icon's colour, as hexadecimal red, green, blue and alpha.</param>
public sealed record Notification(int Id, DateTimeOffset Due, string Title, string Text, string Color, string Icon);

/// <summary>Local notifications, kept by id across runs in a store of their own. The game shows them when due.</summary>
public sealed class Notifications(KeyValueStore store)
{
    public IEnumerable<Notification> Pending =>
        store.Keys.Select(key => Parse(store.GetString(key))).OfType<Notification>().OrderBy(next => next.Due);

    /// <summary>Takes the place of any pending notification with the same id.</summary>
    public void Schedule(Notification notification) =>
        store.SetString(Key(notification.Id), JsonSerializer.Serialize(notification));

    public void Cancel(int id) => store.DeleteKey(Key(id));

    /// <summary>Removes and returns the earliest notification whose time has come.</summary>
    public Notification? TakeDue(DateTimeOffset now)
    {
        if (Pending.FirstOrDefault() is not { } next || next.Due > now)
            return null;
        Cancel(next.Id);
        return next;
    }

    internal KeyValueStore Store => store;

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    private static Notification? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Notification>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
