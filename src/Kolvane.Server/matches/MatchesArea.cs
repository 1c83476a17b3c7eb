/*
 * Serves the games hub: CatchUp renews the challenge sets and the daily match, Sync and Hub show
 * them beside the ladder and the goal track, and the collect commands pay their rewards. The state
 * lives on the Club, while the rules are in ChallengeRota, DailyMatch, Ladder and GoalTrack. Hub
 * reads the first weekly goal directly, so the weekly set must have been renewed before it is
 * called.
 */
namespace Kolvane.Server.Matches;

/// <summary>The games hub: what each of its panels shows, and their rewards.</summary>
internal sealed class MatchesArea : Area
{
    public override void CatchUp(Club club, World world)
    {
        var calendar = world.Calendar;
        // Renew returns the same set while its period lasts, which keeps progress and the
        // collected mark. A new period replaces the set, and a reward not collected by then is
        // lost.
        club.FriendlyTrack = ChallengeRota.Friendly.Renew(club.FriendlyTrack, calendar.Today, club);
        club.DailyChallenges = ChallengeRota.Daily.Renew(club.DailyChallenges, calendar.Today, club);
        club.WeeklyChallenge = ChallengeRota.Weekly.Renew(club.WeeklyChallenge, calendar.Week, club);
        // This may play the league's due rounds itself. PlayDueRounds starts after the last round
        // played, so none is played twice if the league area catches up too.
        DailyMatch.CatchUp(club, calendar);
    }

    /// <summary>
    /// While a ladder card waits, "2lig" is already the new rung but "ligmrew" the one below: after
    /// climbing from 2 to 3 they are 3 and 2, and the wins stay until the card is collected.
    /// </summary>
    public override JsonObject Sync(Club club, World world) =>
        new()
        {
            ["games"] = club.MatchesPlayed,
            ["maches"] = club.MatchesPlayed,
            ["2lig"] = club.League,
            ["ligmrew"] = Ladder.RungOf(club),
            ["ligmnum"] = club.LeagueWins,
            ["2lignum"] = club.LeagueWins,
            ["2ligscr"] = club.Score,
            ["ddscor"] = Json.From(Ladder.Leagues.Select(league => league.Scorep)),
            ["fanp"] = $"{Purse.FansOfWin(club)}",
            ["spon"] = $"{Purse.Sponsor}",
            ["opoid"] = club.Opponent?.Id ?? 0,
            ["daym"] = club.DailyMatch?.Result ?? "",
            ["daymc"] = Json.Flag(club.DailyMatch is { Collected: true }),
            ["frm"] = Json.Flag(club.FriendlyTrack.Collected),
            ["dch"] = Json.Flag(club.DailyChallenges.Collected),
            ["wch"] = Json.Flag(club.WeeklyChallenge.Collected),
            ["ownp"] = GoalTrack.StageOf(club),
            ["talpr"] = 0,
            ["blackr"] = 0,
        };

    [Command("ngiz")]
    private static object Hub(Request request)
    {
        var (club, calendar) = (request.Club, request.Calendar);
        var rival = Ladder.OpponentOf(club);
        // Each 3 points of power shift a tenth, up to three: a lead of 7 rounds to 2 tenths and
        // gives 70 and 30.
        var shares = Chances.Shares(club.Power, rival.Power);
        return new
        {
            today = $"{DateOnly.FromDayNumber(calendar.Today):O}",
            dailym = club.DailyMatch?.Block(club, calendar),
            friedly = new { rewardc = ChallengeRota.Friendly.CoinsFor(club) },
            weekly = ChallengeRota.Weekly.Block(club, club.WeeklyChallenge.Goals[0].Entry),
            daily = ChallengeRota.Daily.Block(club, club.DailyChallenges.Goals.Select(goal => goal.Entry)),
            ownplayer = GoalTrack.Block(club),
            maxl = Ladder.HighestRung,
            ligm = rival.Document().Merge(new() { ["reward"] = Ladder.CardOf(club) }),
            cha = shares,
            chnz = shares,
        };
    }

    [Command("dailycoc")]
    private static string CollectDailyMatch(Request request) => Collect(request, DailyMatch.Collect);

    [Command("frindcoc")]
    private static string CollectFriendlyTrack(Request request) =>
        Collect(request, club => ChallengeRota.Friendly.Collect(club.FriendlyTrack, club));

    [Command("daycoc")]
    private static string CollectDailyChallenges(Request request) =>
        Collect(request, club => ChallengeRota.Daily.Collect(club.DailyChallenges, club));

    [Command("weekcoc")]
    private static string CollectWeeklyChallenge(Request request) =>
        Collect(request, club => ChallengeRota.Weekly.Collect(club.WeeklyChallenge, club));

    [Command("ligcoc")]
    private static string CollectLeagueCard(Request request) => Collect(request, Ladder.Collect);

    /// <summary>
    /// Collecting sets the goal count back to 0, so goals beyond the target do not carry over to
    /// the next card.
    /// </summary>
    [Command("owncoc")]
    private static string CollectGoalCard(Request request) => Collect(request, GoalTrack.Collect);

    /// <summary>
    /// A reward that is not due or already taken makes pay throw a Refusal, so "ok" is returned
    /// only after payment.
    /// </summary>
    private static string Collect(Request request, Action<Club> pay)
    {
        pay(request.Club);
        return "ok";
    }
}
