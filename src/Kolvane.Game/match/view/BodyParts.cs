/*
 * Turns an outfit into the meshes that Skeleton hangs together: the constructor settles the
 * colours, and each method then builds one part around its own joint. The front is +z, and one
 * limb mesh serves both sides, so limbs must stay symmetrical about x = 0. Neighbouring parts
 * overlap at the joints, so that no gap opens when they bend. Sizes are in the body's own units,
 * which FootballerModel scales by Height.
 */
namespace Kolvane.Game.Match.View;

/// <summary>The meshes of a footballer. Limbs hang down from their joint, and the trunk stands on the hips.</summary>
internal sealed class BodyParts
{
    /// <summary>
    /// Hips to soles, then Neck, then the tilted head: 1.64 + 1.3 + about 1.13. Keep it in step
    /// with them, since FootballerModel divides by it to reach the drawn height.
    /// </summary>
    public const float Height = 4.07f;
    public const float Thigh = 0.72f;
    public const float UpperArm = 0.56f;

    /// <summary>From the hips to the soles.</summary>
    public const float Leg = 1.64f;

    private const float Neck = 1.3f;
    private const int Sides = 8;
    private const int Front = 7;

    private static readonly SKColor Boot = new(0xFF23263A);
    private static readonly SKColor Eye = new(0xFF17121C);

    private readonly Appearance looks;
    private readonly SKColor shirt;
    private readonly SKColor shorts;
    private readonly SKColor trim;
    private readonly bool keeper;

    public BodyParts(Outfit outfit)
    {
        var kit = TeamColors.Of(outfit.Shirt);
        (looks, keeper, trim) = (outfit.Looks, outfit.Keeper, kit.Trim);
        (shirt, shorts) = keeper ? (kit.KeeperShirt, Boot) : (kit.Shirt, kit.Shorts);
    }

    public Mesh Trunk()
    {
        var mesh = new MeshBuilder();
        // Flattens the trunk from front to back. The scope ends with the lathe, so the head keeps
        // its round section.
        using (mesh.Scaled(new(1, 1, 0.68f)))
            mesh.Lathe(
                Vector3.Zero,
                [(-0.16f, 0.53f), (0.16f, 0.52f), (0.62f, 0.6f), (0.82f, 0.62f), (1.08f, 0.64f), (1.28f, 0.38f)],
                (_, band) =>
                    band == 0 ? shorts
                    : band == 2 ? trim
                    : shirt,
                Sides
            );
        using (mesh.At(new(0, Neck, 0.04f), Quaternion.Euler(-10, 0, 0)))
            AddHead(mesh);
        return mesh.Build();
    }

    public Mesh UpperLeg() =>
        new MeshBuilder()
            .Rod(Down(-0.05f), Down(0.45f), 0.31f, shorts, endRadius: 0.29f)
            .Rod(Down(0.45f), Down(Thigh + 0.06f), 0.22f, looks.Skin, endRadius: 0.2f)
            .Build();

    public Mesh LowerLeg() =>
        new MeshBuilder()
            .Rod(Down(-0.08f), Down(0.16f), 0.19f, looks.Skin)
            .Rod(Down(0.14f), Down(0.72f), 0.22f, shirt, endRadius: 0.15f)
            .Rod(new(0, -0.76f, -0.17f), new(0, -0.8f, 0.44f), 0.19f, Boot, endRadius: 0.13f)
            .Build();

    public Mesh Sleeve() =>
        new MeshBuilder()
            .Lathe(Vector3.Zero, [(-0.33f, 0.22f), (0.08f, 0.26f), (0.22f, 0.12f)], (_, _) => shirt, sides: 6)
            .Rod(Down(0.33f), Down(UpperArm + 0.06f), 0.17f, keeper ? shirt : looks.Skin)
            .Build();

    public Mesh Forearm() =>
        new MeshBuilder()
            .Rod(Down(-0.06f), Down(0.45f), 0.17f, keeper ? shirt : looks.Skin, endRadius: 0.13f)
            .Sphere(Down(0.52f), keeper ? 0.3f : 0.19f, keeper ? Theme.White : looks.Skin, sides: 5, bands: 3)
            .Build();

    private static Vector3 Down(float length) => -length * Vector3.UnitY;

    private void AddHead(MeshBuilder mesh)
    {
        mesh.Lathe(
            Vector3.Zero,
            [
                (0, 0.26f),
                (0.14f, 0.44f),
                (0.34f, 0.53f),
                (0.56f, 0.55f),
                (0.82f, 0.55f),
                (1.03f, 0.49f),
                (1.15f, 0.24f),
            ],
            (side, band) => IsHairy(side, band) ? looks.Hair : looks.Skin,
            Sides
        );
        // At height 0.47 the eyes fall in band 2 (0.34 to 0.56), which IsHairy leaves bare at the
        // front.
        foreach (var x in (float[])[-0.18f, 0.18f])
            mesh.Box(new(x, 0.47f, 0.5f), new(0.11f, 0.2f, 0.06f), Eye);
    }

    private bool IsHairy(int side, int band)
    {
        // Steps round the head from the front face, side 7: sides 6 and 0 give 1, sides 5 and 1
        // give 2, and side 3 at the back gives 4. Bands count upwards from the chin, 0 to 5, so
        // bands 4 and 5 are the crown and have hair all round.
        var fromFront = Math.Min(Front - side, side + 1);
        return band >= 4
            || (band == 3 && fromFront >= 2)
            || (fromFront >= 3 && (band >= 2 || looks.HasLongHair))
            || (fromFront == 2 && band >= 1 && looks.HasLongHair)
            || (fromFront <= 2 && band <= 1 && looks.HasBeard);
    }
}
