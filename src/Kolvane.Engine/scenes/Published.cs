namespace Kolvane.Engine.Scenes;

/// <summary>The one live instance of a manager, from <c>Publish(this)</c> until it is destroyed.</summary>
public static class Published<T>
    where T : Behaviour
{
    private static T? published;

    /// <summary>The instance, or null where the scene holds none.</summary>
    public static T? OrNull => published is { IsDestroyed: false } ? published : published = null;

    /// <summary>The instance, for callers that only run while it exists.</summary>
    public static T Instance => OrNull ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    internal static void Set(T instance) => published = instance;
}
