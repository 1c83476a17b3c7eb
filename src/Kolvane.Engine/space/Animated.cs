namespace Kolvane.Engine.Space;

/// <summary>
/// An object whose motion is only for the eye. It is built and posed just before it is drawn, so that it costs
/// nothing in a run without a window.
/// </summary>
public abstract class Animated : Object3D
{
    private double? posedAt;

    /// <summary>Adds the models, before the first pose.</summary>
    protected virtual void Build() { }

    /// <param name="seconds">Since it was last drawn, which may be long ago.</param>
    protected abstract void Animate(float seconds);

    /// <summary>The share of the way that something covers in the given seconds when it eases at a rate.</summary>
    protected static float Eased(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    protected sealed override void OnEnable() => World.View.Animated.Add(this);

    protected sealed override void OnDisable() => World.View.Animated.Remove(this);

    internal void Pose()
    {
        if (posedAt is null)
            Build();
        Animate((float)(World.Clock.Now - (posedAt ?? -1)));
        posedAt = World.Clock.Now;
    }
}
