namespace Kolvane.Game.Ui.Kit;

/// <summary>A raised sheet with an ink outline and a hard shadow: the ground of a page's or a popup's content.</summary>
public class Panel : Box
{
    public Panel()
    {
        (Fill, Corners, Stroke, Shadow) = (Theme.Mist, Theme.PanelRadius, Theme.InkStroke, Theme.PanelShadow);
        Padding = Theme.Padding;
        BlocksPointer = true;
    }
}

/// <summary>A flat patch that groups things on a panel: a list row, a stat, a prize.</summary>
public class Tile : Box
{
    public Tile(SKColor? fill = null)
    {
        (Fill, Corners) = (fill ?? Theme.Mist, Theme.FieldRadius);
        Padding = Theme.SmallGap;
    }
}

/// <summary>A dark capsule with its children in a row.</summary>
public class Pill : Row
{
    public Pill()
    {
        (Fill, Corners, Stroke) = (Theme.Ink, Corners.Pill, new Stroke(Theme.PillRim, 2));
        (Padding, Gap, Align) = (Insets.Sides(Theme.Gap, 4), Theme.SmallGap, Anchor.Center);
    }
}

/// <summary>A caption between two rules, which parts a panel.</summary>
public sealed class Divider : Row
{
    public Divider(string caption = "")
    {
        Width = Length.Fill;
        Children = caption == "" ? [Rule()] : [Rule(), new Caption(caption) { Margin = Insets.Sides(10) }, Rule()];
    }

    private static Box Rule() =>
        new()
        {
            Width = Length.Fill,
            Height = 2,
            Fill = Theme.Line,
        };
}

/// <summary>What a list shows while it has nothing to list.</summary>
public sealed class EmptyNote : Column
{
    public EmptyNote(string icon, string text)
    {
        Gap = Theme.SmallGap;
        Text = new BodyText(text)
        {
            FontSize = Theme.NameSize,
            Color = Theme.Slate,
            Align = TextAlign.Center,
        };
        Children = [new Icon(icon, 84), Text];
    }

    public Label Text { get; }
}
