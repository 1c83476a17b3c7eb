namespace Kolvane.Server.Squad;

/// <summary>A pack that yields one card, of its rare tier or of its common one.</summary>
/// <param name="Code">With a "c" or a "d" after it, what the game orders it by and the setting that has its price.</param>
/// <param name="RareOdds">In per cent.</param>
/// <param name="DailySetting">Says whether coins buy only one a day; with no such setting they do.</param>
public sealed record CardPack(string Code, string Common, string Rare, int RareOdds, string? DailySetting = null)
{
    /// <summary>The starter whom the tutorial has the player replace.</summary>
    private const int TutorialStarter = 14;

    /// <summary>Bronze, silver and gold.</summary>
    public static IReadOnlyList<CardPack> All { get; } = Content.Read<CardPack[]>("packs", "packs");

    public bool OneADayForCoins =>
        DailySetting is null || Content.Read<int>("packs", "settings.gconf." + DailySetting) == 1;

    /// <summary>What the tutorial's pack holds: always the same footballer, who plays where the weak starter does.</summary>
    public Footballer TutorialCard =>
        Catalogue.OfTiers(Common).First(footballer => footballer.Role == Catalogue.Get(TutorialStarter).Role);

    /// <summary>A footballer whom the team lacks, of the other tier when one has run out; none when both have.</summary>
    public Footballer? Draw(Team team, Random random)
    {
        string[] tiers = random.Next(100) < RareOdds ? [Rare, Common] : [Common, Rare];
        return tiers
            .Select(tier => Catalogue.OfTiers(tier).Where(footballer => !team.Owns(footballer.Id)).ToList())
            .Where(left => left.Count > 0)
            .Select(random.Pick)
            .FirstOrDefault();
    }
}
