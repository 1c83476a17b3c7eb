/*
 * Builds the boards as three meshes for the whole rim: solid bodies, printed faces and shadows on
 * the grass. Models walks the pieces of Rim, and each piece adds one board to all three builders
 * in its own frame, with z pointing away from the pitch. The faces share one texture, Sheet, in
 * which Print stacks the adverts downwards, so an index into Adverts picks both the colour of a
 * body and the strip on its face.
 */
namespace Kolvane.Game.Match.View;

/// <summary>The advertising boards round the grass, for the game and the shops of the club's city.</summary>
internal static class Boards
{
    private const float Length = 0.29f;
    private const float Height = 0.044f;

    /// <summary>How far the top of a board leans back, to face the camera.</summary>
    private const float Rake = 0.024f;
    /// <summary>
    /// Thickness at the foot. The back is upright, so the top is only Depth - Rake = 0.006 thick,
    /// and Rake must stay smaller than this.
    /// </summary>
    private const float Depth = 0.03f;

    private static readonly Vector2 AdvertSize = new(512, 88);

    private static readonly (string Text, SKColor Ground, SKColor Ink)[] Adverts =
    [
        ("KOLVANE", Theme.Night, Theme.White),
        ("کافی شاپ", Theme.Gold, Theme.Ink),
        ("فروشگاه ورزشی", Theme.White, Theme.Royal),
        ("KOLVANE", Theme.Special.Bottom, Theme.White),
        ("فست فود", Theme.Danger.Bottom, Theme.White),
        ("بلیط فروشی", Theme.Turquoise, Theme.Ink),
    ];

    /// <summary>
    /// Must stay below AdvertSize and Adverts: static fields initialise in textual order, and this
    /// one reads both. Six strips of 88 give a sheet of 512 by 528.
    /// </summary>
    private static readonly Picture Sheet = Picture.Drawn(AdvertSize with { Y = AdvertSize.Y * Adverts.Length }, Print);

    public static Model[] Models()
    {
        var (bodies, faces, shadows) = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
        foreach (var (i, rim) in Rim.Pieces(Length).Index())
        {
            var (advert, half) = (i % Adverts.Length, rim.Length / 2);
            // Half the way from the foot to the top of the leaning front, (0, 0.022, 0.012), so it
            // is both the centre of the sign and half its upward extent.
            var slope = new Vector3(0, Height, Rake) / 2;
            // Kept clear of the neighbouring adverts, which would bleed in at a distance.
            var part = SKRect.Create(0, (advert + 0.08f) / Adverts.Length, 1, 0.84f / Adverts.Length);
            using (bodies.At(rim.Middle, rim.Turn))
                bodies.Prism(
                    [new(-half, 0, 0), new(-half, Height, Rake), new(-half, Height, Depth), new(-half, 0, Depth)],
                    rim.Length * Vector3.UnitX,
                    Adverts[advert].Ground
                );
            using (faces.At(rim.Middle, rim.Turn))
                faces.Sign(slope - 2 * GrassMarks.Layer * Vector3.UnitZ, half * Vector3.UnitX, slope, part);
            using (shadows.At(rim.Middle, rim.Turn))
                shadows.Floor(GrassMarks.Layer * Vector3.UnitY, rim.Length, Rake, GrassMarks.Shade);
        }
        return
        [
            new(bodies.Build()),
            new(faces.Build()) { Texture = Sheet, Unlit = true },
            new(shadows.Build()) { Unlit = true },
        ];
    }

    private static void Print(SKCanvas canvas)
    {
        using var paint = new SKPaint();
        foreach (var (i, (text, ground, ink)) in Adverts.Index())
        {
            var box = SKRect.Create(0, i * AdvertSize.Y, AdvertSize.X, AdvertSize.Y);
            paint.Color = ground;
            canvas.DrawRect(box, paint);
            Lettering.At(box.MidX, box.MidY, box.Width * 0.8f, 46).Draw(canvas, text, ink);
        }
    }
}
