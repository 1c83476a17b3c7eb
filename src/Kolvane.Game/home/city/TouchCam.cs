namespace Kolvane.Game.Home.City;

/// <summary>Lets a drag pan the city.</summary>
public sealed class TouchCam : Component
{
    public static TouchCam instace => Published<TouchCam>.Instance;

    public bool on { get; set; } = true;

    protected override void Awake() => Publish(this);
}
