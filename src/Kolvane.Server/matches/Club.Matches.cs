namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    public int MatchesPlayed { get; set; }

    /// <summary>The rung of the games hub's league ladder, from 0.</summary>
    public int League { get; set; }
}
