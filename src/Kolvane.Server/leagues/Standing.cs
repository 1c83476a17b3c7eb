/*
 * Tallies one club's table row from a season's results: Of reads the matches of its seat, Points
 * weighs them for Season.Table to sort by, and Row writes the wire's form with the rank that the
 * caller gives.
 */
namespace Kolvane.Server.Leagues;

/// <summary>A club's row of a league table.</summary>
public sealed record Standing(Rival Club, int Wins, int Draws, int Losses, int Scored, int Conceded)
{
    private const int PointsOfAWin = 3;

    /// <summary>
    /// Three wins, two draws and three losses make 3 * 3 + 2 = 11.
    /// </summary>
    public int Points => Wins * PointsOfAWin + Draws;

    public static Standing Of(Rival club, int seat, IEnumerable<Result> results)
    {
        // Each score is turned to the seat's own side, so a 1-3 match counts as (3, 1) for the
        // away club. Without results all tallies are 0.
        List<(int For, int Against)> scores =
        [
            .. results
                .Where(match => match.Home == seat || match.Away == seat)
                .Select(match =>
                    match.Home == seat ? (match.HomeGoals, match.AwayGoals) : (match.AwayGoals, match.HomeGoals)
                ),
        ];
        return new(
            club,
            Wins: scores.Count(score => score.For > score.Against),
            Draws: scores.Count(score => score.For == score.Against),
            Losses: scores.Count(score => score.For < score.Against),
            Scored: scores.Sum(score => score.For),
            Conceded: scores.Sum(score => score.Against)
        );
    }

    /// <summary>The row of the wire.</summary>
    public JsonObject Row(int rank) =>
        new()
        {
            ["rank"] = rank,
            ["uid"] = Club.Id,
            ["0us"] = Club.Name,
            ["log"] = Club.Logo,
            ["ovr"] = Club.Power,
            ["wini"] = Wins,
            ["evene"] = Draws,
            ["loso"] = Losses,
            ["2ligscr"] = Points,
        };
}
