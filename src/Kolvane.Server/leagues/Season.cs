namespace Kolvane.Server.Leagues;

/// <summary>
/// A round robin of a club and eight computer clubs, a round a day. Clubs are known by their seats: the player's is 0.
/// </summary>
/// <param name="Entrants">The computer clubs of seats 1 to 8.</param>
public sealed record Season(int League, int FirstDay, Entrant[] Entrants)
{
    public const int Rounds = 8;
    public const int OwnSeat = 0;

    private const int Seats = Rounds + 1;

    private static readonly (int Home, int Away)[] Pairings =
    [
        .. from away in Enumerable.Range(0, Seats) from home in Enumerable.Range(0, away) select (home, away),
    ];

    public List<Result> Results { get; init; } = [];

    /// <summary>The prize is paid as this day begins.</summary>
    public int EndDay => FirstDay + Rounds;

    public int RoundsPlayed => Results.Count(result => result.Home == OwnSeat);

    public static Season Draw(int league, Calendar calendar, Random random)
    {
        var rules = LeagueRules.Current;
        var late = calendar.Now >= calendar.TimeOf(calendar.Today, rules.LastEntryHour + 1);
        var numbers = Enumerable.Range(0, ComputerClubs.Count).ToArray();
        random.Shuffle(numbers);
        return new(league, calendar.Today + (late ? 1 : 0), [.. numbers[..Rounds].Select(Enter)]);

        Entrant Enter(int number) =>
            new(number, rules.RivalPowers[league] + random.Next(-rules.RivalSpread, rules.RivalSpread + 1));
    }

    /// <summary>The round of a day, from 1: the first before the season and the last after it.</summary>
    public int RoundOn(int day) => Math.Clamp(day - FirstDay + 1, 1, Rounds);

    public long KickOffOf(int round, Calendar calendar) =>
        calendar.TimeOf(FirstDay + round - 1, LeagueRules.Current.KickOffHour);

    /// <summary>The computer club that the player's meets in a round.</summary>
    public Rival OpponentIn(int round) => Entrants[round - 1].AsRival();

    /// <summary>The player's match of a round, with his club at home; none before it is played.</summary>
    public Result? ResultIn(int round) => Results.Find(result => result.Home == OwnSeat && result.Away == round);

    /// <summary>Plays the rounds whose time has come.</summary>
    public void PlayDueRounds(Club club, Calendar calendar)
    {
        for (var round = RoundsPlayed + 1; round <= Rounds && KickOffOf(round, calendar) <= calendar.Now; round++)
        {
            var clubs = ClubsBySeat(club);
            var dice = Dice.For("league round", club.Id, FirstDay, round);
            foreach (var (home, away) in Pairings.Where(pairing => RoundOf(pairing) == round))
            {
                var lead = clubs[home].Power - clubs[away].Power;
                Results.Add(new(home, away, Scoring.Goals(lead, dice), Scoring.Goals(-lead, dice)));
            }
        }
    }

    /// <summary>The clubs from the first down: by points, then goal difference, then goals.</summary>
    public List<Standing> Table(Club club) =>
        [
            .. ClubsBySeat(club)
                .Select((rival, seat) => Standing.Of(rival, seat, Results))
                .OrderByDescending(standing => (standing.Points, standing.Scored - standing.Conceded, standing.Scored)),
        ];

    public int RankOf(Club club) => Table(club).FindIndex(standing => standing.Club.Id == club.Id) + 1;

    // Nine clubs need nine rounds, each with one club at rest. The matches of the round in which the player would rest
    // are played on other days instead, each as soon as both its clubs have had their rest.
    private static int RoundOf((int Home, int Away) pairing) =>
        (pairing.Home + pairing.Away) % Seats is > 0 and var round
            ? round
            : Math.Max(2 * pairing.Home % Seats, 2 * pairing.Away % Seats);

    private Rival[] ClubsBySeat(Club club) => [club.AsRival(), .. Entrants.Select(entrant => entrant.AsRival())];
}

/// <summary>A computer club of a season.</summary>
public sealed record Entrant(int Number, int Power)
{
    public Rival AsRival() => ComputerClubs.Create(Number, Power);
}

/// <summary>A match between two seats.</summary>
public sealed record Result(int Home, int Away, int HomeGoals, int AwayGoals);
