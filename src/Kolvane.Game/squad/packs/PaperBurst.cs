/*
 * Rolls a throw and a spin for each scrap once, at creation. Update then only adds to the age,
 * repaints and destroys the burst after 3.2 seconds, while Draw works out each place from that
 * age.
 */
namespace Kolvane.Game.Squad.Packs;

/// <summary>A burst of paper scraps from one point. They fly apart, flutter down and are gone.</summary>
internal sealed class PaperBurst(int count, params SKColor[] colors) : Element
{
    private const float Seconds = 3.2f;
    private const float Drag = 3;
    private const float FallSpeed = 110;

    /// <summary>
    /// Throws grow with the count: 50 scraps get factors from 60 to 230, and 160 scraps from 192 to
    /// 736.
    /// </summary>
    private readonly (Vector2 Throw, float Spin)[] scraps =
    [
        .. Enumerable
            .Range(0, count)
            .Select(_ =>
                (
                    Shapes.Heading(World.Cosmetic.Range(0f, 360)) * World.Cosmetic.Range(1.2f, 4.6f) * count,
                    World.Cosmetic.Range(-9f, 9)
                )
            ),
    ];

    private float age;

    protected override void Update()
    {
        age += DeltaTime;
        Repaint();
        if (age >= Seconds)
            Destroy();
    }

    protected override void Draw(Painter painter)
    {
        // The drag brakes the throw, so spread is about 0.95 after one second. Opacity stays at 1
        // until the last second: at age 2.7 it is 0.5.
        var (spread, opacity) = (1 - MathF.Exp(-Drag * age), Math.Clamp(Seconds - age, 0, 1));
        for (var i = 0; i < scraps.Length; i++)
        {
            var place = scraps[i].Throw * spread + new Vector2(0, FallSpeed * age * spread);
            var flutter = 1 + 4 * MathF.Abs(MathF.Cos(scraps[i].Spin * age));
            painter.Canvas.Save();
            painter.Canvas.Translate(place.X, place.Y);
            painter.Canvas.RotateRadians(scraps[i].Spin * (1 + age) / 2);
            painter.Fill(new SKRect(-7, -flutter, 7, flutter), 0, colors[i % colors.Length].WithOpacity(opacity));
            painter.Canvas.Restore();
        }
    }
}
