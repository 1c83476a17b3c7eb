namespace Kolvane.Engine.Scenes;

/// <summary>An object of the scene tree. Screens, interface elements and 3D objects all derive from it.</summary>
public class Node : Behaviour
{
    private readonly List<Node> children = [];
    private List<Component>? components;
    private bool activeInWorld;

    /// <summary>What tests and pointers find this node by; the name of its class unless set.</summary>
    public string Name
    {
        get => field ?? GetType().Name;
        set;
    }

    /// <summary>Switching a node off hides it with all below it and ends their timers and routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            if (IsAwake)
                RefreshTree();
        }
    } = true;

    public sealed override bool ActiveInWorld => activeInWorld;

    public Node? Parent { get; private set; }

    /// <summary>In drawing order. An initialiser adds to the children that a constructor made.</summary>
    public IReadOnlyList<Node> Children
    {
        get => children;
        init => AddRange(value);
    }

    public IReadOnlyList<Component> Components
    {
        get => (IReadOnlyList<Component>?)components ?? [];
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    internal int TweenEpoch { get; private set; }

    /// <summary>Adds a child, or moves it here from its old parent. In a live tree it awakes at once.</summary>
    public T Add<T>(T child)
        where T : Node => Insert(int.MaxValue, child);

    public void AddRange(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    public T Insert<T>(int index, T child)
        where T : Node
    {
        child.LeaveParent();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        OnChildrenChanged();
        if (IsDestroyed)
            child.End();
        else if (IsAwake)
            child.Enter();
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        (components ??= []).Add(component);
        component.Node = this;
        if (IsAwake)
        {
            component.Wake();
            component.Refresh();
        }
        return component;
    }

    /// <summary>Destroys the present children at the end of the frame; ones added meanwhile stay.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>Makes this the last of its siblings, so that it is drawn over them.</summary>
    public void BringToFront()
    {
        if (Parent is { } parent && parent.children[^1] != this)
            parent.Add(this);
    }

    public void CancelTweens() => TweenEpoch++;

    public T? GetComponent<T>()
        where T : class
    {
        for (var i = 0; i < Components.Count; i++)
            if (Components[i] is T match)
                return match;
        return null;
    }

    /// <summary>Every node below this one, active or not, parents first.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node != this)
                yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>The nearest node of a kind above this one.</summary>
    public T? Ancestor<T>()
        where T : class
    {
        for (var node = Parent; node is not null; node = node.Parent)
            if (node is T match)
                return match;
        return null;
    }

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child came, went, moved among its siblings or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void Enter()
    {
        WakeTree();
        RefreshTree();
    }

    internal void Detach(Component component) => components?.Remove(component);

    internal override void Remove()
    {
        End();
        LeaveParent();
    }

    internal override void End()
    {
        activeInWorld = false;
        CancelTweens();
        base.End();
        for (var i = 0; i < Components.Count; i++)
            Components[i].End();
        for (var i = 0; i < children.Count; i++)
            children[i].End();
    }

    private void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    // These walks go by index because a callback may add children on the way.
    private void WakeTree()
    {
        Wake();
        for (var i = 0; i < Components.Count; i++)
            Components[i].Wake();
        for (var i = 0; i < children.Count; i++)
            children[i].WakeTree();
    }

    private void RefreshTree()
    {
        activeInWorld = Active && !IsDestroyed && (Parent?.activeInWorld ?? true);
        Refresh();
        for (var i = 0; i < Components.Count; i++)
            Components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
            if (children[i].activeInWorld != (activeInWorld && children[i].Active))
                children[i].RefreshTree();
    }
}
