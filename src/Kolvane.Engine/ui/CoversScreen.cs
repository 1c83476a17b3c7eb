namespace Kolvane.Engine.Ui;

/// <summary>Marks an opaque element that fills the screen, so that the 3D view and lower canvases are not drawn.</summary>
public sealed class CoversScreen : Component<Element>
{
    /// <summary>The canvas that it covers everything under; null while it is fading, moving or scaling.</summary>
    internal Canvas? Settled
    {
        get
        {
            for (var element = Node; element is not null; element = element.Parent as Element)
            {
                if (element.Alpha < 1 || element.Scale != Vector2.One || element.Offset != Vector2.Zero)
                    return null;
                if (element is Canvas canvas)
                    return canvas;
            }
            return null;
        }
    }

    protected override void OnEnable() => World.Screen.Covers.Add(this);

    protected override void OnDisable() => World.Screen.Covers.Remove(this);
}
