/*
 * Plays a number of matches between two computer sides of given powers and prints the figures as
 * one JSON text.
 */
using System.Text.Json;
using Kolvane.Testing.Match;

namespace Kolvane.Tools.Simulate;

internal sealed class SimulateCommand : ICommand
{
    public string Usage =>
        "simulate [--matches N] [--home POWER] [--away POWER] [--seed S]  plays the computer against itself and prints the figures";

    public int Run(Arguments arguments)
    {
        var matches = arguments.Number("--matches", 300);
        var (home, away) = (arguments.Number("--home", 60), arguments.Number("--away", 60));
        var seed = arguments.Number("--seed", 1);
        // Must follow the last option read, since options not yet taken would count as unknown.
        arguments.EnsureAllTaken();
        // The nested Min gives the smallest of the three, so 300 matches at 60 against 0 are
        // refused.
        if (Math.Min(matches, Math.Min(home, away)) < 1)
            throw new UsageError("The matches and both powers must be at least 1.");

        using var run = new PitchRun(seed);
        Console.WriteLine(
            JsonSerializer.Serialize(Simulation.Play(run, matches, home, away), JsonSerializerOptions.Web)
        );
        return 0;
    }
}
