using System.Numerics;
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
        Assert.Equal(1, SoundManager.instace.currentPool);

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
                Assert.InRange(frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))), 0.2f, 0.95f);
                var usualStep = frames.Zip(frames.Skip(1), Vector2.Distance).Average();
                Assert.InRange(Vector2.Distance(frames[^1], frames[0]), 0, 3 * usualStep);
            }
        );
    }
}
