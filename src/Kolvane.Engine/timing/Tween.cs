namespace Kolvane.Engine.Timing;

/// <summary>
/// A value on its way. It belongs to a node and ends with it. The start value is read when the tween begins, after
/// its delay.
/// </summary>
public sealed class Tween
{
    private readonly Node owner;
    private readonly int epoch;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Easing easing = Ease.Linear;
    private Action<float>? apply;
    private Action? completed;
    private float elapsed;
    private bool swings;
    private bool ended;

    /// <param name="begin">Reads the start value and returns what shows each share of the way.</param>
    public Tween(Node owner, float duration, Func<Action<float>> begin)
    {
        this.owner = owner;
        this.duration = duration;
        this.begin = begin;
        epoch = owner.TweenEpoch;
        World.Current.Tweens.Add(this);
    }

    public bool IsLive => !ended && epoch == owner.TweenEpoch && !owner.IsDestroyed;

    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Goes there and back without end.</summary>
    public Tween Swinging()
    {
        swings = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    public void Cancel() => ended = true;

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0)
            return;
        apply ??= begin();

        if (swings)
        {
            elapsed %= 2 * duration;
            apply(easing(1 - MathF.Abs(1 - elapsed / duration)));
        }
        else if (elapsed < duration - 1e-5f)
            apply(easing(elapsed / duration));
        else
        {
            ended = true;
            apply(1);
            completed?.Invoke();
        }
    }
}
