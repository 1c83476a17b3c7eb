using Kolvane.Engine.Scenes;

namespace Kolvane.Game.Match.View;

/// <summary>What the rules tell a footballer's body. Setting it costs nothing: the pose is worked out when drawn.</summary>
public sealed class FootballerAnimator
{
    public const string TackleClip = "Soccer Tackle 1";
    public const string KickClip = "Kick";
    public const string CatchClip = "Catch";
    public const string MoveClip = "Move";

    private string action = MoveClip;
    private double actionStart;
    private float actionSeconds;

    /// <summary>How fast he goes to his right, from -1 to 1.</summary>
    public float Horizontal { get; set; }

    /// <summary>How fast he goes forwards, from -1 to 1.</summary>
    public float Vertical { get; set; }

    public bool move { get; set; }

    /// <summary>The playback speed of the running legs.</summary>
    public float speed { get; set; } = 1;

    /// <summary>He has lost a tackle and reels.</summary>
    public bool Dazed { get; set; }

    public string Clip => ActionShare < 1 ? action : MoveClip;

    /// <summary>How far the last action has played; 1 once it is over.</summary>
    internal float ActionShare =>
        actionSeconds > 0 ? Math.Min(1, (float)(World.Current.Clock.Now - actionStart) / actionSeconds) : 1;

    public void tackle() => Play(TackleClip, seconds: 0.8f);

    public void Kick() => Play(KickClip, seconds: 0.4f);

    /// <summary>A keeper gathers the ball.</summary>
    public void Catch() => Play(CatchClip, seconds: 0.9f);

    private void Play(string clip, float seconds) =>
        (action, actionStart, actionSeconds) = (clip, World.Current.Clock.Now, seconds);
}
