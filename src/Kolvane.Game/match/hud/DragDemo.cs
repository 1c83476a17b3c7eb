/*
 * Works out the whole picture from the world clock at each Draw and keeps no progress of its own,
 * so demos side by side move in step. Update asks for the repaints that a moving drag needs; with
 * no direction the element is not Enabled and shows the finished drag.
 */
namespace Kolvane.Game.Match.Hud;

/// <summary>A mouse or a hand at the end of a dotted drag. Given a direction, it makes that drag over and over.</summary>
internal sealed class DragDemo : Element
{
    private const float Seconds = 1.5f;
    private const float Reach = 27;
    private const float IconSide = 42;
    private const int Dots = 6;

    private static readonly Vector2 StillWay = Vector2.Normalize(new(-1, 0.25f));

    private readonly Picture icon;
    private readonly Func<Vector2>? demo;

    public DragDemo(string icon, Func<Vector2>? demo) =>
        (this.icon, this.demo, Width, Height, Enabled) = (Icon.Named(icon), demo, 92, 76, demo is not null);

    /// <summary>What the drag is made on.</summary>
    public Picture? Ground { get; init; }

    protected override void Update() => Repaint();

    protected override void Draw(Painter painter)
    {
        // The direction has y up and the canvas y down, hence the minus.
        var way = (demo?.Invoke() ?? StillWay) * new Vector2(Reach, -Reach);
        // The clock wraps at 1.5 but the share stops at 1: one second of drag, then half a second
        // held at its end.
        var share = demo is null ? 1 : Ease.InOutQuad(Math.Min(1, (float)(World.Clock.Now % Seconds)));
        var (start, stride) = (Size / 2 - way, 2 * way);
        if (Ground is not null)
            painter.Draw(Ground, Square(Size / 2, Size.Y));
        // At a share of 0.5 dots 0 to 3 show, at 1 all seven.
        for (var i = 0; i <= Dots * share; i++)
            painter.Circle(start + stride * i / Dots, i == 0 ? 5 : 2.5f, Theme.Gold);
        painter.Draw(icon, Square(start + stride * share, IconSide));
    }

    private static SKRect Square(Vector2 centre, float side) =>
        SKRect.Create(centre.X - side / 2, centre.Y - side / 2, side, side);
}
