namespace Kolvane.Game.Tutorial;

/// <summary>
/// Covers the screen while the tutorial guides: it dims everything but a hole round the one thing to press, and a
/// press in the hole is the step's own.
/// </summary>
public sealed class HelpOverlay : Element
{
    private const float HolePadding = 10;
    private const float HoleRadius = 18;
    private static readonly Vector2 BuildingHole = new(170, 150);

    private static readonly SKColor Shade = Theme.Ink.WithOpacity(0.58f);

    public HelpOverlay()
    {
        (Both, BlocksPointer) = (Length.Fill, true);
        Name = "HelpImageOverlay";
    }

    /// <summary>What the hole is round; with none the screen is only blocked, not dimmed.</summary>
    public Element? Hole { get; set; }

    /// <summary>What the hole keeps inside, such as the guide's strip round its own button; with none, the screen.</summary>
    public Element? Inside { get; set; }

    /// <summary>A press went down and came up inside the hole.</summary>
    public event Action? HolePressed;

    /// <summary>Where the hole is on the canvas, if there is one.</summary>
    public SKRect? HoleBounds =>
        Hole is not { ActiveInWorld: true, IsDestroyed: false } target ? null
        : Inside is { ActiveInWorld: true } inside ? SKRect.Intersect(Around(target.CanvasBounds), inside.CanvasBounds)
        : Around(target.CanvasBounds);

    /// <summary>The hole round a box; a building's touch area is only a point, so a building's size is cut round it.</summary>
    private static SKRect Around(SKRect box) =>
        box.Width < 1 && box.Height < 1
            ? SKRect.Create(
                box.MidX - BuildingHole.X / 2,
                box.MidY - BuildingHole.Y / 2,
                BuildingHole.X,
                BuildingHole.Y
            )
            : SKRect.Inflate(box, HolePadding, HolePadding);

    protected override void Update() => Repaint();

    protected override bool Contains(Vector2 local) => true;

    protected override bool OnPointerDown(Pointer pointer) => true;

    protected override void OnPointerUp(Pointer pointer)
    {
        if (!pointer.Dragged && HoleBounds is { } hole && hole.Contains(pointer.Position.X, pointer.Position.Y))
            HolePressed?.Invoke();
    }

    protected override void Draw(Painter painter)
    {
        if (Hole is null)
            return;
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        builder.AddRect(SKRect.Inflate(Bounds, Size.X, Size.Y));
        if (HoleBounds is { } hole)
        {
            var local = ToLocal(new(hole.Left, hole.Top));
            builder.AddRoundRect(SKRect.Create(local.X, local.Y, hole.Width, hole.Height), HoleRadius, HoleRadius);
        }
        using var shade = builder.Detach();
        painter.Fill(shade, Shade);
    }
}
