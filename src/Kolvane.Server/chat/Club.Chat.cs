namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    public long ChatBannedUntil { get; set; }
}
