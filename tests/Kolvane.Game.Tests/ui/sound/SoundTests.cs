/*
 * Checks the pool of sources that SoundManager plays effects on, the stored sound setting, and the
 * clips themselves. The first two tests need a running game, because SoundManager.instace belongs
 * to it. The clip tests need none: they prepare the frames of a clip, one Vector2 per moment with
 * a channel in X and one in Y, and measure them. Spectrum splits a clip into octaves with
 * BandPass, so that a thud and a roar can be told apart by where their energy lies.
 */
using System.Numerics;
using Kolvane.Engine.Sound;
using Kolvane.Game.Ui.Sound;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Ui.Sound;

public sealed class SoundTests
{
    [Fact]
    public void The_eleventh_effect_takes_the_first_source()
    {
        using var run = GameRun.AtHome();
        var sounds = SoundManager.instace;
        // Ten plays use up sources 1 to 10 and bring currentPool back to 1. The eleventh replaces
        // the clip and volume of source 1 and moves currentPool on to 2.
        for (var i = 0; i < 10; i++)
            sounds.PlaySound("Goal", 1);
        sounds.PlaySound("End", 0.3f);

        var first = sounds.SoundFXs[1].aud;
        Assert.Equal(("End", 0.3f, 2), (first.Clip?.Name, first.Volume, sounds.currentPool));
        Assert.All(sounds.SoundFXs.Values, effect => Assert.True(effect.aud.IsPlaying));
    }

    [Fact]
    public void Nothing_plays_for_an_unknown_name_or_with_the_sound_off_which_outlives_the_run()
    {
        using var run = GameRun.AtHome();
        Assert.Equal(1, run.World.Services.Store.GetInt("sound"));
        SoundManager.instace.PlaySound("Unknown", 1);
        // An unknown name does not use up a source, so currentPool stays at its start value.
        Assert.Equal(1, SoundManager.instace.currentPool);

        // The setting has to reach the store, since Restart brings up the game anew.
        // SoundManager.instace is read again after it for the same reason.
        SoundManager.SoundOn = false;
        run.Restart();
        SoundManager.instace.PlaySound("Goal", 1);

        Assert.Equal(1, SoundManager.instace.currentPool);
        Assert.DoesNotContain(SoundManager.instace.SoundFXs.Values, effect => effect.aud.IsPlaying);
    }

    [Fact]
    public async Task Every_clip_is_audible_does_not_clip_and_has_no_click_where_it_ends_and_begins()
    {
        var clips = await Task.WhenAll(SoundClips.All.Select(clip => clip.Prepare()));

        Assert.All(
            clips,
            frames =>
            {
                // The loudest value of either channel must lie between 0.2, to be heard, and 0.95,
                // to stay clear of the limit at 1.
                Assert.InRange(frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))), 0.2f, 0.95f);
                // A looped clip jumps from its last frame to its first. That jump may be at most
                // three times the mean distance between neighbours: with a mean of 0.01, up to
                // 0.03.
                var usualStep = frames.Zip(frames.Skip(1), Vector2.Distance).Average();
                Assert.InRange(Vector2.Distance(frames[^1], frames[0]), 0, 3 * usualStep);
            }
        );
    }

    [Fact]
    public async Task A_kick_is_a_short_low_thud_and_a_goal_a_long_roar_of_many_voices()
    {
        var clips = SoundClips.Audios.ToDictionary(clip => clip.Name);

        foreach (var kick in new[] { "FKick", "kick1", "kick2" })
        {
            // The first three octaves are centred on 62, 125 and 250 Hz and must hold over 60% of
            // the energy.
            var (seconds, octaves) = Spectrum(await clips[kick].Prepare());
            Assert.True(seconds < 1 && octaves[..3].Sum() > 0.6, $"{kick} is no thud: {string.Join(' ', octaves)}");
        }

        var (length, roar) = Spectrum(await clips["Goal"].Prepare());
        Assert.True(length > 3, $"The roar lasts only {length} s.");
        // Many voices spread the energy: at least four octaves hold over a tenth each, and none
        // reaches half.
        Assert.True(roar.Count(share => share > 0.1) >= 4 && roar.Max() < 0.5, string.Join(' ', roar));
    }

    /// <summary>The seconds of a clip, and the share of its energy in each octave from 62 Hz to 8 kHz.</summary>
    private static (float Seconds, double[] Octaves) Spectrum(Vector2[] frames)
    {
        var mono = frames.Select(frame => (frame.X + frame.Y) / 2).ToArray();
        var energies = Octaves
            .Select(centre => BandPass(mono, centre).Sum(sample => (double)sample * sample))
            .ToArray();
        // The shares are taken of the eight bands' sum, so they add up to 1. A silent clip gives
        // NaN, which fails the comparisons in the test.
        return (frames.Length / (float)Mixer.SampleRate, [.. energies.Select(energy => energy / energies.Sum())]);
    }

    private static readonly float[] Octaves = [62, 125, 250, 500, 1000, 2000, 4000, 8000];

    // A band-pass filter one octave wide.
    private static float[] BandPass(float[] samples, float centre)
    {
        // w is the centre as an angle per sample. The centre must stay below half the sample rate,
        // where sin(w) falls to zero and the division breaks down. At 1000 Hz and 48,000 samples a
        // second, w is about 0.131 and alpha about 0.046.
        var w = 2 * MathF.PI * centre / Mixer.SampleRate;
        var alpha = MathF.Sin(w) * MathF.Sinh(MathF.Log(2) / 2 * w / MathF.Sin(w));
        var (b0, b2, a0, a1, a2) = (alpha, -alpha, 1 + alpha, -2 * MathF.Cos(w), 1 - alpha);
        var output = new float[samples.Length];
        float x1 = 0,
            x2 = 0,
            y1 = 0,
            y2 = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // The filter has no b1 term because it is zero. Dividing by a0 normalises the gain,
            // and the tuple below shifts the history in one go, its right side being read before
            // anything is assigned.
            var y = (b0 * samples[i] + b2 * x2 - a1 * y1 - a2 * y2) / a0;
            (x2, x1, y2, y1) = (x1, samples[i], y1, y);
            output[i] = y;
        }
        return output;
    }
}
