/*
 * Runs the chosen measures one after another into a shared set of figures. Only the final JSON
 * goes to standard output; progress and refusals go to the error stream, so the output can be
 * piped.
 */
using System.Reflection;
using Kolvane.Game.Home;

namespace Kolvane.Tools.Bench;

internal sealed class BenchCommand : ICommand
{
    public string Usage =>
        "bench [--only MEASURE[,MEASURE]] [--times N]   times the Release build and prints the figures as one JSON line";

    public int Run(Arguments arguments)
    {
        var measures = Discovery.All<IMeasure>("Measure");
        var names = arguments.Only(measures.Keys, "measure");
        var times = arguments.Number("--times", 200);
        arguments.EnsureAllTaken();
        if (times < 1)
            throw new UsageError("--times must be at least 1.");

        // The configuration is read from the game's assembly, not the tool's, since that is the
        // code being timed.
        var build = typeof(HomeManager).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration;
        if (build != "Release")
        {
            Console.Error.WriteLine($"This is a {build} build; figures only count on the Release build (-c Release).");
            return 2;
        }

        var figures = new Figures();
        figures.Add("build", build);
        figures.Add("times", times);
        try
        {
            foreach (var name in names)
            {
                Console.Error.WriteLine($"measuring {name}...");
                measures[name].Take(figures, times);
            }
        }
        finally
        {
            // The measures share one window, so it is closed only after the last, or when one
            // throws.
            Desk.CloseShared();
        }
        Console.WriteLine(figures.All.ToJsonString());
        return 0;
    }
}
