namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    /// <summary>The mobile number as the player gave it; empty when there is none.</summary>
    public string Mobile { get; set; } = "";
}
