using Kolvane.Server.Leagues;

namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    /// <summary>The league whose season the club is playing, if any.</summary>
    public int? RegisteredLeague { get; set; }

    /// <summary>The highest league in which the club may register.</summary>
    public int HighestLeague { get; set; }

    /// <summary>The season that the club is playing, or else the last that it played.</summary>
    public Season? Season { get; set; }
}
