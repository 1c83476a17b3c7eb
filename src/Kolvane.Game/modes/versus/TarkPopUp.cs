/*
 * Shows the confirmation before a match is forfeited: ShowTarkPopup opens it, one button only
 * closes it, and the other hands the forfeit to KVGameManager first.
 */
namespace Kolvane.Game.Modes.Versus;

/// <summary>Asks whether the user really gives the match up.</summary>
public sealed class TarkPopUp : ZelPopup
{
    public TarkPopUp() =>
        Children = [
            new Notice(
                "ترک مسابقه",
                "forfeit",
                new BodyText("اگر زمین را ترک کنید، بازی را سه بر صفر می‌بازید و جایزه‌ای نمی‌گیرید"),
                new GameButton(Theme.Go, "ادامه بازی", Exit) { Name = "KeepPlaying" },
                new GameButton(Theme.Danger, "ترک زمین", tark) { Name = "GiveUp" }
            ),
        ];

    public void tark()
    {
        // The forfeit is handed on before the popup closes, so an exception thrown here leaves the
        // popup open.
        KVGameManager.instace.Tark();
        Exit();
    }

    protected override void Awake()
    {
        base.Awake();
        Publish(this);
    }
}

public static class TarkPopUpOpener
{
    extension(ZelPlugins plugins)
    {
        public void ShowTarkPopup() => plugins.Open(new TarkPopUp());
    }
}
