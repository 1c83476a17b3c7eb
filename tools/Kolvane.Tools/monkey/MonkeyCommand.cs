using System.Text.Json;

namespace Kolvane.Tools.Monkey;

internal sealed class MonkeyCommand : ICommand
{
    public string Usage =>
        "monkey [--taps N] [--seed S] [--faults SHARE]  taps at random, from a new club and a rich one, and counts what broke";

    public int Run(Arguments arguments)
    {
        var taps = arguments.Number("--taps", 10_000);
        var seed = arguments.Number("--seed", 1);
        var faults = arguments.Option("--faults") is { } text ? Share(text) : 0;
        arguments.EnsureAllTaken();
        if (taps < 2)
            throw new UsageError("--taps must be at least 2.");

        var started = DateTime.UtcNow;
        var tally = new Tally();
        foreach (var rich in (bool[])[false, true])
        {
            using var monkey = new Monkey(seed, rich, faults, tally);
            monkey.Play(rich ? taps - taps / 2 : taps / 2);
        }
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    tally.Taps,
                    tally.Exceptions,
                    tally.Stuck,
                    tally.Faults,
                    Screens = tally.Seen.Count,
                    Seconds = Math.Round((DateTime.UtcNow - started).TotalSeconds, 1),
                },
                JsonSerializerOptions.Web
            )
        );
        return tally.Exceptions + tally.Stuck == 0 ? 0 : 1;
    }

    private static double Share(string text) =>
        double.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var share) && share is >= 0 and < 1
            ? share
            : throw new UsageError("--faults needs a share from 0 to below 1, such as 0.1.");
}

/// <summary>What went wrong over a whole run.</summary>
internal sealed class Tally
{
    public int Taps { get; set; }
    public int Exceptions { get; set; }

    /// <summary>Times the player could not get back to the city, or a veil or a busy screen never let go.</summary>
    public int Stuck { get; set; }

    /// <summary>Requests that the network dropped, held back or garbled.</summary>
    public int Faults { get; set; }

    /// <summary>The popups and pages that were in front at some time.</summary>
    public SortedSet<string> Seen { get; } = [];
}
