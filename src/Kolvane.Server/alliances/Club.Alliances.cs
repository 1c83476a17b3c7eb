namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    /// <summary>0 while the club is in no alliance.</summary>
    public int AllianceId { get; set; }

    /// <summary>Its standing call for help. It outlasts a change of alliance, which would otherwise earn a new one.</summary>
    public HelpCall? HelpCall { get; set; }

    /// <summary>The members that it helped on <see cref="HelpDay"/>.</summary>
    public List<int> Helped { get; init; } = [];

    public int HelpDay { get; set; }
}

/// <param name="Helpers">The members who have answered.</param>
public sealed record HelpCall(long MadeAt, List<int> Helpers);
