namespace Kolvane.Game.Ui.Popups;

/// <summary>Says that this version can no longer play, and leads to the new one.</summary>
public sealed class UpdatePopup : ZelPopup
{
    public UpdatePopup() =>
        Children = [
            new Notice(
                "نسخه جدید",
                "update",
                new BodyText("نسخه جدید بازی آماده است. برای ادامه، بازی رو به‌روزرسانی کن."),
                new GameButton(Theme.Go, "به‌روزرسانی", OpenAppBazaar) { Name = "Update" }
            ),
        ];

    private static void OpenAppBazaar() => ZelConnect.instace.OpenAppUpdate();
}

public static class UpdatePopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowUpdatePopup() => plugins.Open(new UpdatePopup());
    }
}
