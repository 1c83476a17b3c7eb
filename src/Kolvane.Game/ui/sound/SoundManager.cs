using Kolvane.Engine.Sound;

namespace Kolvane.Game.Ui.Sound;

/// <summary>Plays named effects on a rotating pool of sources. It outlives scenes.</summary>
public sealed class SoundManager : Node
{
    private const int poolNum = 10;
    private const string SettingKey = "sound";
    private const int On = 1;
    private const int Off = 2;

    private readonly Dictionary<string, AudioClip> Sounds = SoundClips.Audios.ToDictionary(clip => clip.Name);

    public SoundManager() => SoundFXs = Enumerable.Range(1, poolNum).ToDictionary(key => key, _ => Add(new SoundFX()));

    public static SoundManager instace => Published<SoundManager>.Instance;

    /// <summary>The player's stored sound setting.</summary>
    public static bool SoundOn
    {
        get => World.Services.Store.GetInt(SettingKey) != Off;
        set => World.Services.Store.SetInt(SettingKey, value ? On : Off);
    }

    public IReadOnlyDictionary<int, SoundFX> SoundFXs { get; }

    /// <summary>The key of the source that plays next.</summary>
    public int currentPool { get; private set; } = 1;

    /// <summary>Plays an effect once. With every source busy, the oldest effect is cut off.</summary>
    public void PlaySound(string name, float volume)
    {
        if (!SoundOn || !Sounds.TryGetValue(name, out var clip))
            return;
        var source = SoundFXs[currentPool].aud;
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
        currentPool = currentPool % poolNum + 1;
    }

    protected override void Awake()
    {
        Publish(this);
        if (World.Services.Store.GetInt(SettingKey) == 0)
            SoundOn = true;
        foreach (var clip in SoundClips.All)
            World.Mixer.Preload(clip);
    }
}
