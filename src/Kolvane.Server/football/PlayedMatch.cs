namespace Kolvane.Server.Football;

/// <summary>A match that a club has just played to its end or given up.</summary>
public sealed record PlayedMatch(int Scored, int Conceded, bool Forfeited = false)
{
    public bool Won => !Forfeited && Scored > Conceded;
}
