using Kolvane.Engine.Platform;

namespace Kolvane.Game.Core;

/// <summary>Schedules the game's local notifications, and shows each as a toast when its time has come.</summary>
public sealed class Reminders : Node
{
    private const float CheckInterval = 5;
    private const int ToastSeconds = 4;

    private static Notifications Notifications => World.Services.Notifications;

    /// <summary>Takes the place of any pending reminder with the same id.</summary>
    public static void Schedule(int id, TimeSpan delay, string title, string text, string icon = "message") =>
        Notifications.Schedule(new Notification(id, CurrentMillis.LocalNow + delay, title, text, "0099FFFF", icon));

    public static void Cancel(int id) => Notifications.Cancel(id);

    protected override void Start() => Every(CheckInterval, ShowDue, first: CheckInterval);

    private static void ShowDue()
    {
        if (Notifications.TakeDue(CurrentMillis.LocalNow) is { } due)
            ZelPlugins.instace.ShowToast(due.Text, ToastSeconds);
    }
}
