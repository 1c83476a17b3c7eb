/*
 * Synthesises falling coins, a pack being torn and a pack bursting open. Each method returns a
 * finished track and shares no state with the others, apart from the constant tables of overtones,
 * landing times and notes. Layers are placed by their start in seconds, so those meant to coincide
 * have to use the same time.
 */
using Kolvane.Engine.Sound;
using static Kolvane.Engine.Sound.Signals;

namespace Kolvane.Game.Ui.Sound;

/// <summary>Coins and card packs.</summary>
internal static class PrizeSounds
{
    /// <summary>The overtones of a struck disc, as multiples of its lowest.</summary>
    private static readonly float[] CoinOvertones = [1, 1.73f, 2.33f, 3.91f];

    /// <summary>
    /// Uneven gaps keep the coins from sounding like a drum roll.
    /// </summary>
    private static readonly float[] CoinLandings = [0, 0.07f, 0.125f, 0.2f, 0.245f, 0.31f, 0.35f, 0.42f];

    /// <summary>A D major chord climbing through two octaves, in hertz.</summary>
    private static readonly float[] Fanfare = [587.3f, 740, 880, 1174.7f, 1480, 1760, 2349.3f];

    public static Track Coins()
    {
        var track = new Track(1);
        var dice = new Dice(1);
        foreach (var at in CoinLandings)
        {
            // Later coins are softer, from 1 down to 0.37 at 0.42 seconds. A landing after 0.66
            // would bring the gain to zero and below.
            var (hertz, gain, pan) = (dice.Range(2100f, 2900f), 1 - 1.5f * at, dice.Range(-0.5f, 0.5f));
            track.Add(at, 0.03f, Noise((int)hertz).BandPass(5000, 1).Struck(0.02f), gain * 1.5f, pan);
            // Higher overtones are weaker and die sooner: the one at 3.91 has about a quarter of
            // the gain and half the ring of the lowest.
            foreach (var overtone in CoinOvertones)
                track.Add(at, 0.5f, Sine(hertz * overtone).Struck(0.5f / MathF.Sqrt(overtone)), gain / overtone, pan);
        }
        return track.Reverberate(0.4f, 0.12f).Master(0.5f);
    }

    /// <summary>Foil giving way in two pulls: a hiss that climbs, thick with crackles.</summary>
    public static Track PackTearing()
    {
        // The dip at 0.16 parts the two pulls. The curve drives the hiss and the crackles alike,
        // so they swell together.
        var pull = Curve((0, 0), (0.05f, 0.6f), (0.16f, 0.25f), (0.3f, 0.9f), (0.5f, 1), (0.62f, 0));
        var hiss = Noise(1).BandPass(Curve((0, 1300), (0.6f, 3800)), 0.9f).Times(Wander(2, 160)).Times(pull);
        var track = new Track(0.75f).Add(0, 0.62f, hiss.LowPass(8000));
        var dice = new Dice(3);
        for (var i = 0; i < 140; i++)
        {
            var at = dice.Range(0, 0.6f);
            var crackle = Noise(i).BandPass(dice.Range(900f, 5500f), 2).Struck(0.012f);
            // The tear travels across, from pan -0.6 at the start to 0.6 at 0.6 seconds.
            track.Add(at, 0.012f, crackle, pull(at) * dice.Range(0.5f, 3), pan: 2 * at - 0.6f);
        }
        return track.Reverberate(0.2f, 0.1f).Master(0.7f);
    }

    /// <summary>A rush of air that bursts into a warm chord and climbing bells.</summary>
    public static Track PackOpening()
    {
        // The moment when the rush peaks and the boom, the shimmer, the chord and the first bell
        // start.
        const float burst = 0.35f;
        var rush = Noise(1).BandPass(Curve((0, 300), (burst + 0.1f, 4200)), 1.6f).Swell(burst, 0.2f, burst + 0.2f);
        var track = new Track(2.8f)
            .Add(0, burst + 0.2f, rush, 1.1f)
            .Add(burst, 0.7f, Sine(Glide(170, 73, 0.1f)).Struck(0.7f), 0.9f)
            .Add(burst, 2, Noise(2).BandPass(7500, 1.5f).Times(Wander(3, 24)).Struck(2), 0.25f);
        foreach (var (step, hertz) in Fanfare.Index())
        {
            var bell = Sine(hertz)
                .Plus(Sine(hertz * 2.01f).Struck(1), 0.4f)
                .Plus(Sine(hertz * 4.2f).Struck(0.3f), 0.2f);
            // Bells follow 0.065 seconds apart; the seventh starts at 0.74 and rings until 2.54,
            // inside the track's 2.8.
            track.Add(burst + step * 0.065f, 1.8f, bell.Struck(1.8f), 0.3f, pan: step * 0.2f - 0.6f);
        }
        foreach (var hertz in Fanfare.Take(3))
        {
            // An octave below the first three bells, with a second saw 1.5 Hz higher that beats
            // slowly against the first and warms the tone.
            var brass = Saw(_ => hertz / 2).Plus(Saw(_ => hertz / 2 + 1.5f)).LowPass(1400);
            track.Add(burst, 1.7f, brass.Swell(0.05f, 1.5f, 1.7f), 0.1f);
        }
        return track.Reverberate(1.4f, 0.3f).Master(0.75f);
    }
}
