namespace Kolvane.Game.Ui.Kit;

/// <summary>One choice among several: a coloured stage with its title and picture, over its words and buttons.</summary>
public class Showcase : Column
{
    private const float TitleHeight = 48;

    public Showcase(string title, Ramp ramp)
    {
        (Both, Fill, Corners, Stroke) = (Length.Fill, Theme.Mist, Theme.PanelRadius, Theme.InkStroke);
        Padding = Theme.InkStroke.Width;
        var band = new Box
        {
            Anchor = Anchor.Top,
            Width = Length.Fill,
            Height = TitleHeight,
            Fill = ramp.Bottom.Mix(ramp.Lip, 0.45f),
            Corners = Corners.Top(Theme.PanelRadius - Padding.Top),
            Padding = Insets.Sides(Theme.SmallGap),
            Children = [new OutlinedText(title, 22)],
        };
        Stage = new Element
        {
            Both = Length.Fill,
            Margin = new(Top: TitleHeight),
            Padding = Theme.SmallGap,
        };
        Terms = new Column
        {
            Width = Length.Fill,
            Gap = Theme.SmallGap,
            Padding = new Insets(12, 10, 12, Theme.Padding),
        };
        var sky = new Rays(ramp.Face)
        {
            Both = Length.Fill,
            Corners = Corners.Top(Theme.PanelRadius - Padding.Top),
            Centre = new Anchor(0.5f, 0.58f),
            Light = Theme.White.WithOpacity(0.16f),
            Children = [band, Stage],
        };
        Children = [sky, Terms];
    }

    public Element Stage { get; }

    public Column Terms { get; }

    /// <summary>Puts an illustration on the stage, as large as fits.</summary>
    public Image Illustrate(string name) =>
        Stage.Add(new Image(Picture.Load("illustrations/" + name)) { Both = Length.Fill });

    /// <summary>A centred line or two under the stage, always of the same height.</summary>
    public static Label Note(string text, int lines = 2) =>
        new BodyText(text)
        {
            Width = Length.Fill,
            Height = 26 * lines,
            Align = TextAlign.Center,
        };
}
