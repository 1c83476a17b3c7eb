using Kolvane.Testing;

namespace Kolvane.Tools.Bench.Measures;

/// <summary>A frame of the squad page, with its pitch of cards and its list of reserves.</summary>
internal sealed class SquadFrameMeasure : IMeasure
{
    public void Take(Figures figures, int times)
    {
        using var run = Desk.AtHome();
        run.Tap("TeamManagement");
        run.Settle();
        Desk.Shared.AddFrames(figures, "squadFrame", run, times);
    }
}
