/*
 * Checks when clips are made and what the mixer puts out for playing, looping, silenced and
 * crowded sources. Playing starts a source on a prepared clip of constant level, so any change in
 * the output comes from the mixer or the source and not from the sound itself. Listen plays the
 * part of the host: it asks the mixer for the next stretch and returns one channel, each call
 * carrying on where the last ended.
 */
using Kolvane.Engine.Scenes;
using Kolvane.Engine.Sound;

namespace Kolvane.Engine.Tests.Sound;

public sealed class MixerTests : Stage
{
    private const float Level = 0.5f;

    [Fact]
    public async Task A_clip_is_made_only_once_a_host_listens_and_then_before_it_is_played()
    {
        // Completes when the clip is made; a second making would throw, as a result can be set
        // only once.
        var made = new TaskCompletionSource();
        var clip = new AudioClip(
            "lazy",
            () =>
            {
                made.SetResult();
                return new Track(0.1f);
            }
        );
        var source = World.Root.Attach(new AudioSource { Clip = clip, PlayOnEnable = true });
        Run(1);
        // The source is stopped before anyone listens, so it is the listening and not the playing
        // that gets the clip made.
        source.Stop();
        Assert.False(made.Task.IsCompleted);

        Listen(0.01f);
        await made.Task.WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, Level / 2)]
    public async Task A_clip_sounds_at_its_volume_to_its_end_and_on_only_if_it_loops(bool loop, float afterwards)
    {
        var source = await Playing();
        (source.Loop, source.Volume) = (loop, 0.5f);

        Assert.Equal(Level / 2, Listen(0.5f)[^1], 0.001f);
        // The clip lasts one second and 1.5 have now been heard: silence unless it loops,
        // otherwise still 0.5 times 0.5, or 0.25.
        Assert.Equal(afterwards, Listen(1)[^1], 0.001f);
        Assert.Equal(loop, source.IsPlaying);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("disable")]
    [InlineData("hide")]
    [InlineData("destroy")]
    public async Task A_silenced_source_fades_out_without_a_click(string how)
    {
        var source = await Playing();
        // Brings the source to its full level, from which the fade is then measured.
        Listen(0.1f);
        var ways = new Dictionary<string, Action>
        {
            ["stop"] = source.Stop,
            ["mute"] = () => source.Mute = true,
            ["disable"] = () => source.Enabled = false,
            ["hide"] = () => source.Node.Active = false,
            ["destroy"] = source.Node.Destroy,
        };
        ways[how]();
        Run();

        var heard = Listen(0.05f);
        Assert.Equal(0, heard[^1]);
        // Putting Level in front pairs each sample with the one before it, across the seam between
        // the two stretches too. A step of at most 0.002 means that falling from 0.5 takes 250
        // samples or more.
        Assert.All(heard.Prepend(Level).Zip(heard), step => Assert.Equal(step.First, step.Second, 0.002f));
    }

    [Fact]
    public async Task Many_sources_at_once_stay_within_full_scale()
    {
        for (var i = 0; i < 10; i++)
            await Playing();

        // Ten sources of 0.5 add up to 5, which must be held to 1; the lower bound rules out
        // merely turning everything down too far.
        Assert.InRange(Listen(0.1f).Max(), 0.9f, 1);
    }

    /// <summary>A source that has begun one second of an even level.</summary>
    private async Task<AudioSource> Playing()
    {
        var track = new Track(1);
        Array.Fill(track.Frames, new Vector2(Level));
        var clip = new AudioClip("level", () => track);
        // Without this wait the source might stay silent in the first stretch that is heard.
        await clip.Prepare();
        return World.Root.Add(new Node()).Attach(new AudioSource { Clip = clip, PlayOnEnable = true });
    }

    private float[] Listen(float seconds)
    {
        var frames = new Vector2[(int)(seconds * Mixer.SampleRate)];
        World.Mixer.Mix(frames);
        return Array.ConvertAll(frames, frame => frame.X);
    }
}
