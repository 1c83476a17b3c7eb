using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Squad.Packs;

/// <summary>The light behind a reveal: the whole screen in a tier's colours, under slowly turning rays.</summary>
internal sealed class Sunburst : Element
{
    private const float DegreesPerSecond = 9;
    private const int Halos = 4;

    private readonly CardPalette palette;
    private float strength;
    private float turn;

    public Sunburst(CardPalette palette) => (this.palette, Both) = (palette, Length.Fill);

    /// <summary>Where the rays meet, from the middle of the screen.</summary>
    public Vector2 Centre { get; set; }

    /// <summary>Brings the light to a strength from 0 to 1.</summary>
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
        var cover = Math.Min(1, 2 * strength);
        var top = Theme.Ink.Mix(palette.Arch, strength * strength);
        painter.Fill(
            Bounds,
            0,
            new Brush(top.WithOpacity(cover), Theme.Ink.Mix(palette.Band, strength).WithOpacity(cover))
        );

        var centre = Size / 2 + Centre;
        painter.Canvas.Save();
        painter.Canvas.Translate(centre.X, centre.Y);
        painter.Canvas.RotateDegrees(turn);
        painter.Fill(Rays.Burst, palette.Light.WithOpacity(0.18f * strength));
        for (var halo = 0; halo < Halos; halo++)
            painter.Circle(Vector2.Zero, (190 + 45 * halo) * cover, palette.Light.WithOpacity(0.13f * strength));
        painter.Canvas.Restore();
    }
}
