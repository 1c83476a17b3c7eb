/*
 * Connects the club's TrainingItems to matches, to the sync reply and to the upgrade command. The
 * rules for dealing points and raising levels stay in TrainingItems; this code sets how many
 * points a match is worth and takes the coins.
 */
namespace Kolvane.Server.Squad;

/// <summary>Matches fill the training items, and coins turn a filled one into a level.</summary>
internal sealed class TrainingItemsArea : Area
{
    private const int PointsForPlaying = 6;
    private const int PointsForWinning = 4;
    private const int MostPointsForGoals = 5;

    public override void MatchPlayed(Club club, PlayedMatch match, World world)
    {
        if (match.Forfeited)
            return;
        // A win with 7 goals gives 6 + 4 + 5 = 15 points, a goalless defeat 6.
        var points = PointsForPlaying + (match.Won ? PointsForWinning : 0) + Math.Min(match.Scored, MostPointsForGoals);
        club.TrainingItems.Practise(points, world.Random);
    }

    public override JsonObject Sync(Club club, World world) =>
        new()
        {
            ["tam1"] = string.Join(',', club.TrainingItems.Progress),
            ["tam2"] = string.Join(',', club.TrainingItems.Levels),
            ["tam3"] = club.TrainingItems.LevelsTowardsNextBonus,
            ["tamovr"] = club.TrainingItems.Bonus,
        };

    [Command("uptam")]
    private static string Upgrade(Request request)
    {
        var club = request.Club;
        // Upgrade runs first because it returns the price, so an unfilled item is refused before
        // Pay is reached.
        club.Pay(Currency.Coin, club.TrainingItems.Upgrade(request.Int("tid", 0, TrainingItems.Count - 1)));
        return "ok";
    }
}
