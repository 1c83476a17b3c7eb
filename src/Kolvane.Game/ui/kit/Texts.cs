namespace Kolvane.Game.Ui.Kit;

/// <summary>White letters with a dark outline: titles, buttons and anything on a picture.</summary>
public sealed class OutlinedText : Label
{
    public OutlinedText(string text = "", float size = Theme.TitleSize)
        : base(text)
    {
        (FontSize, Weight, Color, Align) = (size, FontWeight.Black, Theme.White, TextAlign.Center);
        Outline = new TextOutline(Theme.Ink, size / 5 + 1);
    }
}

/// <summary>Heavy ink letters: headings, names and numbers.</summary>
public sealed class Heading : Label
{
    public Heading(string text = "", float size = Theme.NameSize)
        : base(text) => (FontSize, Weight, Color) = (size, FontWeight.Black, Theme.Ink);
}

/// <summary>Running text, which wraps.</summary>
public sealed class BodyText : Label
{
    public BodyText(string text = "")
        : base(text) => (FontSize, Color, Wraps) = (Theme.BodySize, Theme.Ink, true);
}

/// <summary>A quiet line that names what stands beside it.</summary>
public sealed class Caption : Label
{
    public Caption(string text = "")
        : base(text) => (FontSize, Color) = (Theme.CaptionSize, Theme.Slate);
}
