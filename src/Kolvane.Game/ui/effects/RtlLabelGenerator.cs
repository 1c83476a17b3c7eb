/*
 * All the work happens once, on waking: a twin of the label is put beside it, the old label is
 * renamed and switched off, its text is written to a file in the data folder, and the component
 * removes itself. Twin reads everything from the old label, so it must run before that label is
 * changed.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Kolvane.Engine.Platform;
using Microsoft.Extensions.Logging;

namespace Kolvane.Game.Ui.Effects;

/// <summary>A tool that replaces its label with a self-sizing one and files the text away for translation.</summary>
public sealed class RtlLabelGenerator : Component<Label>
{
    private const string Folder = "Trans";
    private const float LargestFont = 200;
    private const int LongestFileName = 80;

    protected override void Awake()
    {
        // The hash tells apart labels of the same name. A sibling that already bears the twin's
        // name ends the work here.
        var name = $"{Node.Name}_RTL{RuntimeHelpers.GetHashCode(Node)}";
        if (Node.Parent is not { } parent || parent.Children.Any(sibling => sibling.Name == name))
            return;

        // The count is the label's own index, so the twin lands right after it: a label at index 2
        // gets its twin at 3.
        parent.Insert(parent.Children.TakeWhile(sibling => sibling != Node).Count() + 1, Twin(name));
        Node.Name = "_OLD_" + Node.Name;
        Node.Active = false;
        FileAway(Node.Text);
        Destroy();
    }

    private Label Twin(string name) =>
        new(Node.Text)
        {
            Name = name,
            Width = Node.Width == Length.Auto ? Node.Layout.Size.X : Node.Width,
            Height = Node.Height == Length.Auto ? Node.Layout.Size.Y : Node.Height,
            Anchor = Node.Anchor,
            Origin = Node.Origin,
            Margin = Node.Margin,
            Floats = Node.Floats,
            Offset = Node.Offset,
            Rotation = Node.Rotation,
            Scale = Node.Scale,
            FontSize = LargestFont,
            Weight = Node.Weight,
            Wraps = Node.Wraps,
            Align = Node.Align,
            Color = Node.Color,
            IgnoresPointer = true,
        };

    private static void FileAway(string text)
    {
        var folder = Directory.CreateDirectory(Path.Combine(World.Services.DataFolder, Folder));
        // "Buy 5!" becomes "label-Buy_5_.txt". Only the first 80 characters count, so texts that
        // agree in them share one file.
        var path = Path.Combine(folder.FullName, SafeName(text));
        SafeFile.Replace(path, Encoding.UTF8.GetBytes(text));
        World.Log.LogInformation("Wrote a label's text to {Path}", path);
    }

    // The prefix keeps the name from being empty or that of a device, such as "CON".
    private static string SafeName(string text) =>
        $"label-{string.Concat(text.Take(LongestFileName).Select(c => char.IsLetterOrDigit(c) ? c : '_'))}.txt";
}
