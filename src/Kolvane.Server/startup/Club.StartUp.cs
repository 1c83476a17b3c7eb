namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    public const int CheckInCodeLength = 7;

    /// <summary>The code last shown on the splash screen, by which support can find the club.</summary>
    public string CheckInCode { get; set; } = "";
}
