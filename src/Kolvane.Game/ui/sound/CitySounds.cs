/*
 * Synthesises a 24-second loop of wind, passing cars and birdsong out of noise, saws and sines.
 * Ambience places everything on one track, taking the times and places of cars and songs from two
 * tables, then reverberates and masters the sum. Breeze, Car and Chirp describe a sound in its own
 * time, counted from zero, and know nothing of when or on which side it plays.
 */
using Kolvane.Engine.Sound;
using static Kolvane.Engine.Sound.Signals;

namespace Kolvane.Game.Ui.Sound;

/// <summary>A quiet morning in the club's city.</summary>
internal static class CitySounds
{
    /// <summary>
    /// Has to stay a multiple of half a gust, or the gusts would not meet evenly where the loop
    /// closes.
    /// </summary>
    private const float Seconds = 24;
    private const int Gust = 12;

    private static readonly (float At, float Side)[] Cars = [(2, -1), (11.5f, 1), (17, -1)];

    /// <summary>
    /// Three pans, each with its own register: near 3400 Hz at -0.6, 4250 at 0.7 and 2850 at 0.2.
    /// </summary>
    private static readonly (float At, float Hertz, int Chirps, float Pan)[] Songs =
    [
        (1, 3400, 3, -0.6f),
        (4.2f, 4300, 6, 0.7f),
        (8.6f, 2800, 2, 0.2f),
        (10.1f, 3500, 4, -0.6f),
        (15.3f, 4200, 7, 0.7f),
        (19.8f, 2900, 3, 0.2f),
        (21.4f, 3300, 2, -0.6f),
    ];

    public static Track Ambience()
    {
        var track = new Track(Seconds, loops: true);
        // Gusts start at 0, 6, 12 and 18. The last runs to second 30, so its tail must wrap round
        // to cover the rise of the first.
        for (var at = 0; at < Seconds; at += Gust / 2)
        {
            track.Add(at, Gust, Breeze(seed: at), pan: -0.7f);
            track.Add(at, Gust, Breeze(seed: at + 100), pan: 0.7f);
        }
        foreach (var (at, side) in Cars)
        {
            // The second copy, 1.4 seconds later at the opposite pan, makes the car seem to cross.
            track.Add(at, 4, Car(seed: (int)at), 0.5f, 0.7f * side);
            track.Add(at + 1.4f, 4, Car(seed: (int)at + 100), 0.5f, -0.7f * side);
        }
        var dice = new Dice(1);
        foreach (var (at, hertz, chirps, pan) in Songs)
        {
            // Longer songs are quicker: 3 chirps stand 0.17 seconds apart, 7 about 0.11.
            var spacing = 0.07f + 0.3f / chirps;
            for (var i = 0; i < chirps; i++)
                track.Add(
                    at + i * spacing,
                    spacing,
                    Chirp(hertz * dice.Range(0.94f, 1.06f), spacing * 0.65f),
                    0.06f,
                    pan
                );
        }
        return track.Reverberate(0.9f, 0.3f).Master(0.3f);
    }

    /// <summary>The hum of far streets and leaves in the wind. Gusts cross one another at equal power.</summary>
    private static Signal Breeze(int seed) =>
        Noise(seed)
            .BandPass(150, 0.7f)
            .LowPass(900)
            .Plus(Noise(seed + 1).BandPass(1600, 0.6f).LowPass(4000).Times(Wander(seed, 0.5f)), 0.07f)
            .Times(time => 0.7f * MathF.Sin(MathF.PI * time / Gust));

    private static Signal Car(int seed) =>
        Noise(seed)
            .BandPass(Curve((0, 750), (4, 420)), 1)
            .Plus(Saw(Curve((0, 84), (4, 68))).LowPass(220), 0.07f)
            .LowPass(1800)
            .Swell(2, 2, 4);

    /// <summary>
    /// At 3400 Hz the pitch climbs from 2720 to 4080 and drops to 2890, while the 70 Hz sine shakes
    /// it by 90 Hz either way.
    /// </summary>
    private static Signal Chirp(float hertz, float length) =>
        Sine(Curve((0, hertz * 0.8f), (length * 0.35f, hertz * 1.2f), (length, hertz * 0.85f)).Plus(Sine(70), 90))
            .Swell(length * 0.3f, length * 0.6f, length);
}
