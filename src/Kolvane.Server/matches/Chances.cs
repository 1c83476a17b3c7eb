namespace Kolvane.Server.Matches;

/// <summary>How a match's chances are shared out. The game counts shares in whole tenths.</summary>
internal static class Chances
{
    public const int All = 100;

    private const int Tenth = 10;
    private const int MostTenthsAhead = 3;
    private const double PowerPerTenth = 3;

    /// <summary>The club's and its opponent's share, in per cent.</summary>
    public static int[] Shares(int power, int opponentPower)
    {
        var ahead = (int)Math.Round((power - opponentPower) / PowerPerTenth);
        var share = All / 2 + Tenth * Math.Clamp(ahead, -MostTenthsAhead, MostTenthsAhead);
        return [share, All - share];
    }
}
