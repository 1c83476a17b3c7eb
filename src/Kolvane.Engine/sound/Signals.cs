namespace Kolvane.Engine.Sound;

/// <summary>
/// A value at each second since its beginning: a sound, a loudness or a pitch. Oscillators and filters keep state, so
/// each is asked once for every frame, in order.
/// </summary>
public delegate float Signal(float time);

/// <summary>The sources, envelopes and filters that sounds are made of: <c>Noise(1).LowPass(300).Struck(0.1f)</c>.</summary>
public static class Signals
{
    private const float FrameSeconds = 1f / Mixer.SampleRate;

    public static Signal Sine(float hertz) => Sine(_ => hertz);

    public static Signal Sine(Signal hertz) => Oscillator(hertz, phase => MathF.Sin(MathF.Tau * phase));

    /// <summary>A buzz that holds every overtone, as a throat or a horn does.</summary>
    public static Signal Saw(Signal hertz) => Oscillator(hertz, phase => 2 * phase - 1);

    public static Signal Noise(int seed)
    {
        var dice = new Dice(seed);
        return _ => dice.Range(-1f, 1f);
    }

    /// <summary>Drifts smoothly between -1 and 1, turning about as often in a second as the rate says.</summary>
    public static Signal Wander(int seed, float rate)
    {
        var dice = new Dice(seed);
        var (from, to, leg) = (0f, dice.Range(-1f, 1f), -1);
        return time =>
        {
            for (; leg < (int)(time * rate); leg++)
                (from, to) = (to, dice.Range(-1f, 1f));
            return float.Lerp(from, to, Smooth(time * rate - leg));
        };
    }

    /// <summary>Falls or rises from one value to another, most of the way within the given seconds.</summary>
    public static Signal Glide(float from, float to, float seconds) =>
        time => to + (from - to) * MathF.Exp(-3 * time / seconds);

    /// <summary>Passes smoothly through the points and then stays at the last.</summary>
    public static Signal Curve(params (float Time, float Value)[] points) =>
        time =>
        {
            for (var i = 1; i < points.Length; i++)
            {
                var (from, to) = (points[i - 1], points[i]);
                if (time < to.Time)
                    return float.Lerp(from.Value, to.Value, Smooth((time - from.Time) / (to.Time - from.Time)));
            }
            return points[^1].Value;
        };

    extension(Signal signal)
    {
        public Signal Times(Signal other) => time => signal(time) * other(time);

        public Signal Plus(Signal other, float gain = 1) => time => signal(time) + gain * other(time);

        /// <summary>Loudest at once, and 60 dB down after the given seconds.</summary>
        public Signal Struck(float seconds) => time => signal(time) * MathF.Exp(-6.9f * time / seconds);

        /// <summary>Rises from silence, holds, and is silent again at the given length.</summary>
        public Signal Swell(float rise, float fall, float length) =>
            time => signal(time) * Smooth(time / rise) * Smooth((length - time) / fall);

        /// <summary>Rounds the peaks off, which adds body and overtones.</summary>
        public Signal Saturate(float drive) => time => MathF.Tanh(drive * signal(time));

        public Signal LowPass(float hertz) => Filter(signal, _ => hertz, 0.7f, Vector3.UnitX);

        public Signal BandPass(float hertz, float sharpness) => signal.BandPass(_ => hertz, sharpness);

        public Signal BandPass(Signal hertz, float sharpness) =>
            Filter(signal, hertz, sharpness, Vector3.UnitY / sharpness);
    }

    private static float Smooth(float share)
    {
        share = Math.Clamp(share, 0, 1);
        return share * share * (3 - 2 * share);
    }

    private static Signal Oscillator(Signal hertz, Func<float, float> wave)
    {
        var phase = 0f;
        return time =>
        {
            phase += hertz(time) * FrameSeconds;
            phase -= MathF.Floor(phase);
            return wave(phase);
        };
    }

    /// <summary>A state-variable filter; the blend weighs its low, band and high outputs.</summary>
    private static Signal Filter(Signal input, Signal hertz, float sharpness, Vector3 blend)
    {
        float bandState = 0,
            lowState = 0,
            tunedTo = 0,
            pull = 0;
        return time =>
        {
            var centre = hertz(time);
            if (centre != tunedTo)
                (tunedTo, pull) = (centre, MathF.Tan(MathF.PI * centre * FrameSeconds));
            var damping = 1 / sharpness + pull;
            var high = (input(time) - damping * bandState - lowState) / (1 + pull * damping);
            var band = pull * high + bandState;
            var low = pull * band + lowState;
            (bandState, lowState) = (pull * high + band, pull * band + low);
            return Vector3.Dot(blend, new Vector3(low, band, high));
        };
    }
}
