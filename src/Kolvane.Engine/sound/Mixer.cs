namespace Kolvane.Engine.Sound;

/// <summary>
/// Sums what the world's sources play. The host pulls from it, on any thread; until it does, no clip is made.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>A sum above this level is bent towards full scale instead of clipping.</summary>
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly HashSet<AudioClip> expected = [];

    /// <summary>Raised on the game's thread, with the volume, whenever a source starts a clip.</summary>
    public event Action<AudioClip, float>? Started;

    /// <summary>Has the clip made ahead of its first play.</summary>
    public void Preload(AudioClip clip)
    {
        lock (gate)
            expected.Add(clip);
    }

    /// <summary>Fills the buffer with the next frames: X is the left channel, Y the right.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var clip in expected)
                clip.Prepare();
            expected.Clear();
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(voice => voice.IsIdle);
        }
        foreach (ref var frame in output)
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    internal void Play(Voice voice, AudioClip clip)
    {
        lock (gate)
        {
            voice.Play(clip);
            if (!voices.Contains(voice))
                voices.Add(voice);
        }
        Started?.Invoke(clip, voice.Volume);
    }

    internal void Stop(Voice voice)
    {
        lock (gate)
        {
            voice.Stop();
            if (voice.IsIdle)
                voices.Remove(voice);
        }
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
