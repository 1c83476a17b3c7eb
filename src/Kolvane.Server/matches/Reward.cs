namespace Kolvane.Server.Matches;

/// <summary>What the rewards of the games hub have in common.</summary>
internal static class Reward
{
    public const string NotDue = "این جایزه هنوز آماده برداشت نیست";
    public const string AlreadyCollected = "این جایزه را قبلا برداشت کرده اید";

    /// <summary>Coins grow by half of their first amount with every rung of the ladder.</summary>
    public static int Coins(int first, Club club) => first + first * club.League / 2;

    /// <summary>A footballer of the tier: always the same for a club and a stage, unless the club has him already.</summary>
    public static int Card(string tier, Club club, string track, int stage)
    {
        var candidates = Catalogue.OfTiers(tier).Select(footballer => footballer.Id).ToArray();
        Dice.For(track, club.Id, stage).Shuffle(candidates);
        return candidates.FirstOrDefault(id => !club.Team.Owns(id), candidates[0]);
    }
}
