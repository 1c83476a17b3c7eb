/*
 * Shows a maintenance notice whose text Start takes from the stored "maint" preference, opened
 * either on the default canvas or on the front one.
 */
namespace Kolvane.Game.Ui.Popups;

/// <summary>Says that the server is down for maintenance, in the server's own words.</summary>
public sealed class MaintainPopup : ZelPopup
{
    private readonly Label txx = new BodyText();

    public MaintainPopup() =>
        Children = [
            new Notice(
                "در دست تعمیر",
                "maintenance",
                txx,
                new GameButton(Theme.Navigate, "باشه", Exit) { Name = "OK" }
            ),
        ];

    protected override void Start()
    {
        base.Start();
        // Read once at the start, so a later change of the preference does not reach an open
        // popup.
        txx.Text = ZelPlugins.Farsi(ZelPrefs.instace.GetString("maint"));
    }
}

public static class MaintainPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowMaintainPopup() => plugins.Open(new MaintainPopup());

        public void ShowMaintainPopupHome() => plugins.Open(new MaintainPopup(), Layers.OverAllCanvas);
    }
}
