namespace Kolvane.Server;

/// <summary>How one server runs. The gates are read at every request, so they can be switched while it runs.</summary>
public sealed record ServerOptions
{
    /// <summary>The version of the game that this server was made for.</summary>
    public const string CurrentVersion = "1.0.0";

    /// <summary>Addresses to listen on, separated by semicolons; by default a free port on loopback.</summary>
    public string Urls { get; set; } = "http://127.0.0.1:0";

    /// <summary>The folder of the database; none keeps everything in memory.</summary>
    public string? Data { get; set; }

    /// <summary>The server runs inside the game, so its only player is the one at this machine.</summary>
    public bool Embedded { get; set; }

    public bool Maintenance { get; set; }

    public string MaintenanceText { get; set; } = "در حال بروزرسانی سرور هستیم. کمی بعد دوباره سر بزنید";

    /// <summary>Games of another version than <see cref="Version"/> are told to update.</summary>
    public bool ForceUpdate { get; set; }

    public string Version { get; set; } = CurrentVersion;

    /// <summary>What every match-proof string grows from. The game must be set to the same.</summary>
    public string ProofCore { get; set; } = "739";

    /// <summary>What a match-proof string is made of, besides its core and its goal markers.</summary>
    public string ProofAlphabet { get; set; } = "abcdefghijkpqrstuvwxyzABCDEFGHJKLOPQRSTUVWXYZ0123456789";

    /// <summary>Makes every draw repeat from run to run.</summary>
    public int? Seed { get; set; }

    public TimeProvider Clock { get; set; } = TimeProvider.System;
}
