namespace Kolvane.Game.Core;

/// <summary>What a build or its user may configure. Everything else comes from the server.</summary>
public sealed class GameSettings
{
    /// <summary>The application's version, as the server compares it.</summary>
    public const string Version = "1.0.0";

    public const string ReleaseApplicationId = "ir.zelt.kolvane";

    /// <summary>The settings of the running game.</summary>
    public static GameSettings Current { get; internal set; } = new();

    /// <summary>The root of the game server.</summary>
    public string ServerUrl { get; set; } = "http://localhost";

    /// <summary>The root of the chat server; the game server unless set.</summary>
    public string? ChatUrl { get; set; }

    /// <summary>The root of the content server; the game server unless set.</summary>
    public string? ContentUrl { get; set; }

    public string ApplicationId { get; set; } = ReleaseApplicationId;

    /// <summary>The game's registrations with the sign-in service: the release build's, and every other build's.</summary>
    public string ReleaseWebClientId { get; set; } = "kolvane-release";
    public string OtherWebClientId { get; set; } = "kolvane-development";

    public Store Store { get; set; } = Store.baz;

    /// <summary>With <see cref="MixingStrings"/>, ties stored values to their digests. Changing it forgets them.</summary>
    public string PrivateKey { get; set; } = "q7Lr2vKx9TnB4cWz0HsY6dMe1GpU8f";

    /// <summary>Five strings, separated by commas.</summary>
    public string MixingStrings { get; set; } = "k3Vn8,Z0qae,t5RWm,9xBc2,Lh47d";

    /// <summary>The three digits that every match-proof string grows from. The server must expect the same.</summary>
    public string ProofCore { get; set; } = "739";

    /// <summary>What a match-proof string's random runs are drawn from: 55 letters and digits, without "m" and "n".</summary>
    public string ProofAlphabet { get; set; } = "abcdefghijkpqrstuvwxyzABCDEFGHJKLOPQRSTUVWXYZ0123456789";
}

/// <summary>The app store that a build is published in, by its name on the wire.</summary>
public enum Store
{
    gog,
    myk,
    baz,
}
