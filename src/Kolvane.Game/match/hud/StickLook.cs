namespace Kolvane.Game.Match.Hud;

/// <summary>The touch stick as it is drawn under a finger.</summary>
public sealed class StickLook : Element
{
    public const float Radius = 80;

    private const float HandleShare = 0.42f;

    public StickLook() => Both = 2 * Radius;

    /// <summary>Where the handle is: each axis from -1 to 1, y up.</summary>
    public Vector2 Input
    {
        get;
        set => Restyle(ref field, value);
    }

    protected override void Draw(Painter painter)
    {
        var middle = Size / 2;
        var handle = middle + new Vector2(Input.X, -Input.Y) * middle;
        var radius = middle.X * HandleShare;
        painter.Draw(Picture.Load("match/stick"), Bounds);
        painter.Circle(handle, radius + Theme.InkStroke.Width, Theme.Ink);
        painter.Circle(handle, radius, Theme.Prize.Face);
    }
}
