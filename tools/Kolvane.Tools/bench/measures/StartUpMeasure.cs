using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kolvane.Tools.Bench.Measures;

/// <summary>
/// Starts the game as a player would, and reads from its log how long after its launch the home scene was shown, less
/// the logo's 3 s and the splash's 0.8 s that the game waits on purpose. The first start is of a new data folder and a
/// new club; those after it find what the first left there.
/// </summary>
internal sealed partial class StartUpMeasure : IMeasure
{
    private const double WaitsMs = 3000 + 800;
    private const int Starts = 4;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public void Take(Figures figures, int times)
    {
        var data = Directory.CreateTempSubdirectory("kolvane-bench-");
        try
        {
            var (home, first, memory) = (new double[Starts], new double[Starts], new double[Starts]);
            for (var i = 0; i < Starts; i++)
                (home[i], first[i], memory[i]) = Start(data.FullName);
            figures.Add("homeAfterWaitsFirstStartMs", home[0] - WaitsMs);
            figures.AddSpread("homeAfterWaits", [.. home[1..].Select(ms => ms - WaitsMs)]);
            figures.AddSpread("firstFrame", first);
            figures.Add("gamePeakMemoryMb", Math.Round(memory.Max()));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"Home scene shown after (\d+) ms")]
    private static partial Regex HomeShown();

    /// <returns>The times from the log, and the game's peak working set in MB once its home scene has been drawn.</returns>
    private static (double Home, double First, double PeakMb) Start(string data)
    {
        var game = Path.Combine(
            AppContext.BaseDirectory,
            OperatingSystem.IsWindows() ? "Kolvane.Desktop.exe" : "Kolvane.Desktop"
        );
        var log = Path.Combine(data, "kolvane.log");
        File.Delete(log);
        var start = new ProcessStartInfo(game) { ArgumentList = { "--data", data }, RedirectStandardOutput = true };
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{game} did not start.");
        try
        {
            var waited = Stopwatch.StartNew();
            while (waited.Elapsed < Patience && !process.HasExited)
            {
                var text = File.Exists(log) ? Read(log) : "";
                if (HomeShown().Match(text) is { Success: true } home)
                {
                    process.Refresh();
                    return (
                        double.Parse(home.Groups[1].Value),
                        double.Parse(FirstFrame().Match(text).Groups[1].Value),
                        process.PeakWorkingSet64 / 1048576.0
                    );
                }
                Thread.Sleep(50);
            }
            throw new TimeoutException(
                $"The game did not reach its home scene: {(File.Exists(log) ? Read(log) : "no log")}"
            );
        }
        finally
        {
            Quit(process);
        }
    }

    /// <summary>Asks the game to quit as a player's system would, so that it saves what it keeps for the next start.</summary>
    private static void Quit(Process game)
    {
        if (!game.HasExited && !OperatingSystem.IsWindows())
            Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)])?.WaitForExit();
        if (!game.WaitForExit(Patience))
            game.Kill();
        game.WaitForExit();
    }

    private static string Read(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(file);
        return reader.ReadToEnd();
    }
}
