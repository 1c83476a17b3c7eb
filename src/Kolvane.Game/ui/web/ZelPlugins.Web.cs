using Kolvane.Game.Ui.Web;

namespace Kolvane.Game.Ui;

public sealed partial class ZelPlugins
{
    /// <summary>The in-game web page opened last.</summary>
    public WebView? webViewObject
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }
}
