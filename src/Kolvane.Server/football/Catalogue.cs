namespace Kolvane.Server.Football;

/// <summary>
/// Every footballer, grown from the tier table. A tier is dealt in rounds, each with one footballer for every entry of
/// the list of roles and a little stronger than the last. Clubs store ids, so add tiers only at the end.
/// </summary>
public static class Catalogue
{
    private const int MaxSkill = 100;
    private const int SkillSpread = 3;
    private const int HeightSpread = 6;
    private const int PriceRounding = 5;

    private static readonly Recipe Table = Content.Read<Recipe>("footballers");

    /// <summary>In the order of their ids, which start at 1.</summary>
    public static IReadOnlyList<Footballer> All { get; } = [.. Deal()];

    public static Footballer? Find(int id) => id >= 1 && id <= All.Count ? All[id - 1] : null;

    /// <summary>The footballer of an id; an id that nobody has refuses the command.</summary>
    public static Footballer Get(int id) => Find(id) ?? throw new Refusal("این بازیکن وجود ندارد");

    public static IReadOnlyList<Footballer> OfTiers(params string[] tiers) =>
        [.. All.Where(footballer => tiers.Contains(footballer.Tier))];

    private static IEnumerable<Footballer> Deal() =>
        Table
            .Tiers.SelectMany(tier => Enumerable.Range(0, tier.Rounds), (tier, round) => (tier, round))
            .SelectMany(_ => Table.Roles, (deal, role) => (deal.tier, deal.round, role))
            .Select((deal, index) => Invent(index + 1, deal.tier, deal.round, deal.role));

    private static Footballer Invent(int id, Tier tier, int round, Role role)
    {
        var dice = Dice.For("footballer", id);
        var standing = (round + dice.NextDouble()) / tier.Rounds;
        var power = tier.Power[0] + (int)(standing * (tier.Power[1] - tier.Power[0] + 1));
        var price =
            tier.Price[0] + (tier.Price[1] - tier.Price[0]) * (power - tier.Power[0]) / (tier.Power[1] - tier.Power[0]);
        var build = Table.Builds[role];
        var skills = new Skills(Skill(0), Skill(1), Skill(2), Skill(3), Skill(4), Skill(5));
        var height = build.Height + dice.Next(-HeightSpread, HeightSpread + 1);
        return new(id, tier.Name, role, power, skills, height, price / PriceRounding * PriceRounding, tier.Currency);

        int Skill(int index) =>
            Math.Min(power + build.Skills[index] + dice.Next(-SkillSpread, SkillSpread + 1), MaxSkill);
    }

    private sealed record Recipe(Role[] Roles, Tier[] Tiers, Dictionary<Role, Build> Builds);

    /// <summary>Power and price are each the lowest and the highest of the tier.</summary>
    private sealed record Tier(string Name, int Rounds, int[] Power, int[] Price, Currency Currency);

    /// <summary>A role's usual height, and how far each of its six skills lies from the footballer's power.</summary>
    private sealed record Build(int Height, int[] Skills);
}
