namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    /// <summary>0 while the club is in no alliance.</summary>
    public int AllianceId { get; set; }
}
