namespace Kolvane.Game.Match.Hud;

/// <summary>A key of the keyboard, which lights up while it or its twin is held.</summary>
internal sealed class KeyCap : Element
{
    private const float Radius = 7;
    private const float Lip = 3;

    /// <summary>Of a direction, the share along a key from which that key is needed.</summary>
    private const float Diagonal = 0.38f;

    private static readonly Ramp Plain = new(Theme.White, Theme.Line, Theme.Slate);

    private readonly string legend;
    private readonly Key key;
    private readonly Key twin;
    private bool lit;

    public KeyCap(Key key, Key twin) => (legend, this.key, this.twin, Both) = ($"{key}", key, twin, 28);

    /// <summary>Where the key steers, y up.</summary>
    public Vector2 Way { get; init; }

    /// <summary>A direction to act out: the key blinks if it leads there.</summary>
    public Func<Vector2>? Demo { get; init; }

    private bool Blinks => Demo is not null && Vector2.Dot(Demo(), Way) > Diagonal && World.Clock.Now % 1 < 0.7;

    protected override void Update() => Restyle(ref lit, World.Input.IsHeld(key) || World.Input.IsHeld(twin) || Blinks);

    protected override void Draw(Painter painter)
    {
        var ramp = lit ? Theme.Prize : Plain;
        var face = Bounds with { Bottom = Size.Y - Lip };
        painter.Fill(Bounds, Radius, ramp.Lip);
        painter.Fill(face, Radius, ramp.Face);
        Lettering
            .At(face.MidX, face.MidY, face.Width, Math.Min(16, face.Height - 4))
            .Draw(painter.Canvas, legend, Theme.Ink);
    }
}
