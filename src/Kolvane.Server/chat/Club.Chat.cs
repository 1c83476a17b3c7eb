namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    public long ChatBannedUntil { get; set; }

    /// <summary>How many bans from the chat it has had.</summary>
    public int ChatBans { get; set; }

    public long LastChatLineAt { get; set; }

    /// <summary>The clubs that reported it since its last ban, each with the time of its report.</summary>
    public Dictionary<int, long> ChatReports { get; init; } = [];
}
