using Kolvane.Engine.Scenes;
using Kolvane.Engine.Ui;
using Kolvane.Game.Ui;
using Kolvane.Game.Ui.Popups;

namespace Kolvane.Testing;

public sealed partial class GameRun
{
    /// <summary>Every node of a kind that is switched on, in the order of the tree.</summary>
    public List<T> All<T>()
        where T : Node
    {
        List<T> found = [];
        Collect(World.Root, found);
        return found;
    }

    /// <summary>The newest node of a kind that is switched on; of that name, if one is given.</summary>
    public T Find<T>(string? name = null)
        where T : Node =>
        All<T>().FindLast(node => name is null || node.Name == name)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} {name} is shown.");

    public bool Shows<T>()
        where T : Node => All<T>().Count > 0;

    public bool Shows(string name) => All<Node>().Exists(node => node.Name == name);

    /// <summary>Some label holds the text, as it is typed or shaped for display.</summary>
    public bool Sees(string text) => All<Label>().Exists(label => Holds(label, text));

    public bool SeesToast(string text) => All<ZelToast>().Exists(toast => Holds(toast.matn, text));

    private static bool Holds(Label label, string text) =>
        label.Text.Contains(text, StringComparison.Ordinal)
        || label.Text.Contains(ZelPlugins.Farsi(text), StringComparison.Ordinal);

    private static void Collect<T>(Node node, List<T> found)
    {
        if (!node.Active)
            return;
        if (node is T match)
            found.Add(match);
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], found);
    }
}
