namespace Kolvane.Tools.Bench;

/// <summary>
/// One thing that the benchmark times. It goes by its class's name less "Measure", makes and disposes of its own runs,
/// and adds its figures to the benchmark's one line of results.
/// </summary>
internal interface IMeasure
{
    /// <param name="times">How many times to repeat what it times.</param>
    void Take(Figures figures, int times);
}
