namespace Kolvane.Game.Match.Hud;

/// <summary>The tackle marker: a burst over the footballer who came off worse.</summary>
public sealed class PowLocator : Locator
{
    private const float Radius = 25;

    private static readonly Picture Burst = Picture.Load("match/pow");

    public PowLocator() => Gap = new(38, -72);

    protected override void DrawMark(Painter painter)
    {
        var beat = (float)Math.Sin(World.Clock.Now * 14);
        painter.Canvas.RotateDegrees(8 * beat);
        painter.Canvas.Scale(0.92f + 0.08f * beat * beat);
        painter.Draw(Burst, new SKRect(-Radius, -Radius, Radius, Radius));
    }
}
