/*
 * Rebuilds a row of step circles from scratch on every call to Show, joined by bars whose colour
 * tells whether the step they lead to is done.
 */
namespace Kolvane.Game.Modes.Hub.Panels;

/// <summary>A chain of numbered circles, from the right: those done are checked, and the next one glows.</summary>
public sealed class StepTrack(float diameter, float link) : Row
{
    public int Done { get; private set; }

    public void Show(int done, int steps)
    {
        Done = done;
        foreach (var old in Children)
            old.Active = false;
        DestroyChildren();
        for (var step = 0; step < steps; step++)
        {
            // The bar before a step takes that step's state: Show(2, 4) gives two checks, a
            // highlighted 3 and a quiet 4, and only the first bar is coloured as passed.
            if (step > 0)
                Add(Link(step < done));
            Add<Element>(step < done ? new Icon("done", diameter) : Circle(step + 1, step == done));
        }
    }

    private Box Link(bool passed) =>
        new()
        {
            Width = link,
            Height = diameter / 7,
            Fill = passed ? Theme.Go.Bottom : Theme.Line,
        };

    private Box Circle(int number, bool next) =>
        new()
        {
            Both = diameter,
            Corners = Corners.Pill,
            Fill = next ? Theme.Cream : Theme.Mist,
            Stroke = next ? new Stroke(Theme.Prize.Bottom, 3) : Theme.QuietStroke,
            Children = [new Heading($"{number}", MathF.Round(diameter / 2)) { Color = next ? Theme.Ink : Theme.Slate }],
        };
}
