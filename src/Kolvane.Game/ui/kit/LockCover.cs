namespace Kolvane.Game.Ui.Kit;

/// <summary>
/// Lies over the whole of its parent while that is locked, takes its taps and says why. It starts hidden.
/// </summary>
public sealed class LockCover : Row
{
    /// <param name="onPill">Sets the reason on a capsule, so that over a large place with pictures under it, it reads
    /// as one note.</param>
    public LockCover(string reason = "", bool onPill = false)
    {
        (Floats, Both, BlocksPointer, Active) = (true, Length.Fill, true, false);
        (Fill, Corners, Stroke) = (Theme.Night, Theme.ButtonRadius, Theme.InkStroke);
        (Align, Gap) = (Anchor.Center, Theme.SmallGap);
        Reason = new Heading(reason, Theme.BodySize) { Color = Theme.White, Align = TextAlign.Center };
        Element[] line = [new Icon("lock", 28), Reason];
        Children = onPill ? [new Pill { Padding = Insets.Sides(Theme.Padding, Theme.Gap), Children = line }] : line;
    }

    public Label Reason { get; }

    /// <summary>A full-width place that holds the control with this cover over it.</summary>
    public Element Over(Element control)
    {
        control.Width = Length.Fill;
        return new Element { Width = Length.Fill, Children = [control, this] };
    }
}
