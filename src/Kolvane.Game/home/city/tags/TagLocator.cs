namespace Kolvane.Game.Home.City.Tags;

/// <summary>A tag that keeps to a point of the city, and slides its panel open and shut.</summary>
public class TagLocator(Object3D loc) : Element
{
    /// <summary>How far the panel is raised from its laid-out place while it is open, and while it is shut.</summary>
    protected const float OpenHeight = 45,
        ShutHeight = 170;

    private const float Following = 50;
    private const float SlideSeconds = 0.5f;
    private const float CloseDelay = 0.2f;
    private const float FirstAlpha = 0.75f;
    private const float ShutAlpha = 0.6f;
    private const float HudCheckSeconds = 0.1f;
    private const float HudFadeSeconds = 0.15f;

    /// <summary>Where across and down the tag a control of the interface over the city is looked for.</summary>
    private static readonly float[] HudProbes = [0.05f, 0.5f, 0.95f];

    /// <summary>From the point to the middle of the tag, with y up.</summary>
    public Vector2 Gap { get; init; }

    /// <summary>The first two children brighten while the panel is open.</summary>
    public bool alphaON { get; init; } = true;

    /// <summary>True only once the panel has slid all the way.</summary>
    public bool open { get; private set; }

    /// <summary>The sliding panel.</summary>
    public Element? kerkre { get; protected init; }

    private IEnumerable<Element> Fading => alphaON ? Children.Take(2).OfType<Element>() : [];

    /// <summary>Opens a shut panel and shuts an open one.</summary>
    public void Open() => Slide(opening: !open);

    public void Close() => Slide(opening: false);

    protected override void OnEnable()
    {
        open = false;
        kerkre?.CancelTweens();
        kerkre?.Offset = new(0, -ShutHeight);
        (Alpha, IgnoresPointer) = (1, false);
        Follow(1);
        Every(HudCheckSeconds, KeepClearOfHud, first: 0);
    }

    protected override void Start()
    {
        foreach (var child in Fading)
            child.Alpha = FirstAlpha;
    }

    protected override void Update()
    {
        Follow(Math.Min(DeltaTime * Following, 1));
        if (!open || World.Input.Touches.Count == 0)
            return;
        open = false;
        After(CloseDelay, Close);
    }

    private void Follow(float share)
    {
        if (Camera.Main is { } camera)
            Offset = Vector2.Lerp(
                Offset,
                camera.ToCanvas(loc.Position) - World.Screen.Size / 2 + Gap with { Y = -Gap.Y },
                share
            );
    }

    /// <summary>A tag that has slid under the buttons over the city fades away, so that text never lies over text.</summary>
    private void KeepClearOfHud()
    {
        var hidden = UnderHud();
        if (hidden == IgnoresPointer)
            return;
        IgnoresPointer = hidden;
        this.FadeTo(hidden ? 0 : 1, HudFadeSeconds);
    }

    private bool UnderHud()
    {
        var box = CanvasBounds;
        foreach (var across in HudProbes)
        foreach (var down in HudProbes)
        {
            var point = new Vector2(box.Left + box.Width * across, box.Top + box.Height * down);
            if (World.Screen.HitTest(point) is { } hit && IsOverCity(hit))
                return true;
        }
        return false;
    }

    /// <summary>Whether an element belongs to the layer of controls between the city and the pages.</summary>
    private static bool IsOverCity(Node element)
    {
        while (element is not Canvas && element.Parent is { } parent)
            element = parent;
        return element is Canvas { Order: > Layers.CityTags and < Layers.Page };
    }

    private void Slide(bool opening)
    {
        if (kerkre is null)
            return;
        if (opening)
            BringToFront();
        foreach (var child in Fading)
            child.FadeTo(opening ? 1 : ShutAlpha, SlideSeconds);
        kerkre.CancelTweens();
        kerkre
            .MoveTo(new(0, opening ? -OpenHeight : -ShutHeight), SlideSeconds)
            .Eased(Ease.InOutCirc)
            .OnComplete(() => open = opening);
    }
}
