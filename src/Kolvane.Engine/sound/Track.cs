namespace Kolvane.Engine.Sound;

/// <summary>The stereo buffer on which a clip is put together, layer by layer.</summary>
/// <param name="loops">What runs past the end comes in again at the start, so the track repeats with no seam.</param>
public sealed class Track(float seconds, bool loops = false)
{
    /// <summary>Every layer is faded over this many frames at both its ends, so none can click.</summary>
    private const float EdgeFrames = 32;

    private const float TailSeconds = 0.04f;

    /// <summary>Delays of the echoes that make up a reverberation, in frames; no two share a factor.</summary>
    private static readonly int[] EchoDelays = [1423, 1777, 2129, 2557, 3011, 3643];

    public Vector2[] Frames { get; } = new Vector2[FrameAt(seconds)];

    /// <summary>Adds a layer that begins at the given second. Pan runs from -1 (left) to 1 (right).</summary>
    public Track Add(float at, float length, Signal signal, float gain = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var channels = new Vector2(left, right) * gain;
        var first = FrameAt(at);
        var count = loops ? FrameAt(length) : Math.Min(FrameAt(length), Frames.Length - first);
        for (var i = 0; i < count; i++)
        {
            var edge = MathF.Min(1, Math.Min(i, count - 1 - i) / EdgeFrames);
            Frames[(first + i) % Frames.Length] += channels * (edge * signal(i / (float)Mixer.SampleRate));
        }
        return this;
    }

    /// <summary>Adds the echo of a wide space, which dies away in the given seconds.</summary>
    public Track Reverberate(float decay, float share)
    {
        var dry = Frames.ToArray();
        // A loop is run through twice, so that the echo of its end is already sounding at its start.
        var lead = loops ? dry.Length : 0;
        foreach (var (index, delay) in EchoDelays.Index())
        {
            var feedback = MathF.Pow(0.001f, delay / (decay * Mixer.SampleRate));
            var side = (index % 2 == 0 ? new Vector2(1, -0.3f) : new Vector2(-0.3f, 1)) * share / 3;
            var line = new float[delay];
            var dulled = 0f;
            for (var i = 0; i < lead + dry.Length; i++)
            {
                var input = dry[i % dry.Length];
                dulled += 0.6f * (line[i % delay] - dulled);
                line[i % delay] = (input.X + input.Y) / 2 + dulled * feedback;
                if (i >= lead)
                    Frames[i - lead] += side * dulled;
            }
        }
        return this;
    }

    /// <summary>The last touch: scales the loudest sample to the peak and, unless it loops, fades the end out.</summary>
    public Track Master(float peak)
    {
        var scale = peak / Frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        for (var i = 0; i < Frames.Length; i++)
            Frames[i] *= loops ? scale : scale * MathF.Min(1, (Frames.Length - 1f - i) / FrameAt(TailSeconds));
        return this;
    }

    private static int FrameAt(float second) => (int)(second * Mixer.SampleRate);
}
