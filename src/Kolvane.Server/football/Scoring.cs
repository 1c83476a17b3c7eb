namespace Kolvane.Server.Football;

/// <summary>How a match that nobody watches is decided.</summary>
public static class Scoring
{
    private const int Chances = 6;

    /// <summary>The share of chances that a side takes at the very most; one of equal power takes half as many.</summary>
    private const double BestShare = 0.45;

    /// <summary>The lead in power at which a side scores nearly three times as often as its opponent.</summary>
    private const double TellingLead = 8;

    /// <summary>The goals of a side whose power is this much above its opponent's.</summary>
    public static int Goals(int lead, Random dice)
    {
        var share = BestShare / (1 + Math.Exp(-lead / TellingLead));
        return Enumerable.Range(0, Chances).Count(_ => dice.NextDouble() < share);
    }
}
