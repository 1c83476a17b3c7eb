namespace Kolvane.Game.Ui.Popups;

/// <summary>
/// The base of every popup: it dims and blocks the screen, grows in, fades out and answers the back key. A popup with
/// work to do on closing hides <see cref="Exit"/> with its own; the back key runs only this one.
/// </summary>
public abstract class ZelPopup : Element
{
    /// <summary>Up to this tutorial step the back key would lead the player astray.</summary>
    public const int LastStepWithoutBackKey = 23;

    private const float StartScale = 0.8f;
    private const float Seconds = 0.3f;

    protected ZelPopup()
    {
        Both = Length.Fill;
        BlocksPointer = true;
    }

    /// <summary>It is fading out and takes no more taps.</summary>
    public bool IsClosing { get; private set; }

    public void Exit()
    {
        Signal(PopupSignal.Closing);
        if (IsClosing)
            return;
        IsClosing = true;
        foreach (var child in Children.OfType<Element>())
            child.IgnoresPointer = true;
        this.FadeTo(0, Seconds).OnComplete(Destroy);
    }

    protected override void Awake() => Scale = new Vector2(StartScale);

    // The camera is held from the opening step, which every popup runs: a few replace the creation step with their own,
    // and would else leave the city to pan under them once a toast has let it go.
    protected override void Start()
    {
        Every(Seconds, camOff, first: 0);
        this.ScaleTo(1, Seconds).Eased(Ease.OutQuad);
        Signal(PopupSignal.Opened);
    }

    protected override void Update()
    {
        if (World.Input.WasPressed(Key.Escape) && ZelPlayerPrefs.TutorialStep > LastStepWithoutBackKey)
            Exit();
    }

    protected override void OnDestroy() => Signal(PopupSignal.Destroyed);

    // The popup starts smaller than the screen, but must dim and block all of it from the first frame.
    protected override void Draw(Painter painter) => painter.Fill(SKRect.Inflate(Bounds, Size.X, Size.Y), 0, Theme.Dim);

    protected override bool Contains(Vector2 local) => true;

    private static void camOff() => Signal(PopupSignal.HoldsCamera);

    private static void Signal(PopupSignal signal) => Published<ZelPlugins>.OrNull?.Signal(signal);
}
