namespace Kolvane.Game.Home.City.Tags;

/// <summary>Switches a tag's pictures and texts off while the tag lies outside the view.</summary>
public sealed class VisibleOnCam(params Element[] toHide) : Component<Element>
{
    private const float Interval = 0.1f;

    protected override void OnEnable() => Every(Interval, Uptodate, first: 0);

    protected override void OnDisable() => CancelTimers();

    private void Uptodate()
    {
        var visible = Node.CanvasBounds.IntersectsWithInclusive(
            SKRect.Create(World.Screen.Size.X, World.Screen.Size.Y)
        );
        foreach (var element in toHide)
            element.Active = visible;
    }
}
