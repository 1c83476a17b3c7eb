/*
 * Appends one low-polygon spectator to a mesh that many can share: a tapering body, a six-sided
 * head in two bands and, if wanted, two raised arms. AddBand joins two outlines with a ring of
 * faces and colours each by the way it points, which also divides face from hair.
 */
namespace Kolvane.Game.Match.View;

/// <summary>
/// One spectator, who faces -z. There are thousands, so he has as few faces as will do. His light is painted on, or
/// the stand with its back to the sun would be dull.
/// </summary>
internal static class Fan
{
    private const float Shoulders = 0.028f;
    private const float HeadRadius = 0.0115f;
    private const int HeadSides = 6;

    /// <summary>
    /// In the fan's own space, not the world's, so every stand is lit alike however it is turned.
    /// Its negative z lights his front.
    /// </summary>
    private static readonly Sun Light = new() { Direction = new(-0.2f, 0.62f, -0.75f) };

    public static void Add(MeshBuilder mesh, Appearance looks, SKColor shirt, bool armsUp)
    {
        var (hips, chest) = (Outline.Rectangle(Up(0), 0.03f, 0.018f), Outline.Rectangle(Up(Shoulders), 0.027f, 0.015f));
        AddBand(mesh, hips, chest, _ => shirt);
        mesh.Floor(chest, shirt);

        var chin = Outline.Circle(Up(Shoulders), HeadRadius * 0.85f, HeadSides);
        var brow = Outline.Circle(Up(Shoulders + 0.016f), HeadRadius, HeadSides);
        var crown = Outline.Circle(Up(Shoulders + 0.022f), HeadRadius * 0.65f, HeadSides);
        AddBand(mesh, chin, brow, facing => facing.Z < 0 ? looks.Skin : looks.Hair);
        AddBand(mesh, brow, crown, _ => looks.Hair);
        mesh.Floor(crown, looks.Hair.Mix(Theme.White, 0.08f));

        foreach (var side in armsUp ? (int[])[-1, 1] : [])
        {
            var (shoulder, hand) = (new Vector3(side * 0.013f, 0.025f, 0), new Vector3(side * 0.021f, 0.056f, -0.005f));
            mesh.Rod(shoulder, hand, 0.0038f, looks.Skin.Mix(Theme.Ink, 0.08f), sides: 3);
        }
    }

    private static Vector3 Up(float height) => height * Vector3.UnitY;

    /// <summary>
    /// Both outlines need the same number of points in the same winding, or the normals turn
    /// inwards and swap skin with hair.
    /// </summary>
    private static void AddBand(MeshBuilder mesh, Vector3[] lower, Vector3[] upper, Func<Vector3, SKColor> color)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            var facing = Vector3.Cross(lower[next] - lower[i], upper[i] - lower[i]).Normalized;
            // Halving the normal and adding a quarter of the light keeps its share along the light
            // between about -0.25 and 0.75, which softens the contrast.
            mesh.Face(
                [lower[i], lower[next], upper[next], upper[i]],
                Light.Shade(color(facing), facing / 2 + Light.Direction / 4)
            );
        }
    }
}
