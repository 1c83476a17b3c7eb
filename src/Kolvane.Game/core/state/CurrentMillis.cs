namespace Kolvane.Game.Core.State;

/// <summary>The device's clock, as opposed to the server's.</summary>
public static class CurrentMillis
{
    /// <summary>Milliseconds since 1970-01-01 UTC.</summary>
    public static long Millis => World.Current.Services.DeviceClock.GetUtcNow().ToUnixTimeMilliseconds();

    public static DateTimeOffset LocalNow => World.Current.Services.DeviceClock.GetLocalNow();
}
