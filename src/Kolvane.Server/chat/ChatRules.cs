namespace Kolvane.Server.Chat;

/// <param name="ReportDays">How long a report counts towards a ban.</param>
/// <param name="BanHours">The length of a club's first ban, its second and so on; the last repeats.</param>
internal sealed record ChatRules(
    string Welcome,
    int LongestLine,
    int SecondsBetweenLines,
    int ReportsForBan,
    int ReportDays,
    int[] BanHours
)
{
    public static ChatRules Current { get; } = Content.Read<ChatRules>("chat");

    public static int LeastPower { get; } = Content.Read<int>("chat", "settings.minchat");
}
