namespace Kolvane.Server.Matches;

/// <summary>The hub's leagues. Each is a row of ever stronger opponents, and beating the last earns a card.</summary>
internal static class Ladder
{
    private static readonly Rung[] Rungs = Content.Read<Rung[]>("matches", "ladder");

    /// <summary>One more than there are rungs: the last is where a club stays that has climbed them all.</summary>
    public static IReadOnlyList<League> Leagues { get; } = Content.Read<League[]>("matches", "settings.leagues");

    public static int HighestRung => Rungs.Length - 1;

    /// <summary>The rung whose card comes next.</summary>
    public static int RungOf(Club club) => club.LeagueCardDue ? club.League - 1 : club.League;

    public static bool IsOpenTo(Club club) => club.RegisteredLeague is not null && club.League <= HighestRung;

    public static Rival OpponentOf(Club club)
    {
        var (rung, wins) = (Math.Min(club.League, HighestRung), club.LeagueCardDue ? 0 : club.LeagueWins);
        var number = Dice.For("ladder opponent", club.Id, rung, wins).Next(ComputerClubs.Count);
        return ComputerClubs.Create(number, Rungs[rung].Power + wins, club.Team);
    }

    public static int CardOf(Club club)
    {
        var rung = Math.Min(RungOf(club), HighestRung);
        return Reward.Card(Rungs[rung].Tier, club, "ladder card", rung);
    }

    public static void CountWin(Club club)
    {
        if (++club.LeagueWins >= Leagues[club.League].Wins)
            (club.League, club.LeagueCardDue) = (club.League + 1, true);
    }

    public static void Collect(Club club)
    {
        Refusal.Unless(club.LeagueCardDue, Reward.NotDue);
        club.Give(CardOf(club));
        (club.LeagueCardDue, club.LeagueWins) = (false, 0);
    }

    /// <summary>The coins, diamonds and points of a win, and how many league wins lead out of it.</summary>
    public sealed record League(int Coinp, int Diamp, int Scorep, int Wins);

    /// <summary>The power of its first opponent, and the tier of its card.</summary>
    private sealed record Rung(int Power, string Tier);
}
