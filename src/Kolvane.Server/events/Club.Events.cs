namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    public int HonourPoints { get; set; }
}
