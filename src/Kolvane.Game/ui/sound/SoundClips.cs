using Kolvane.Engine.Sound;

namespace Kolvane.Game.Ui.Sound;

/// <summary>Every sound of the game. All are synthesised; there are no recordings.</summary>
public static class SoundClips
{
    /// <summary>A loop of far traffic, a breeze and birds.</summary>
    public static AudioClip City { get; } = new(nameof(City), CitySounds.Ambience);

    /// <summary>A loop of a murmuring crowd with drums and clapping.</summary>
    public static AudioClip Stadium { get; } = new(nameof(Stadium), CrowdSounds.Ambience);

    public static AudioClip PackOpening { get; } = new(nameof(PackOpening), PrizeSounds.PackOpening);
    public static AudioClip PackTearing { get; } = new(nameof(PackTearing), PrizeSounds.PackTearing);

    /// <summary>The effects that <see cref="SoundManager.PlaySound"/> knows by name.</summary>
    public static IReadOnlyList<AudioClip> Audios { get; } =
    [
        new("CoinDrop", PrizeSounds.Coins),
        new("FKick", PitchSounds.Shot),
        new("kick1", PitchSounds.Pass),
        new("kick2", PitchSounds.Block),
        new("ST", PitchSounds.Swish),
        new("Start", PitchSounds.KickOffWhistle),
        new("End", PitchSounds.FinalWhistle),
        new("FGoal", PitchSounds.Net),
        new("Goal", CrowdSounds.Roar),
        new("AlmostGoal", CrowdSounds.Gasp),
    ];

    public static IReadOnlyList<AudioClip> All { get; } = [City, Stadium, PackOpening, PackTearing, .. Audios];
}
