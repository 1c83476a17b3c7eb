/*
 * Gives the nodes of a parsed page numbers, so that scripts can hold a number instead of a node.
 * HandleOf numbers a node when it is first met, and Node turns a number back into its node. Edits
 * go through Change, which looks the number up and sets Changed; lookups that find nothing give -1
 * or null. Changed stays set until a caller clears it.
 */
using AngleSharp.Dom;

namespace Kolvane.Game.Ui.Web;

/// <summary>The nodes of a page by number, as its scripts reach them. A change marks the page for a new layout.</summary>
internal sealed class PageDom(IDocument document)
{
    private const int None = -1;

    /// <summary>
    /// A node's number is its index here. Nothing is taken out, even by Remove, so a number that a
    /// script holds keeps its meaning.
    /// </summary>
    private readonly List<INode> nodes = [];
    private readonly Dictionary<INode, int> handles = new(ReferenceEqualityComparer.Instance);

    public bool Changed { get; set; }

    public double Body => document.Body is { } body ? HandleOf(body) : None;

    public string Title => document.Title ?? "";

    public int HandleOf(INode node)
    {
        if (handles.TryGetValue(node, out var handle))
            return handle;
        nodes.Add(node);
        return handles[node] = nodes.Count - 1;
    }

    /// <summary>
    /// The number comes from a script and may be anything: with 7 nodes, -1, NaN and 7 all give
    /// null, and 1.5 is cut to 1.
    /// </summary>
    public INode? Node(double handle) => handle >= 0 && handle < nodes.Count ? nodes[(int)handle] : null;

    public double Create(string tag)
    {
        try
        {
            return HandleOf(document.CreateElement(tag));
        }
        catch (DomException)
        {
            return None;
        }
    }

    public void SetText(double handle, string text) => Change(handle, node => node.TextContent = text);

    public void SetHtml(double handle, string html) => Change(handle, node => (node as IElement)?.InnerHtml = html);

    public string? Attribute(double handle, string name) => (Node(handle) as IElement)?.GetAttribute(name);

    public void SetAttribute(double handle, string name, string value) =>
        Change(
            handle,
            node =>
            {
                if (node is IElement element && IsName(name))
                    element.SetAttribute(name, value);
            }
        );

    public void SetStyle(double handle, string name, string value) =>
        Change(
            handle,
            node =>
            {
                if (node is not IElement element)
                    return;
                // Reads the whole attribute, replaces one entry and writes it back, so that the
                // other declarations survive.
                var style = PageStyle.Parse(element.GetAttribute("style"));
                style[name] = value;
                element.SetAttribute("style", PageStyle.Write(style));
            }
        );

    public void Append(double parent, double child)
    {
        // A node cannot go into itself or its own descendant; such a call is dropped without
        // setting Changed.
        if (Node(parent) is { } into && Node(child) is { } node && !into.IsDescendantOf(node) && into != node)
            Change(parent, _ => into.AppendChild(node));
    }

    public void Remove(double handle) => Change(handle, node => node.Parent?.RemoveChild(node));

    public double Parent(double handle) => Node(handle)?.Parent is { } parent ? HandleOf(parent) : None;

    public double ById(string id) => document.GetElementById(id) is { } found ? HandleOf(found) : None;

    public double Query(string selector)
    {
        try
        {
            return document.QuerySelector(selector) is { } found ? HandleOf(found) : None;
        }
        catch (DomException)
        {
            return None;
        }
    }

    private static bool IsName(string name) =>
        name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');

    /// <summary>
    /// Sets Changed only after the edit has returned, so neither an unknown number nor an edit that
    /// throws asks for a new layout.
    /// </summary>
    private void Change(double handle, Action<INode> change)
    {
        if (Node(handle) is not { } node)
            return;
        change(node);
        Changed = true;
    }
}
