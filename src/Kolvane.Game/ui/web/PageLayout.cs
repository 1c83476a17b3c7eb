/*
 * Turns the body of a parsed page into a column of interface elements. Lay starts Contents, which
 * walks the child nodes, gathers loose text into a run and hands other elements to Item; Item
 * picks a builder by tag, and Block and List call Contents again for what they hold. The text look
 * travels down this recursion as an Inherited value. Elements with a fixed position land in Fixed
 * instead of the column, so a caller reads Fixed after Lay. Clicks and picture loading are left to
 * the two delegates.
 */
using System.Globalization;
using System.Text;
using AngleSharp.Dom;
using Element = Kolvane.Engine.Ui.Element;

namespace Kolvane.Game.Ui.Web;

/// <summary>
/// Lays a page out from right to left: headings, paragraphs, lists, pictures, links and buttons, one under another.
/// What a page fixes to the window is laid over the view instead, where its style puts it.
/// </summary>
internal sealed class PageLayout(Action<IElement> click, Action<string, Image> loadPicture)
{
    private const float TextSize = 16;
    private const float ListIndent = 22;

    private const float Margin = 24;

    /// <summary>Room above the page for the controls that pages and the game pin to its top.</summary>
    private const float TopRoom = 64;

    private static readonly Dictionary<string, float> HeadingSizes = new()
    {
        ["h1"] = 30,
        ["h2"] = 24,
        ["h3"] = 20,
        ["h4"] = 18,
        ["h5"] = 17,
        ["h6"] = 16,
    };

    /// <summary>
    /// Tags that break a run of text even when they hold nothing but text. Static fields are
    /// initialised in the order they are written, so HeadingSizes has to stay above this set, which
    /// reads its keys.
    /// </summary>
    private static readonly HashSet<string> Blocks =
    [
        "p",
        "div",
        "section",
        "article",
        "header",
        "footer",
        "main",
        "nav",
        "aside",
        "figure",
        "blockquote",
        "form",
        "ul",
        "ol",
        "li",
        "table",
        "tr",
        "td",
        "th",
        "tbody",
        "thead",
        "hr",
        "center",
        .. HeadingSizes.Keys,
    ];

    /// <summary>
    /// Checked twice: IsInlineText keeps the text of these tags out of a paragraph, and Item builds
    /// nothing for them.
    /// </summary>
    private static readonly HashSet<string> Skipped = ["script", "style", "head", "template", "noscript", "iframe"];

    /// <summary>
    /// Filled by Contents at any depth and not emptied by Lay, so each layout needs a new
    /// PageLayout; otherwise the pinned items of the last one would still be listed.
    /// </summary>
    public List<Element> Fixed { get; } = [];

    public Column Lay(IElement body)
    {
        var page = new Column
        {
            Width = Length.Fill,
            Align = Anchor.Right,
            Gap = 10,
        };
        Contents(body, page, Inherited.Page);
        // Has to come after Contents, which fills Fixed. With something pinned to the top edge the
        // page starts 64 down instead of 24, so that its first lines are not covered.
        var pinnedAtTop = Fixed.Any(item => item.Anchor.Y == 0);
        page.Padding = new(Left: Margin, Top: pinnedAtTop ? TopRoom : Margin, Right: Margin, Bottom: Margin);
        return page;
    }

    /// <summary>The element's children, with their loose text gathered into paragraphs.</summary>
    private void Contents(IElement parent, Column into, Inherited look)
    {
        // Text waiting to become one paragraph. For "Hello <b>you</b><p>Next</p>" it grows to
        // "Hello you", is flushed when the p arrives, and the p then becomes an item of its own.
        var run = new StringBuilder();
        foreach (var node in parent.ChildNodes)
        {
            if (node is IText text)
                run.Append(text.Data);
            else if (node is IElement { LocalName: "br" })
                run.Append('\n');
            else if (node is IElement element && Style(element) is var style && !IsHidden(style))
            {
                if (IsInlineText(element))
                {
                    run.Append(element.TextContent);
                    continue;
                }
                // The text before an element has to be added first, or it would appear below that
                // element.
                Flush(run, into, look);
                if (Item(element, style, look) is { } item)
                {
                    if (style.GetValueOrDefault("position") == "fixed")
                        Fixed.Add(Pinned(item, style));
                    else
                        into.Add(item);
                }
            }
        }
        // Text after the last element has no following element to flush it.
        Flush(run, into, look);
    }

