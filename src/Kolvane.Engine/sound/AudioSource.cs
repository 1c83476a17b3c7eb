namespace Kolvane.Engine.Sound;

/// <summary>Plays one clip at a time. Disabling it, or switching its node off, stops it.</summary>
public sealed class AudioSource : Component
{
    private readonly Voice voice = new();

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get => voice.Volume;
        set => voice.Volume = value;
    }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get => voice.Mute;
        set => voice.Mute = value;
    }

    public bool Loop
    {
        get => voice.Loop;
        set => voice.Loop = value;
    }

    /// <summary>Plays whenever it is enabled or its node is switched on, as an ambience does.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>Where no host pulls from the mixer, a clip never reaches its end.</summary>
    public bool IsPlaying => voice.IsPlaying;

    /// <summary>Plays the clip from its beginning, cutting off what the source was playing.</summary>
    public void Play()
    {
        if (IsRunning && Clip is not null)
            World.Mixer.Play(voice, Clip);
    }

    public void Stop() => World.Mixer.Stop(voice);

    protected override void Awake()
    {
        if (Clip is not null)
            World.Mixer.Preload(Clip);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
