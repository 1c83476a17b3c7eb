using Kolvane.Game.Match.Controller;

namespace Kolvane.Game.Match.Hud;

/// <summary>A picture that hovers over something on the pitch. It finds its place only when it is drawn.</summary>
public abstract class Locator : Element
{
    /// <summary>The share of the way to its place that it covers in a second, were the frames endlessly short.</summary>
    private const float FollowRate = 50;

    private long drawnInFrame = long.MinValue;
    private Vector2 spot;

    protected Locator() => Anchor = Anchor.TopLeft;

    /// <summary>What it hovers over.</summary>
    public Object3D? loc { get; set; }

    /// <summary>From there to its own place, on the canvas.</summary>
    public Vector2 Gap { get; init; }

    /// <summary>Draws it round the origin.</summary>
    protected abstract void DrawMark(Painter painter);

    protected sealed override void Draw(Painter painter)
    {
        if (loc is not { ActiveInWorld: true })
            return;
        var seen = manager.instance.camera.ToViewport(loc.DrawnMatrix.Translation);
        if (seen is not { X: > -0.05f and < 1.05f, Y: > -0.1f and < 1.05f, Z: > 0 })
            return;
        var place = new Vector2(seen.X, 1 - seen.Y) * World.Screen.Size + Gap;
        var follows = drawnInFrame == World.Clock.Frame - 1;
        spot = Vector2.Lerp(spot, place, follows ? Math.Min(1, DeltaTime * FollowRate) : 1);
        drawnInFrame = World.Clock.Frame;
        painter.Canvas.Translate(spot.X, spot.Y);
        DrawMark(painter);
    }
}
