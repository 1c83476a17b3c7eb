namespace Kolvane.Server.Leagues;

/// <summary>A league's fee, and its prizes for rank 1, ranks 2 and 3, 4 and 5, and 6 and 7. All are in coins.</summary>
public sealed record League(int Reg, int N1, int N23, int N45, int N67)
{
    public static IReadOnlyList<League> All { get; } = Content.Read<League[]>("leagues", "settings.leagues");

    public int PrizeOf(int rank) => ((int[])[N1, N23, N45, N67]).ElementAtOrDefault(rank / 2);
}

/// <param name="RivalPowers">The middling strength of the computer clubs, by league.</param>
/// <param name="RivalSpread">How far a computer club may lie from it.</param>
/// <param name="Promoted">The lowest rank that opens the next league.</param>
/// <param name="LastEntryHour">A club that registers after this hour plays its first match the next day.</param>
public sealed record LeagueRules(int[] RivalPowers, int RivalSpread, int Promoted, int KickOffHour, int LastEntryHour)
{
    public static LeagueRules Current { get; } = Content.Read<LeagueRules>("leagues", "rules");
}
