namespace Kolvane.Engine.Space;

/// <summary>What the host draws under the interface: the active models, through the active camera.</summary>
public sealed class SpaceView
{
    private readonly List<Model> models = [];

    /// <summary>In the order in which they were switched on.</summary>
    public IReadOnlyList<Model> Models => models;

    /// <summary>The camera that was switched on last.</summary>
    public Camera? Camera => Cameras.Count > 0 ? Cameras[^1] : null;

    public Sun? Sun { get; internal set; }

    internal List<Camera> Cameras { get; } = [];

    internal List<Animated> Animated { get; } = [];

    /// <summary>Poses all that moves only for the eye. The host calls this before it draws.</summary>
    public void Pose()
    {
        for (var i = 0; i < Animated.Count; i++)
            Animated[i].Pose();
    }

    internal void Add(Model model) => models.Add(model);

    internal void Remove(Model model) => models.Remove(model);
}
