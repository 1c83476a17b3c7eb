namespace Kolvane.Engine.Timing;

/// <summary>Game time. It moves only when the world is stepped.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer stall is cut to this, which bounds the fixed steps that one frame catches up on.</summary>
    public const float LongestFrame = 0.25f;

    /// <summary>Keeps sums of float seconds from missing a moment by a rounding error.</summary>
    private const double Slack = 1e-5;

    private float frameSeconds;
    private double unstepped;

    /// <summary>Seconds since the world began.</summary>
    public double Now { get; private set; }

    public long Frame { get; private set; }
    public long FixedSteps { get; private set; }
    public bool InFixedStep { get; private set; }

    public float DeltaTime => InFixedStep ? FixedStep : frameSeconds;

    /// <summary>How far the frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public float StepFraction => Math.Clamp((float)(unstepped / FixedStep), 0, 1);

    internal bool HasReached(double moment) => Now + Slack >= moment;

    internal void BeginFrame(float seconds)
    {
        frameSeconds = Math.Clamp(seconds, 0, LongestFrame);
        Now += frameSeconds;
        unstepped += frameSeconds;
        Frame++;
    }

    internal bool TryBeginFixedStep()
    {
        if (unstepped + Slack < FixedStep)
            return false;
        unstepped -= FixedStep;
        FixedSteps++;
        return InFixedStep = true;
    }

    internal void EndFixedStep() => InFixedStep = false;
}
