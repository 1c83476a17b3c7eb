namespace Kolvane.Server.Football;

/// <summary>Invented clubs. Nothing of them is stored: a number and a strength always give the same club.</summary>
public static class ComputerClubs
{
    /// <summary>The user id of computer club 0; players' ids lie below it.</summary>
    public const int FirstId = 1_000_000;

    public const int Logos = 48;

    /// <summary>How far from the best fit a footballer may be and still get picked, so that line-ups differ.</summary>
    private const double Taste = 3;

    private const int WeakestPower = 54;
    private const int StrongestPower = 116;

    private static readonly string[] Emblems = Content.Read<string[]>("computer-clubs", "emblems");
    private static readonly string[] Places = Content.Read<string[]>("computer-clubs", "places");

    // A veteran's card shows no power, so he would say nothing about an opponent.
    private static readonly ILookup<Role, Footballer> ByRole = Catalogue
        .All.Where(footballer => footballer.Tier != "Veteran")
        .ToLookup(footballer => footballer.Role);

    /// <summary>How many numbers, from 0 up, have names that all differ.</summary>
    public static int Count => Emblems.Length * Places.Length;

    // The two lists' lengths share no factor, so every pair comes up once before any repeats.
    public static string NameOf(int number) => $"{Emblems[number % Emblems.Length]} {Places[number % Places.Length]}";

    /// <summary>The user id of a computer club.</summary>
    public static int IdOf(int number) => FirstId + number;

    /// <summary>Whether a user id is a computer club's rather than a player's.</summary>
    public static bool IsComputer(int id) => id >= FirstId;

    public static int NumberOf(int id) => id - FirstId;

    public static int LogoOf(int number) => Dice.For("logo", number).Next(Logos);

    /// <summary>A club's strength where nothing asks for another: most are modest, and a few are great.</summary>
    public static int UsualPowerOf(int number) =>
        (int)double.Lerp(WeakestPower, StrongestPower, Math.Pow(Dice.For("power", number).NextDouble(), 2));

    /// <summary>A club as near to the wanted power as the catalogue allows. Name and logo follow the number alone.</summary>
    /// <param name="against">A team that it will be shown beside, whose starters it does without where it can.</param>
    public static Rival Create(int number, int power, Team? against = null)
    {
        var dice = Dice.For("computer club", number);
        var formation = dice.Pick(Formation.All);
        var tactics = Team.TacticSettings.ToDictionary(setting => setting.Key, setting => Choose(setting.Value, dice));
        var team = Team.Of(formation, PickEleven(formation, power, against?.Squad ?? [], dice));
        team.Tactics = tactics;
        return new(IdOf(number), NameOf(number), LogoOf(number), team, team.Power);
    }

    // The mean of two draws: most coaches are moderate.
    private static int Choose(Tactic tactic, Random dice) =>
        (dice.Next(tactic.Max + 1) + dice.Next(tactic.Max + 1) + dice.Next(2)) / 2;

    private static List<Card> PickEleven(Formation formation, int power, int[] taken, Random dice)
    {
        List<Card> eleven = [];
        foreach (var slot in formation.Slots)
        {
            // Each pick makes up for what the earlier ones were over or under.
            var wanted = power * (eleven.Count + 1) - eleven.Sum(card => card.Power);
            var footballer = ByRole[slot]
                .Where(candidate => !eleven.Exists(card => card.Id == candidate.Id))
                .OrderBy(candidate => taken.Contains(candidate.Id))
                .ThenBy(candidate => Math.Abs(candidate.Power - wanted) + dice.NextDouble() * Taste)
                .First();
            eleven.Add(new(footballer.Id) { Plus = Math.Clamp(wanted - footballer.Power, 0, Card.MaxPlus) });
        }

        return eleven;
    }
}
