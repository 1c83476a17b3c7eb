/*
 * Supplies formation pictures and role icons drawn in code, looked up by name through members
 * added to AssetManager. A formation is a small pitch with a token on each slot, and a role is one
 * large token with its name on it. Both use DrawToken, which colours by line, and an unknown name
 * yields null.
 */
namespace Kolvane.Game.Squad.Formations;

/// <summary>The registry's formation pictures and role icons, in which each line has its colour.</summary>
public static class FormationArt
{
    private static readonly Vector2 DiagramSize = new(160, 140);
    /// <summary>
    /// Indexed by the number of a PlayerType, so the order must stay GK, BK, MD, FW.
    /// </summary>
    private static readonly SKColor[] LineColors =
    [
        new(0xFFF2871B),
        Theme.Navigate.Bottom,
        Theme.Special.Bottom,
        Theme.Danger.Bottom,
    ];

    /// <summary>
    /// Uses Find and not Of, which would give an unknown name the 4-4-2 picture.
    /// </summary>
    private static readonly PictureSet<string> Diagrams = new(name =>
        Formation.Find(name) is { } formation ? Picture.Drawn(DiagramSize, canvas => Draw(canvas, formation)) : null
    );

    /// <summary>
    /// IsDefined runs first because Parse would also accept digits such as "3".
    /// </summary>
    private static readonly PictureSet<string> RoleIcons = new(name =>
        Enum.IsDefined(typeof(PlayerRule), name)
            ? Picture.Drawn(new(48), canvas => Draw(canvas, Enum.Parse<PlayerRule>(name)))
            : null
    );

    extension(AssetManager assets)
    {
        /// <summary>Formation pictures by a name such as "4-4-2".</summary>
        public PictureSet<string> Formations => Diagrams;

        /// <summary>Role icons by a name such as "ST".</summary>
        public PictureSet<string> ROLSP => RoleIcons;
    }

    private static void Draw(SKCanvas canvas, Formation formation)
    {
        var pitch = new PitchDrawing(DiagramSize, taper: 0.07f);
        pitch.Draw(canvas);
        foreach (var slot in formation.Slots)
            DrawToken(canvas, pitch.Place(slot.Across, slot.Depth), radius: 9, slot.type);
    }

    private static void Draw(SKCanvas canvas, PlayerRule role)
    {
        DrawToken(canvas, new(24), radius: 23, role.Line);
        Lettering.At(24, 24.5f, 32, 19).Draw(canvas, $"{role}", Theme.White);
    }

    private static void DrawToken(SKCanvas canvas, Vector2 centre, float radius, PlayerType line)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var rim = 1 + radius / 20;
        // Full discs are laid over one another from the largest down, each smaller by one rim:
        // radius 9 gives a rim of 1.45 and discs of 9, 7.55 and 6.1.
        ReadOnlySpan<SKColor> rings = [Theme.Ink, Theme.White, LineColors[(int)line]];
        for (var i = 0; i < rings.Length; i++)
        {
            paint.Color = rings[i];
            canvas.DrawCircle(centre.X, centre.Y, radius - i * rim, paint);
        }
    }
}
