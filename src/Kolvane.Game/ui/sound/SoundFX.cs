using Kolvane.Engine.Sound;

namespace Kolvane.Game.Ui.Sound;

/// <summary>One source of the <see cref="SoundManager"/>'s pool.</summary>
public sealed class SoundFX : Node
{
    public SoundFX() => aud = Attach(new AudioSource());

    public AudioSource aud { get; }
}
