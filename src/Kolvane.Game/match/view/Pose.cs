namespace Kolvane.Game.Match.View;

/// <summary>An arm or a leg, in radians from hanging straight down.</summary>
/// <param name="Upper">How far the thigh or the upper arm swings forwards.</param>
/// <param name="Lower">The same for the shin or the forearm.</param>
/// <param name="Spread">How far the whole limb swings away from the body.</param>
internal readonly record struct Limb(float Upper, float Lower, float Spread = 0)
{
    public static Limb Lerp(Limb from, Limb to, float share) =>
        new(
            float.Lerp(from.Upper, to.Upper, share),
            float.Lerp(from.Lower, to.Lower, share),
            float.Lerp(from.Spread, to.Spread, share)
        );

    /// <summary>How far down it reaches, where a straight limb reaches 1.</summary>
    public float Reach => (MathF.Cos(Upper) + MathF.Cos(Lower)) / 2 * MathF.Cos(Spread);
}

/// <summary>How a footballer holds his body. His hips sink until the longer leg stands on the grass.</summary>
/// <param name="Lean">Of the trunk, forwards.</param>
/// <param name="Roll">Of the whole body about the hips, to his right.</param>
/// <param name="Lift">Off the grass, in lengths of a leg.</param>
internal readonly record struct Pose(
    float Lean,
    Limb LeftLeg,
    Limb RightLeg,
    Limb LeftArm,
    Limb RightArm,
    float Roll = 0,
    float Lift = 0
)
{
    public Pose Mirrored => new(Lean, RightLeg, LeftLeg, RightArm, LeftArm, -Roll, Lift);

    public Pose Towards(in Pose other, float share) =>
        new(
            float.Lerp(Lean, other.Lean, share),
            Limb.Lerp(LeftLeg, other.LeftLeg, share),
            Limb.Lerp(RightLeg, other.RightLeg, share),
            Limb.Lerp(LeftArm, other.LeftArm, share),
            Limb.Lerp(RightArm, other.RightArm, share),
            float.Lerp(Roll, other.Roll, share),
            float.Lerp(Lift, other.Lift, share)
        );
}

/// <summary>Poses at even intervals of a movement.</summary>
internal sealed class Clip(params Pose[] keys)
{
    /// <summary>A movement that goes on with the same poses on the other foot, and then repeats.</summary>
    public static Clip Alternating(params Pose[] half) =>
        new([.. half, .. half.Select(pose => pose.Mirrored), half[0]]);

    /// <param name="share">From 0 at the first pose to 1 at the last.</param>
    public Pose At(float share)
    {
        var place = share * (keys.Length - 1);
        var key = Math.Min((int)place, keys.Length - 2);
        return keys[key].Towards(keys[key + 1], place - key);
    }
}
