namespace Kolvane.Game.Squad.Recovery;

/// <summary>A two-hour lock of the one-card facility, kept on this device as the server time at which it ends.</summary>
public sealed record FacilityLock(string Key)
{
    private const int Seconds = 7200;

    public static FacilityLock Aerobics { get; } = new("Ht");

    public static FacilityLock Pool { get; } = new("Et");

    public int SecondsLeft => ZelPlayerPrefs.GetInt(Key) - ZelPrefs.ServerTime;

    public void Begin() => ZelPlayerPrefs.SetInt(Key, ZelPrefs.ServerTime + Seconds);
}
