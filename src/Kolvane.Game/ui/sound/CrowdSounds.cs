/*
 * Builds the crowd's cheer, its sigh and a looping murmur from filtered noise and saw waves. Each
 * track starts with Wash, a bed of blurred voices, and scatters single voices from Shout over it;
 * the cheer and the loop add hands from Clap. Wash and Shout both pass their raw sound through
 * Mouth, which gives it a vowel. One Dice runs through a whole track, so adding, removing or
 * reordering a draw changes what the later calls get.
 */
using Kolvane.Engine.Sound;
using static Kolvane.Engine.Sound.Signals;

namespace Kolvane.Game.Ui.Sound;

/// <summary>The stands: dozens of single throats over the wash of thousands more.</summary>
internal static class CrowdSounds
{
    // The two lowest resonances of the mouth, in hertz, which is what tells vowels apart.
    private static readonly Vector2 Ah = new(760, 1250);
    private static readonly Vector2 Eh = new(580, 1750);
    private static readonly Vector2 Oh = new(470, 850);
    private static readonly Vector2[] Vowels = [Ah, Eh, Oh];

    /// <summary>The beats of a bar on which the supporters' drum falls.</summary>
    private static readonly float[] DrumBeats = [0, 1, 2, 2.5f, 3];

    public static Track Roar()
    {
        // The latest shout starts at 1.6 and lasts 3 seconds, which ends exactly here. The track's
        // extra 0.6 seconds leave room for the echo.
        const float seconds = 4.6f;
        var track = new Track(seconds + 0.6f);
        var dice = new Dice(1);
        track.Wash(dice, Ah, 0, seconds, Curve((0, 0), (0.3f, 1), (2, 0.85f), (seconds, 0)));
        for (var i = 0; i < 44; i++)
        {
            // The first 30 voices break out almost together, and the other 14 straggle in over 1.6
            // seconds.
            var (at, length) = (dice.Range(0, i < 30 ? 0.3f : 1.6f), dice.Range(1.6f, 3));
            // The points must be in order of time. With a length of at least 1.6, the third falls
            // at 0.96 or later, well after 0.3.
            var leap = Curve((0, 0.75f), (0.3f, 1.05f), (length * 0.6f, 1), (length, 0.75f));
            track.Shout(dice, i % 3 == 0 ? Eh : Ah, at, length, dice.Range(190f, 440f), leap, 0.15f);
        }
        var applause = Curve((0, 0), (2, 0.7f), (seconds, 0));
        // Steps average 0.01 seconds, so about 100 claps fall in a second, each as loud as the
        // curve stands at its moment.
        for (var at = 0.5f; at < seconds; at += dice.Range(0, 0.02f))
            track.Clap(dice, at, applause(at));
        return track.Reverberate(1.6f, 0.5f).Master(0.9f);
    }

    /// <summary>An "ooh" that rises in hope and sinks.</summary>
    public static Track Gasp()
    {
        const float seconds = 2;
        var track = new Track(seconds + 0.6f);
        var dice = new Dice(2);
        track.Wash(dice, Oh, 0, seconds, Curve((0, 0), (0.45f, 0.8f), (seconds, 0)));
        for (var i = 0; i < 36; i++)
        {
            var length = dice.Range(1.3f, 1.8f);
            // Multiplies the voice's pitch: one of 200 Hz starts at 160, peaks at 240 and sinks to
            // 136.
            var sigh = Curve((0, 0.8f), (0.4f, 1.2f), (length, 0.68f));
            track.Shout(dice, Oh, dice.Range(0, 0.2f), length, dice.Range(150f, 310f), sigh, 0.16f);
        }
        return track.Reverberate(1.4f, 0.5f).Master(0.8f);
    }

