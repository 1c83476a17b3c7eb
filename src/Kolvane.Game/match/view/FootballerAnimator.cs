namespace Kolvane.Game.Match.View;

/// <summary>What the rules tell a footballer's body. Setting it costs nothing: the pose is worked out when drawn.</summary>
public sealed class FootballerAnimator
{
    public const string TackleClip = "Soccer Tackle 1";
    public const string MoveClip = "Move";

    private const float StridesPerSecond = 1.9f;
    private const float BreathsPerSecond = 0.7f;

    /// <summary>Below this share of his speed, his steps get smaller.</summary>
    private const float FullStride = 0.4f;

    private static readonly Act Sliding = new(TackleClip, Clips.Slide, Seconds: 0.8f);
    private static readonly Act Kicking = new("Kick", Clips.Kick, Seconds: 0.4f);
    private static readonly Act Gathering = new("Catch", Clips.Gather, Seconds: 0.5f);
    private static readonly Act DivingRight = new("Dive", Clips.Dive, Seconds: 1.1f);
    private static readonly Act DivingLeft = DivingRight with { Mirrored = true };

    private Act? act;
    private double actStart;

    /// <summary>How fast he goes to his right, from -1 to 1.</summary>
    public float Horizontal { get; set; }

    /// <summary>How fast he goes forwards, from -1 to 1.</summary>
    public float Vertical { get; set; }

    public bool move { get; set; }

    /// <summary>The playback speed of the running legs.</summary>
    public float speed { get; set; } = 1;

    /// <summary>He has lost a tackle and reels.</summary>
    public bool Dazed { get; set; }

    /// <summary>For a goal or a throw-in.</summary>
    public bool ArmsUp { get; set; }

    public string Clip => Playing?.Name ?? MoveClip;

    private static double Now => World.Current.Clock.Now;
    private Act? Playing => Now - actStart < act?.Seconds ? act : null;

    public void tackle() => Play(Sliding);

    public void Kick() => Play(Kicking);

    /// <summary>A keeper gathers the ball, unless he is diving for it.</summary>
    public void Catch() => PlayIfFree(Gathering);

    public void Dive(bool toRight) => PlayIfFree(toRight ? DivingRight : DivingLeft);

    /// <param name="offset">From 0 to 1: keeps him out of step with the others.</param>
    internal Pose PoseNow(bool keeper, float offset)
    {
        if (Playing is { } playing)
        {
            var acted = playing.Clip.At((float)(Now - actStart) / playing.Seconds);
            return playing.Mirrored ? acted.Mirrored : acted;
        }
        var still =
            Dazed ? Clips.Reel
            : keeper ? Clips.KeepGoal
            : Clips.Stand;
        var pose = still.At(Phase(BreathsPerSecond, offset));
        if (move)
            pose = pose.Towards(Gait(offset), Math.Min(1, float.Hypot(Horizontal, Vertical) / FullStride));
        return ArmsUp ? pose with { LeftArm = Clips.RaisedArm, RightArm = Clips.RaisedArm } : pose;
    }

    private static float Phase(float perSecond, float offset) => (float)((Now * perSecond + offset) % 1);

    private Pose Gait(float offset)
    {
        // A keeper's speed is a fraction of a runner's, and his feet must still be quick.
        var phase = Phase(StridesPerSecond * Math.Max(speed, 0.7f), offset);
        var sideways = Horizontal * Horizontal / Math.Max(Horizontal * Horizontal + Vertical * Vertical, 1e-6f);
        return (Vertical < 0 ? Clips.Backpedal : Clips.Run).At(phase).Towards(Clips.SideStep.At(phase), sideways);
    }

    private void Play(Act next) => (act, actStart) = (next, Now);

    private void PlayIfFree(Act next)
    {
        if (Playing is null)
            Play(next);
    }

    private sealed record Act(string Name, Clip Clip, float Seconds, bool Mirrored = false);
}
