namespace Kolvane.Engine.Sound;

/// <summary>A named sound. Its samples are made once, off the game's thread, and only when something listens.</summary>
public sealed class AudioClip(string name, Func<Track> synthesise)
{
    // On a thread of its own, so that a batch of clips cannot hold up the requests that wait for the pool.
    private readonly Lazy<Task<Vector2[]>> samples = new(() =>
        Task.Factory.StartNew(() => synthesise().Frames, TaskCreationOptions.LongRunning)
    );

    public string Name => name;

    /// <summary>Starts making the samples, unless that has begun. A frame's X is the left channel, Y the right.</summary>
    public Task<Vector2[]> Prepare() => samples.Value;

    public override string ToString() => name;
}