    public static Track Ambience()
    {
        const float seconds = 16;
        const float beat = 0.5f;
        var track = new Track(seconds, loops: true);
        var dice = new Dice(3);
        // Each wave crosses the next at equal power, so the level holds all the way round.
        for (var at = 0; at < seconds; at += 4)
            track.Wash(dice, at % 8 == 0 ? Oh : Ah, at, 8, time => 0.6f * MathF.Sin(MathF.PI * time / 8));
        // A call may start just before second 16 and run past the end, which relies on the track
        // being a loop.
        for (var i = 0; i < 120; i++)
        {
            var length = dice.Range(0.3f, 1.2f);
            var call = Curve((0, dice.Range(0.85f, 1.2f)), (length, dice.Range(0.8f, 1.1f)));
            track.Shout(dice, dice.Pick(Vowels), dice.Range(0, seconds), length, dice.Range(120f, 300f), call, 0.1f);
        }
        // Bar 1 starts at beat 4, which is second 2, and the last stroke of bar 4 falls on beat
        // 19, at 9.5 seconds. The rest of the loop has no drum.
        for (var bar = 1; bar <= 4; bar++)
            foreach (var at in DrumBeats.Select(count => (bar * 4 + count) * beat))
            {
                track.Add(at, 0.4f, Sine(Glide(130, 72, 0.06f)).Struck(0.4f), 0.2f, pan: -0.4f);
                // Hands land up to 0.06 seconds after the drum, as a crowd is never exactly
                // together.
                for (var hand = 0; hand < 12; hand++)
                    track.Clap(dice, at + dice.Range(0, 0.06f), 0.4f);
            }
        return track.Reverberate(1.8f, 0.6f).Master(0.42f);
    }

    /// <summary>
    /// Calls the breath once for each resonance, so the caller decides whether the two bands share
    /// one source or have separate ones.
    /// </summary>
    private static Signal Mouth(Func<Signal> breath, Vector2 vowel, float sharpness) =>
        breath().BandPass(vowel.X, sharpness).Plus(breath().BandPass(vowel.Y, sharpness), 0.6f);

    extension(Track track)
    {
        /// <summary>Voices too many to tell apart, from either side.</summary>
        private void Wash(Dice dice, Vector2 vowel, float at, float length, Signal level)
        {
            // Draws a new seed at every call, so the bands are unrelated noise and blur into many
            // voices.
            Signal Breath() => Noise(dice.Range(0, int.MaxValue));

            foreach (var pan in (float[])[-0.8f, 0.8f])
            {
                var flutter = Wander(dice.Range(0, int.MaxValue), 5);
                var wash = Mouth(Breath, vowel, 2).Plus(Breath().BandPass(220, 1), 0.7f).LowPass(3200);
                track.Add(at, length, wash.Times(time => level(time) * (1 + 0.15f * flutter(time))), 1, pan);
            }
        }

        private void Shout(Dice dice, Vector2 vowel, float at, float length, float hertz, Signal tune, float gain)
        {
            // Drawn outside Throat, so that both resonances waver in step. A seed drawn inside
            // would split the voice into two.
            var seed = dice.Range(0, int.MaxValue);

            Signal Throat()
            {
                var waver = Wander(seed, 14);
                return Saw(time => hertz * tune(time) * (1 + 0.035f * waver(time)));
            }

            // Shifting both resonances by one factor keeps the vowel but changes the size of the
            // mouth: 760 Hz becomes anything from about 669 to 874.
            var voice = Mouth(Throat, vowel * dice.Range(0.88f, 1.15f), 4).LowPass(3500);
            track.Add(at, length, voice.Swell(length * 0.15f, length * 0.6f, length), gain, dice.Range(-1f, 1f));
        }

        private void Clap(Dice dice, float at, float gain)
        {
            var hands = Noise(dice.Range(0, int.MaxValue)).BandPass(dice.Range(900f, 2200f), 2).Struck(0.05f);
            track.Add(at, 0.05f, hands, gain * dice.Range(0.4f, 1), dice.Range(-1f, 1f));
        }
    }
}
