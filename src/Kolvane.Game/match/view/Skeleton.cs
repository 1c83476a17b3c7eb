/*
 * Joins the meshes of BodyParts into a tree and bends it to a pose. The legs hang from the hips
 * and the arms from the trunk, so a lean carries the arms along but leaves the legs, while a roll
 * turns everything. FootballerModel builds a new skeleton when the outfit changes and calls Take
 * with each smoothed pose.
 */
namespace Kolvane.Game.Match.View;

/// <summary>A footballer's jointed body. Its origin is his hips, which a pose places over the grass.</summary>
internal sealed class Skeleton : Object3D
{
    /// <summary>How high the hips are of one who lies on the grass.</summary>
    private const float Lying = 0.4f;

    /// <summary>How far a full roll throws him sideways.</summary>
    private const float Leap = 0.7f;

    /// <summary>
    /// For the right side; Pair negates x for the left.
    /// </summary>
    private static readonly Vector3 Hip = new(0.26f, 0, 0);
    private static readonly Vector3 Shoulder = new(0.6f, 1.03f, 0);

    private readonly Model trunk;
    private readonly Joints[] legs;
    private readonly Joints[] arms;

    public Skeleton(Outfit outfit)
    {
        var parts = new BodyParts(Outfit = outfit);
        trunk = Add(new Model(parts.Trunk()));
        legs = Pair(this, Hip, parts.UpperLeg(), parts.LowerLeg(), BodyParts.Thigh);
        arms = Pair(trunk, Shoulder, parts.Sleeve(), parts.Forearm(), BodyParts.UpperArm);
    }

    public Outfit Outfit { get; }

    public void Take(in Pose pose)
    {
        var (sin, cos) = MathF.SinCos(pose.Roll);
        var standing = Math.Max(pose.LeftLeg.Reach, pose.RightLeg.Reach) * cos * BodyParts.Leg;
        // Straight legs put the hips at 1.64. In a dive with roll 1.45 the legs give only about
        // 0.2, so Lying holds them at 0.4, and a lift of 0.05 adds 0.08.
        LocalPosition = new Vector3(sin * Leap, Math.Max(standing, Lying) + pose.Lift * BodyParts.Leg, 0);
        LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -pose.Roll);
        trunk.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, pose.Lean);
        legs[0].Bend(pose.LeftLeg);
        legs[1].Bend(pose.RightLeg);
        arms[0].Bend(pose.LeftArm);
        arms[1].Bend(pose.RightArm);
    }

    /// <summary>The left limb and the right one.</summary>
    private static Joints[] Pair(Object3D body, Vector3 root, Mesh upper, Mesh lower, float upperLength) =>
        Array.ConvertAll(
            [-1, 1],
            side =>
            {
                var first = body.Add(new Model(upper) { LocalPosition = root with { X = side * root.X } });
                return new Joints(first, first.Add(new Model(lower) { LocalPosition = new(0, -upperLength, 0) }), side);
            }
        );

    private readonly record struct Joints(Object3D Upper, Object3D Lower, int Side)
    {
        public void Bend(Limb limb)
        {
            Upper.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, -limb.Upper, Side * limb.Spread);
            // The shin inherits the thigh's turn, so only the difference is applied. For 0.95 and
            // 0.15, the thigh turns -0.95 and the shin 0.8, leaving -0.15 in all.
            Lower.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, limb.Upper - limb.Lower);
        }
    }
}
