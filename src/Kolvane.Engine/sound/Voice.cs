/*
 * Stopping or replacing a clip copies its playhead from playing to fading, so the old sound ramps
 * down while a new one begins. Mixer.Mix pulls both through AddTo and drops the voice once neither
 * holds a clip. The mixer makes these calls under its lock.
 */
namespace Kolvane.Engine.Sound;

/// <summary>The mixer's side of an <see cref="AudioSource"/>. No change of level is sudden, since that would click.</summary>
internal sealed class Voice
{
    /// <summary>
    /// Silence to full volume takes 882 frames, or 20 ms; 1 to 0.5 takes 441.
    /// </summary>
    private const float GainStep = 1 / (0.02f * Mixer.SampleRate);

    private Playhead playing;
    private Playhead fading;

    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }
    public bool Loop { get; set; }

    public bool IsPlaying => playing.Clip is not null;
    public bool IsIdle => !IsPlaying && fading.Clip is null;

    private float Level => Mute ? 0 : Volume;

    public void Play(AudioClip clip)
    {
        Stop();
        // A loop has no attack of its own, so it is faded in.
        playing = new Playhead { Clip = clip, Gain = Loop ? 0 : Level };
    }

    public void Stop()
    {
        // A second Stop finds no clip here, so it leaves a running fade alone.
        if (playing is { Clip: not null, Position: > 0 })
            fading = playing;
        playing = default;
    }

    public void AddTo(Span<Vector2> output)
    {
        playing.AddTo(output, Level, Loop);
        fading.AddTo(output, 0, Loop);
        // The clamp's last step lands exactly on 0, so equality is enough.
        if (fading.Gain == 0)
            fading = default;
    }

    private struct Playhead
    {
        public AudioClip? Clip;
        public int Position;
        public float Gain;

        public void AddTo(Span<Vector2> output, float level, bool loop)
        {
            // Until the samples are ready the position stays put, so a late clip still begins at
            // its first frame.
            if (Clip?.Prepare() is not { IsCompletedSuccessfully: true, Result: var frames })
                return;
            for (var i = 0; i < output.Length && Clip is not null; i++)
            {
                Gain += Math.Clamp(level - Gain, -GainStep, GainStep);
                output[i] += frames[Position] * Gain;
                Position = (Position + 1) % frames.Length;
                if (Position == 0 && !loop)
                    Clip = null;
            }
        }
    }
}
