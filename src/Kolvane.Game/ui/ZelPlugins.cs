namespace Kolvane.Game.Ui;

/// <summary>
/// The interface's hub, alive for the whole run. Each popup's opener is an extension member of it that stands beside
/// the popup, and the home screen learns of popups and toasts through its event.
/// </summary>
public sealed partial class ZelPlugins : Node
{
    public event Action<PopupSignal>? Signalled;

    public static ZelPlugins instace => Published<ZelPlugins>.Instance;

    /// <summary>The pictures that a user's avatar number chooses from.</summary>
    public PictureList Avatars => AssetManager.instace.Logos;

    /// <summary>The no-connection notice, while one is shown.</summary>
    public NoInternetPopup? noInternet
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    /// <summary>The text joined and turned round for display, its lines too, with Persian digits.</summary>
    public static string Farsi(string? text) => RightToLeft.Turn(text);

    /// <summary>The text as <see cref="Farsi"/> shapes it; the words a line are asked for and not used.</summary>
    public static string FarsiLines(string? text, int wordsEveryLine) => Farsi(text);

    /// <summary>Puts a popup on one of the two popup canvases; a scene without that canvas goes on without it.</summary>
    public T Open<T>(T popup, string canvas = Layers.PopupCanvas)
        where T : Element
    {
        World.Screen.FindCanvas(canvas)?.Add(popup);
        return popup;
    }

    public void Signal(PopupSignal signal) => Signalled?.Invoke(signal);

    protected override void Awake() => Publish(this);

    protected override void Start() => World.Services.Shell.KeepScreenAwake();
}

/// <summary>What popups and toasts tell the screen behind them.</summary>
public enum PopupSignal
{
    /// <summary>Repeated while a popup lives: the city must not pan.</summary>
    HoldsCamera,
    Opened,
    Closing,
    Destroyed,
    ToastShown,

    /// <summary>The settings popup saved the club's name and logo.</summary>
    ClubEdited,
    SoundSwitched,
}