    private Element? Item(IElement element, Dictionary<string, string> style, Inherited look)
    {
        var own = look.With(style);
        var name = element.LocalName;
        if (Skipped.Contains(name))
            return null;
        if (name == "img")
            return Picture(element, style);
        if (name == "hr")
            return new Box
            {
                Width = Length.Fill,
                Height = 2,
                Fill = Theme.Line,
            };
        // Comes before the heading, list and block cases, so a heading or div with an onclick
        // becomes one tappable label made from its whole text.
        if (name is "a" or "button" || element.HasAttribute("onclick"))
            return Clickable(element, style, own);
        // The size starts from the heading's own default and not from the inherited one: an h2
        // inside a 12-pixel div is 24, unless its own style gives a font-size.
        if (HeadingSizes.TryGetValue(name, out var size))
            return Text(element.TextContent, own with { Size = style.Pixels("font-size", size), Heavy = true });
        if (name is "ul" or "ol")
            return List(element, own, numbered: name == "ol");
        // Whatever is left, including a span that holds a link, is laid out as a container, so
        // that its children keep their own behaviour.
        return Block(element, style, own);
    }

    private Element Block(IElement element, Dictionary<string, string> style, Inherited look)
    {
        // A background decides the shape: with one, the column gets 12 of padding by default and
        // sits in a filled box; without one, it has no default padding and is returned bare.
        var ground = style.Colour("background-color") ?? style.Colour("background");
        var column = new Column
        {
            Width = Length.Fill,
            Align = look.Centred ? Anchor.Top : Anchor.Right,
            Gap = 8,
            Padding = style.Pixels("padding", ground is null ? 0 : 12),
        };
        Contents(element, column, look);
        if (ground is not { } fill)
            return column;
        return new Box
        {
            Width = Length.Fill,
            Fill = fill,
            Corners = style.Pixels("border-radius", 12),
            Children = [column],
        };
    }

    private Element List(IElement list, Inherited look, bool numbered)
    {
        var column = new Column
        {
            Width = Length.Fill,
            Align = Anchor.Right,
            Gap = 6,
            Margin = new(Right: ListIndent / 2),
        };
        // Local to this call, so a nested list counts from 1 again.
        var number = 0;
        foreach (var item in list.Children.Where(child => child.LocalName == "li"))
        {
            number++;
            var body = new Column
            {
                Width = Length.Fill,
                Align = Anchor.Right,
                Gap = 4,
            };
            Contents(item, body, look);
            var mark = numbered ? $"{number.ToString(CultureInfo.InvariantCulture)}." : "•";
            column.Add(
                new Row
                {
                    Width = Length.Fill,
                    Gap = 8,
                    Align = Anchor.Top,
                    Children =
                    [
                        new Label(mark)
                        {
                            FontSize = look.Size,
                            Color = Theme.Royal,
                            Width = ListIndent,
                        },
                        body,
                    ],
                }
            );
        }
        return column;
    }

    private Element Clickable(IElement element, Dictionary<string, string> style, Inherited look)
    {
        var isButton = element.LocalName == "button";
        // Only a button has a default fill. A link without a background therefore shows as Royal
        // text with no box, and a plain button as white text on Royal, unless the style names a
        // colour.
        var ground = style.Colour("background-color") ?? style.Colour("background") ?? (isButton ? Theme.Royal : null);
        var ink = style.Colour("color") ?? (ground is null ? Theme.Royal : Theme.White);
        var label = new Label(Clean(element.TextContent))
        {
            FontSize = style.Pixels("font-size", look.Size),
            Weight = FontWeight.Black,
            Color = ink,
            Wraps = true,
            Align = TextAlign.Right,
        };
        Element face = ground is { } fill
            ? new Box
            {
                Fill = fill,
                Corners = style.Pixels("border-radius", isButton ? Theme.ButtonRadius : 0),
                Padding = style.Pixels("padding", isButton ? 12 : 0),
                Children = [label],
            }
            : label;
        // The closure keeps the page's element, so the click reaches the delegate with the very
        // node that was laid out.
        return new Tappable(() => click(element))
        {
            Name = element.Id ?? Clean(element.TextContent),
            Children = [face],
        };
    }

