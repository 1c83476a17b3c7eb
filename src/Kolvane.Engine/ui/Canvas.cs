namespace Kolvane.Engine.Ui;

/// <summary>The root of a layer of the interface. It covers the screen; a higher order lies further in front.</summary>
public class Canvas : Element
{
    public Canvas(string name, int order)
    {
        Name = name;
        Order = order;
        Both = Length.Fill;
        Attach(new Listing());
    }

    public int Order { get; }

    private sealed class Listing : Component<Canvas>
    {
        protected override void Awake() => World.Screen.Add(Node);

        protected override void OnDestroy() => World.Screen.Remove(Node);
    }
}
