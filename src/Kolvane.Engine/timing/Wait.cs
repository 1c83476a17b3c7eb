namespace Kolvane.Engine.Timing;

/// <summary>What a routine yields to pause. It goes on in a later frame at the earliest.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Brings the end of work on another thread back to the game's own.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
