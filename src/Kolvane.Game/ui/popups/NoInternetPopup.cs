namespace Kolvane.Game.Ui.Popups;

/// <summary>Stands while the device has no network. The gateway closes it at its first successful probe.</summary>
public sealed class NoInternetPopup : ZelPopup
{
    public NoInternetPopup(string icon) =>
        Children = [
            new Notice(
                "اتصال برقرار نیست",
                icon,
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
        public void ShowNoInternetPopup() => plugins.ShowNoInternetNotice("no-network");

        /// <summary>The notice's second look.</summary>
        public void ShowNoInternetPopup2() => plugins.ShowNoInternetNotice("warning");

        private void ShowNoInternetNotice(string icon) =>
            plugins.noInternet = plugins.Open(new NoInternetPopup(icon), Layers.OverAllCanvas);
    }
}
