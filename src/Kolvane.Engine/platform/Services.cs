using Microsoft.Extensions.Logging;

namespace Kolvane.Engine.Platform;

/// <summary>Everything that reaches the world from outside. The desktop gives the real things, a test its own.</summary>
public sealed record Services
{
    public required ILogger Log { get; init; }

    /// <summary>The device's wall clock, as opposed to game time.</summary>
    public required TimeProvider DeviceClock { get; init; }

    public required Device Device { get; init; }
    public required INetwork Network { get; init; }
    public required IShell Shell { get; init; }
    public required KeyValueStore Store { get; init; }
    public required Notifications Notifications { get; init; }

    /// <summary>The one folder that the game may write to.</summary>
    public required string DataFolder { get; init; }
}
