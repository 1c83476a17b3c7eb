namespace Kolvane.Server.Matches;

internal enum MatchKind
{
    Versus,
    Friendly,
    League,
}

/// <summary>A match whose end was reported and believed.</summary>
/// <param name="Proof">Holds the goals that fell, which differ from the score after a forfeit.</param>
/// <param name="Points">What it adds to the club's score.</param>
internal sealed record MatchReport(
    MatchKind Kind,
    PlayedMatch Match,
    MatchProof Proof,
    bool AgainstStronger,
    int Points
);

/// <summary>What a result pays. The game works out the same from the settings, all but the sponsor's part.</summary>
internal static class Purse
{
    /// <summary>Every league has one sponsor.</summary>
    public const int Sponsor = 0;

    private const int Percent = 100;

    private static readonly Experience Lessons = Content.Read<Experience>("matches", "experience");
    private static readonly Following Fans = Content.Read<Following>("matches", "fans");
    private static readonly JsonArray Sponsors = Content.Read<JsonArray>("matches", "settings.ups.sponsors");
    private static readonly int[][] PublicRelations = Content.Read<int[][]>("city", "settings.ups.pr");
    private static readonly int[][] StadiumCapacity = Content.Read<int[][]>("city", "settings.ups.stadium.store");

    public static int FansOfWin(Club club) => Fans.First + Fans.Step * club.League;

    /// <summary>Pays the result, and returns the sponsor's part of it.</summary>
    public static (int Coins, int Diamonds) Pay(Club club, MatchReport report)
    {
        var (match, league) = (report.Match, Ladder.Leagues[club.League]);
        if (match.Forfeited)
            return default;
        if (!match.Won)
        {
            var drawn = match.Scored == match.Conceded;
            club.Earn(Currency.Coin, drawn ? league.Coinp / 2 : 0);
            club.GainExperience(drawn ? Lessons.Draw : Lessons.Loss);
            return default;
        }

        var sponsorCoins = SponsorCoins(club);
        club.Earn(Currency.Coin, league.Coinp + sponsorCoins);
        club.Earn(Currency.Diamond, league.Diamp);
        club.Earn(Currency.Fan, report.Kind == MatchKind.League ? 0 : FansOfWin(club));
        club.GainExperience(Lessons.Win);
        club.Score += report.Points;
        club.WeeklyScore += report.Points;
        return (sponsorCoins, league.Diamp);
    }

    /// <summary>Two buildings raise what the sponsor gives.</summary>
    private static int SponsorCoins(Club club)
    {
        var bonus = PublicRelations[club.Buildings.Levels["pr"]][1] + StadiumCapacity[club.Buildings.Stadium[2]][1];
        return ((int?)Sponsors[club.League]?[Sponsor]?[0] ?? 0) * (Percent + bonus) / Percent;
    }

    private sealed record Experience(int Win, int Draw, int Loss);

    private sealed record Following(int First, int Step);
}
