using Kolvane.Engine.Ui;
using Kolvane.Game.Ui;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Ui;

/// <summary>The base of tests that put a piece of the kit on a canvas of its own, over the home scene.</summary>
public abstract class KitTest : IDisposable
{
    protected KitTest() => Canvas = Run.World.Root.Add(new Canvas("Kit", Layers.Chat + 1));

    protected GameRun Run { get; } = GameRun.AtHome();
    protected Canvas Canvas { get; }

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Shows the elements one under another.</summary>
    protected Column Show(params Element[] elements)
    {
        var column = Canvas.Add(new Column { Width = 400, Children = elements });
        Run.Step();
        return column;
    }
}
