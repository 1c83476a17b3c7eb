namespace Kolvane.Game.Match.Hud;

/// <summary>A key of the keyboard, which lights up while it or its twin is held.</summary>
internal sealed class KeyCap : Element
{
    private const float Radius = 7;
    private const float Lip = 3;

    private static readonly Ramp Plain = new(Theme.White, Theme.Line, Theme.Slate);

    private readonly string legend;
    private readonly Key key;
    private readonly Key twin;
    private bool lit;

    public KeyCap(string legend, Key key, Key twin) => (this.legend, this.key, this.twin, Both) = (legend, key, twin, 28);

    protected override void Update() => Restyle(ref lit, World.Input.IsHeld(key) || World.Input.IsHeld(twin));

    protected override void Draw(Painter painter)
    {
        var ramp = lit ? Theme.Prize : Plain;
        var face = Bounds with { Bottom = Size.Y - Lip };
        painter.Fill(Bounds, Radius, ramp.Lip);
        painter.Fill(face, Radius, ramp.Face);
        Lettering.At(face.MidX, face.MidY, face.Width, Math.Min(16, face.Height - 4)).Draw(painter.Canvas, legend, Theme.Ink);
    }
}
