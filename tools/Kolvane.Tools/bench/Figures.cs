using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Kolvane.Tools.Bench;

/// <summary>What the measures found, by name in camel case with the unit last, such as "squadRedrawMs".</summary>
internal sealed class Figures
{
    public JsonObject All { get; } = [];

    public void Add(string name, JsonNode value) => All.Add(name, value);

    /// <summary>Times a piece of work so many times and adds its median and its worst, in milliseconds.</summary>
    public void AddTimes(string name, int times, Action work)
    {
        var taken = new double[times];
        for (var i = 0; i < times; i++)
        {
            var started = Stopwatch.GetTimestamp();
            work();
            taken[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
        AddSpread(name, taken);
    }

    /// <summary>Adds the median and the worst of times in milliseconds.</summary>
    public void AddSpread(string name, double[] taken)
    {
        Array.Sort(taken);
        Add(name + "Ms", Math.Round(taken[taken.Length / 2], 2));
        Add(name + "WorstMs", Math.Round(taken[^1], 2));
    }
}
