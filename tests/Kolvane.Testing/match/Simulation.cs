/*
 * Steps a pitch through a series of matches as fast as the machine allows and turns the counts
 * into averages. The static Play builds one sheet per formation for each side; the private one
 * pairs them and sums up the scores. Shots and passes are counted by the Kicked event, while saves
 * and stalls are read from the pitch after each step. The counters run on over the whole series,
 * so one instance serves one call.
 */
using System.Diagnostics;
using System.Numerics;
using Kolvane.Engine.Timing;
using Kolvane.Game.Match;
using Kolvane.Game.Match.Footballer;
using Kolvane.Game.Match.Setup;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Testing.Match;

/// <summary>What a series of matches came to. Wins, draws and saves are shares of 1.</summary>
/// <param name="LongestStallSeconds">The longest time in which the ball stood still or one keeper held it.</param>
public sealed record MatchFigures(
    double GoalsPerMatch,
    double HomeWins,
    double Draws,
    double AwayWins,
    double ShotsPerMatch,
    double SaveShare,
    double PassesPerMatch,
    double LongestStallSeconds,
    double TimesRealTime
);

/// <summary>Plays computer against computer on one pitch, through every pairing of the formations in turn.</summary>
public sealed class Simulation
{
    private readonly PitchRun run;
    private int shots;
    private int saves;
    private int passes;
    private long steps;

    /// <summary>The side whose shot is in the air; 0 for none.</summary>
    private int shooting;

    private Vector3 restingPlace;
    private player? holdingKeeper;
    private int stalledSteps;
    private int longestStall;

    private Simulation(PitchRun run)
    {
        this.run = run;
        run.Match.Kicked += CountKick;
    }

    public static MatchFigures Play(PitchRun run, int matches, int homePower, int awayPower) =>
        new Simulation(run).Play(matches, SheetsOf(homePower, default), SheetsOf(awayPower, SideBonus.Opponent));

    private static TeamSheet[] SheetsOf(int power, SideBonus bonus) =>
        [.. Formation.All.Select(formation => Squads.OfPower(power, formation.Name) with { Bonus = bonus })];

    private MatchFigures Play(int matches, TeamSheet[] home, TeamSheet[] away)
    {
        var watch = Stopwatch.StartNew();
        List<(int Home, int Away)> scores = [];
        // The away sheet shifts one further after each full round of home sheets, so that every
        // pair gets its turn. With 3 formations, matches 0 to 2 pair 0-0, 1-1, 2-2 and matches 3
        // to 5 pair 0-1, 1-2, 2-0.
        for (var i = 0; i < matches; i++)
            scores.Add(PlayMatch(home[i % home.Length], away[(i + i / home.Length) % away.Length]));

        double PerMatch(int total) => Math.Round((double)total / matches, 3);
        // A series without a shot gets a save share of 0, since the divisor is at least 1.
        return new MatchFigures(
            GoalsPerMatch: PerMatch(scores.Sum(score => score.Home + score.Away)),
            HomeWins: PerMatch(scores.Count(score => score.Home > score.Away)),
            Draws: PerMatch(scores.Count(score => score.Home == score.Away)),
            AwayWins: PerMatch(scores.Count(score => score.Home < score.Away)),
            ShotsPerMatch: PerMatch(shots),
            SaveShare: Math.Round((double)saves / Math.Max(1, shots), 3),
            PassesPerMatch: PerMatch(passes),
            LongestStallSeconds: Math.Round(longestStall * Clock.FixedStep, 2),
            TimesRealTime: Math.Round(steps * Clock.FixedStep / watch.Elapsed.TotalSeconds)
        );
    }

    private (int Home, int Away) PlayMatch(TeamSheet home, TeamSheet away)
    {
        run.Start(home, away);
        // A stall can't span two matches, as its count starts anew here, but steps runs on because
        // the speed is taken over the whole series.
        for (stalledSteps = 0; !run.Match.endgame; steps++)
        {
            run.Step();
            WatchShot();
            WatchStall();
        }
        return run.Tally.Goals;
    }

    private void CountKick(player kicker)
    {
        // Any new kick replaces the shot being followed, so a pass ends it without a save.
        shooting = run.Match.ball.shoot ? kicker.team : 0;
        if (shooting == 0)
            passes++;
        else
            shots++;
    }

    private void WatchShot()
    {
        // A shot stays open while the ball is enabled. After that it is judged once, and is a save
        // only if the other side's keeper has the ball.
        if (shooting == 0 || run.Match.ball.Enabled)
            return;
        if (run.Match is { ballhaver: { IsKeeper: true } keeper } && keeper.team != shooting)
            saves++;
        shooting = 0;
    }

    private void WatchStall()
    {
        var place = run.Match.ball.Position;
        var keeper = run.Match.ballhaver is { IsKeeper: true } holder ? holder : null;
        // The resting place moves only on a reset, so even a slowly creeping ball ends the stall
        // once it is a radius away. A keeper who keeps the ball goes on counting while he walks.
        if (Vector3.Distance(place, restingPlace) < Pitch.BallRadius || (keeper is not null && keeper == holdingKeeper))
            longestStall = Math.Max(longestStall, ++stalledSteps);
        else
            (restingPlace, stalledSteps) = (place, 0);
        holdingKeeper = keeper;
    }
}
