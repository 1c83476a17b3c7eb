namespace Kolvane.Game.Ui.Kit;

/// <summary>A red dot with a count or a mark, on the top right corner of its parent.</summary>
public sealed class CountBadge : Box
{
    public CountBadge(string text = "!")
    {
        (Floats, Anchor, Origin) = (true, Anchor.TopRight, new Anchor(0.75f, 0.25f));
        (Fill, Corners, Stroke) = (Theme.Danger.Face, Corners.Pill, new Stroke(Theme.White, 2));
        Height = 26;
        Label = new Heading(text, 15) { Color = Theme.White, Margin = Insets.Sides(7) };
        Children = [new Element { Width = 26 }, Label];
    }

    public Label Label { get; }
}