    private Image Picture(IElement element, Dictionary<string, string> style)
    {
        var image = new Image { Fit = ImageFit.Contain };
        // The style wins over the attribute. Text that is not a plain number, such as "100%" in
        // the attribute, counts as 0, which means no size given.
        var width = style.Pixels("width", Number(element.GetAttribute("width")));
        if (width > 0)
            image.Width = width;
        var height = style.Pixels("height", Number(element.GetAttribute("height")));
        if (height > 0)
            image.Height = height;
        // With neither side known the height is set to 180. A width of 200 alone leaves the height
        // unset.
        if (width <= 0 && height <= 0)
            image.Height = 180;
        if (element.GetAttribute("src") is { Length: > 0 } source)
            loadPicture(source, image);
        return image;
    }

    private static Element Pinned(Element item, Dictionary<string, string> style)
    {
        // Right and top win when both sides are given, and also when neither is.
        // "left:10px;bottom:20px" gives the bottom left anchor with an offset of 10, -20;
        // distances from the right or bottom are negated to point into the view.
        var fromRight = style.ContainsKey("right") || !style.ContainsKey("left");
        var fromBottom = style.ContainsKey("bottom") && !style.ContainsKey("top");
        item.Floats = true;
        item.Anchor = (fromRight, fromBottom) switch
        {
            (true, false) => Anchor.TopRight,
            (false, false) => Anchor.TopLeft,
            (true, true) => Anchor.BottomRight,
            _ => Anchor.BottomLeft,
        };
        var x = fromRight ? -style.Pixels("right", 0) : style.Pixels("left", 0);
        var y = fromBottom ? -style.Pixels("bottom", 0) : style.Pixels("top", 0);
        item.Offset = new(x, y);
        return item;
    }

    /// <summary>
    /// Empties the run even if only white space was in it, so the gaps between tags leave no empty
    /// labels and no text is added twice.
    /// </summary>
    private static void Flush(StringBuilder run, Column into, Inherited look)
    {
        var text = Clean(run.ToString());
        run.Clear();
        if (text.Length > 0)
            into.Add(Text(text, look));
    }

    private static Label Text(string text, Inherited look) =>
        new(Clean(text))
        {
            Width = Length.Fill,
            FontSize = look.Size,
            Weight = look.Heavy ? FontWeight.Black : FontWeight.Bold,
            Color = look.Ink,
            Wraps = true,
            Align = look.Centred ? TextAlign.Center : TextAlign.Right,
        };

    /// <summary>Runs of white space become one space, but a line break that a page asked for stays.</summary>
    private static string Clean(string text) =>
        string.Join(
            "\n",
            text.Split('\n')
                .Select(line =>
                    string.Join(' ', line.Split((char[])[' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries))
                )
                .Where(line => line.Length > 0)
        );

    /// <summary>
    /// An element counts as text only if flattening it loses no link, button, picture or listed
    /// block within it. One with a fixed position is kept out as well, because it has to reach Item
    /// to be pinned.
    /// </summary>
    private static bool IsInlineText(IElement element) =>
        !Blocks.Contains(element.LocalName)
        && element.LocalName is not ("a" or "button" or "img")
        && !element.HasAttribute("onclick")
        && !Skipped.Contains(element.LocalName)
        && element.QuerySelector("a, button, img, [onclick], p, div, ul, ol, h1, h2, h3, h4") is null
        && Style(element).GetValueOrDefault("position") != "fixed";

    private static Dictionary<string, string> Style(IElement element) => PageStyle.Parse(element.GetAttribute("style"));

    private static bool IsHidden(Dictionary<string, string> style) => style.GetValueOrDefault("display") == "none";

    private static float Number(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>What a block passes to what it holds: the size, weight, colour and alignment of its text.</summary>
    private sealed record Inherited(float Size, bool Heavy, SKColor Ink, bool Centred)
    {
        public static Inherited Page { get; } = new(TextSize, false, Theme.Ink, false);

        /// <summary>
        /// Weight only adds up: a child of a bold block stays heavy whatever its own font-weight
        /// says. Alignment can be undone, since any text-align other than "center" turns centring
        /// off, while leaving it out keeps the parent's.
        /// </summary>
        public Inherited With(Dictionary<string, string> style) =>
            new(
                style.Pixels("font-size", Size),
                Heavy || style.GetValueOrDefault("font-weight") is "bold" or "900" or "800" or "700",
                style.Colour("color") ?? Ink,
                style.TryGetValue("text-align", out var align) ? align == "center" : Centred
            );
    }
}
