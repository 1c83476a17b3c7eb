namespace Kolvane.Engine.Scenes;

/// <summary>A behaviour that is attached to a node and lives no longer than it.</summary>
public abstract class Component : Behaviour
{
    private Node? node;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
        internal set => node = value;
    }

    public override bool ActiveInWorld => node is { ActiveInWorld: true };

    internal override void Remove()
    {
        End();
        node?.Detach(this);
    }
}

/// <summary>A component for one kind of node, such as a label.</summary>
public abstract class Component<TNode> : Component
    where TNode : Node
{
    public new TNode Node => (TNode)base.Node;
}
