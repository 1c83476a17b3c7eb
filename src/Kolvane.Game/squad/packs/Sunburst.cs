namespace Kolvane.Game.Squad.Packs;

/// <summary>The light behind a reveal: the whole screen going from night into colour, under slowly turning rays.</summary>
internal sealed class Sunburst : Element
{
    private const float DegreesPerSecond = 9;
    private const int Halos = 4;

    private readonly Ramp ramp;
    private float strength;
    private float turn;

    public Sunburst(Ramp ramp) => (this.ramp, Both) = (ramp, Length.Fill);

    /// <summary>Where the rays meet, from the middle of the screen.</summary>
    public Vector2 Centre { get; set; }

    /// <summary>Brings the light to a strength: at a half it is night, and at 1 full colour.</summary>
    public void Light(float to, float seconds) => this.TweenValue(strength, to, seconds, value => strength = value);

    protected override void Update()
    {
        turn += DegreesPerSecond * DeltaTime;
        Repaint();
    }

    protected override void Draw(Painter painter)
    {
        if (strength <= 0)
            return;
        var (cover, colour) = (Math.Min(1, 2 * strength), Math.Max(0, 2 * strength - 1));
        var (top, bottom) = (Theme.Night.Mix(ramp.Bottom, colour), Theme.Ink.Mix(ramp.Lip, colour));
        painter.Fill(Bounds, 0, new Brush(top.WithOpacity(cover), bottom.WithOpacity(cover)));

        var centre = Size / 2 + Centre;
        painter.Canvas.Save();
        painter.Canvas.Translate(centre.X, centre.Y);
        painter.Canvas.RotateDegrees(turn);
        painter.Fill(Rays.Burst, Theme.White.WithOpacity(0.14f * strength));
        for (var halo = 0; halo < Halos; halo++)
            painter.Circle(Vector2.Zero, (190 + 45 * halo) * cover, Theme.White.WithOpacity(0.11f * strength));
        painter.Canvas.Restore();
    }
}
