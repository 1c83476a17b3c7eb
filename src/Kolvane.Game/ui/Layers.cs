namespace Kolvane.Game.Ui;

/// <summary>The order of the game's canvases, from the back to the front.</summary>
public static class Layers
{
    public const int CityTags = 0;
    public const int Home = 10;
    public const int Page = 20;
    public const int Match = 30;
    public const int Chat = 35;
    public const int Popups = 40;
    public const int Tutorial = 50;
    public const int Loading = 55;
    public const int OverAll = 60;

    /// <summary>The canvas of the screens' popups.</summary>
    public const string PopupCanvas = "Canvas overlay";

    /// <summary>The tutorial's canvas, above the popups.</summary>
    public const string TutorialCanvas = "Tutorial";

    /// <summary>The canvas of toasts, confirmations and notices, which stand above everything.</summary>
    public const string OverAllCanvas = "OverAllCanvas";

    /// <summary>The two canvases that a scene needs in order to show popups.</summary>
    public static Canvas[] PopupCanvases() => [new(PopupCanvas, Popups), new(OverAllCanvas, OverAll)];
}
