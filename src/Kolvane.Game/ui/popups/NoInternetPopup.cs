namespace Kolvane.Game.Ui.Popups;

/// <summary>Stands while the device has no network. The gateway closes it at its first successful probe.</summary>
public sealed class NoInternetPopup : ZelPopup
{
    public NoInternetPopup() =>
        Children = [
            new Notice(
                "اتصال برقرار نیست",
                "no-network",
                new BodyText("اتصال اینترنت رو بررسی کن. با برگشتن اتصال، بازی خودش ادامه پیدا می‌کنه.")
            ),
        ];

    public new void Exit()
    {
        ZelPlugins.instace.noInternet = null;
        base.Exit();
    }
}

public static class NoInternetPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowNoInternetPopup() =>
            plugins.noInternet = plugins.Open(new NoInternetPopup(), Layers.OverAllCanvas);
    }
}
