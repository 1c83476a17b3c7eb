namespace Kolvane.Game.Tutorial;

// The name is the one that the tutorial's scene has always used.
#pragma warning disable CS8981

/// <summary>A hint that hides its own element as soon as a touch ends, once it is switched on.</summary>
public sealed class tooltip : Component
#pragma warning restore CS8981
{
    private bool touched;

    public tooltip() => Enabled = false;

    protected override void Update()
    {
        var touching = World.Input.Touches.Count > 0;
        if (touched && !touching && Node.Active)
            Node.Active = false;
        touched = touching;
    }
}
