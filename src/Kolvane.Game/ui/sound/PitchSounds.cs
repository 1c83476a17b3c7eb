using Kolvane.Engine.Sound;
using static Kolvane.Engine.Sound.Signals;

namespace Kolvane.Game.Ui.Sound;

/// <summary>The ball, the net and the referee.</summary>
internal static class PitchSounds
{
    public static Track Shot() =>
        new Track(0.6f)
            .Thud(hertz: 62, seconds: 0.26f, slap: 1.5f)
            .Add(0.02f, 0.35f, Air(from: 1500, to: 600, seconds: 0.35f), 0.14f)
            .Reverberate(0.5f, 0.14f)
            .Master(0.85f);

    public static Track Pass() =>
        new Track(0.3f).Thud(hertz: 88, seconds: 0.16f, slap: 1).Reverberate(0.3f, 0.08f).Master(0.75f);

    /// <summary>The ball stopped by a shin, with a scuff of turf.</summary>
    public static Track Block() =>
        new Track(0.35f)
            .Thud(hertz: 74, seconds: 0.13f, slap: 0.5f)
            .Add(0.02f, 0.2f, Noise(3).BandPass(2200, 0.8f).Swell(0.02f, 0.17f, 0.2f), 0.14f)
            .Master(0.7f);

    /// <summary>The ball skimming over grass.</summary>
    public static Track Swish() => new Track(0.4f).Add(0, 0.4f, Air(from: 2400, to: 900, seconds: 0.4f)).Master(0.45f);

    /// <summary>The ball bulging the net, and the mesh shaking after it.</summary>
    public static Track Net()
    {
        var mesh = Noise(5).BandPass(Glide(3400, 1700, 0.6f), 1.1f).Times(Wander(6, 45)).Struck(1);
        return new Track(0.9f)
            .Thud(hertz: 55, seconds: 0.22f, slap: 0.3f)
            .Add(0, 0.25f, Air(from: 1900, to: 800, seconds: 0.25f), 0.8f)
            .Add(0.01f, 0.85f, mesh, 1.3f)
            .Reverberate(0.6f, 0.15f)
            .Master(0.6f);
    }

    public static Track KickOffWhistle() => new Track(0.9f).Whistle(0, 0.42f).Reverberate(0.7f, 0.2f).Master(0.8f);

    public static Track FinalWhistle() =>
        new Track(2.4f).Whistle(0, 0.26f).Whistle(0.4f, 0.26f).Whistle(0.8f, 1).Reverberate(0.9f, 0.2f).Master(0.8f);

    private static Signal Air(float from, float to, float seconds) =>
        Noise(4).BandPass(Glide(from, to, seconds), 1.4f).Swell(seconds * 0.15f, seconds * 0.85f, seconds);

    extension(Track track)
    {
        /// <summary>A falling boom, the slap of leather, and the short ring of the air inside the ball.</summary>
        private Track Thud(float hertz, float seconds, float slap) =>
            track
                .Add(0, seconds, Sine(Glide(hertz * 3.2f, hertz, 0.05f)).Struck(seconds).Saturate(1.8f))
                .Add(0, seconds, Noise(1).BandPass(330, 1.2f).Struck(seconds * 0.7f), 7)
                .Add(0, 0.06f, Noise(2).BandPass(1500, 0.7f).LowPass(4500).Struck(0.045f), slap)
                .Add(0, 0.1f, Sine(1040).Plus(Sine(1670), 0.5f).Struck(0.09f), 0.05f * slap);

        /// <summary>A pea whistle: two close tones, trilled by the pea, over the hiss of breath.</summary>
        private Track Whistle(float at, float length)
        {
            var trill = Sine(Glide(26, 41, 0.12f));
            var pitch = Glide(2450, 2850, 0.04f).Plus(Sine(Glide(26, 41, 0.12f)), 110).Plus(Wander(7, 70), 35);
            var tones = Sine(pitch).Plus(Sine(Glide(2700, 3120, 0.04f).Plus(Wander(8, 90), 60)), 0.35f);
            var blast = tones.Plus(Noise(9).BandPass(2900, 2.5f), 0.7f).Times(time => 0.7f + 0.3f * trill(time));
            return track.Add(at, length, blast.Swell(0.02f, 0.06f, length));
        }
    }
}
