/*
 * Pans the city's camera by the way one finger has moved since the last step. Update runs a step
 * on each frame while page 0 is shown and the switch is on; checkTouchOnScreen runs one for a
 * touch that begins off the interface. Both share the last touch position, which is forgotten once
 * no finger is down.
 */
using Kolvane.Game.Community.Chat;

namespace Kolvane.Game.Home.City;

/// <summary>Lets one finger drag the city, within bounds.</summary>
public sealed class TouchCam : Component<Camera>
{
    private static readonly Vector2 Least = new(-12, -15);
    private static readonly Vector2 Most = new(18, 11);

    private Vector2? oldTouchPosition;

    public static TouchCam instace => Published<TouchCam>.Instance;

    /// <summary>
    /// Stops only the steps from Update; checkTouchOnScreen does not look at it.
    /// </summary>
    public bool on { get; set; } = true;

    public Camera cam => Node;

    public static bool IsPointerOverUIObject() => World.Screen.HitTest(World.Input.PointerPosition) is not null;

    /// <summary>One step of the pan.</summary>
    public void OnSCreenTouched()
    {
        if (World.Input.Touches.Count == 0)
            oldTouchPosition = null;
        if (
            World.Input.Touches is not [var touch]
            || (ChattingPOP.instance.Chattingbg.Active && IsPointerOverUIObject())
        )
            return;
        // A new touch starts afresh: the finger before it may have been lifted while a popup held the camera.
        if (oldTouchPosition is { } old && !World.Input.TouchBegan)
            Pan(old - touch.Position);
        // Stored on the first touch too, which moves nothing itself but gives the next step its
        // starting point.
        oldTouchPosition = touch.Position;
    }

    public void checkTouchOnScreen()
    {
        if (World.Input.TouchBegan && !IsPointerOverUIObject())
            OnSCreenTouched();
    }

    protected override void Awake() => Publish(this);

    protected override void Update()
    {
        if (HomeManager.instace.pageID == 0 && on)
            OnSCreenTouched();
    }

    private void Pan(Vector2 onCanvas)
    {
        // Scales canvas units to world units by the view's full height. With the half height
        // ClubCity sets, 106 units of drag move the camera by 5. A missing half height counts as 0
        // and moves nothing.
        var way = onCanvas * (2 * cam.HalfHeight.GetValueOrDefault() / World.Screen.Size.Y);
        var target = cam.Position + cam.Right * way.X - cam.Up * way.Y;
        // Each axis is held within its own bounds, so a drag against one edge still slides along
        // it.
        cam.Position = new(Vector2.Clamp(target.AsVector2(), Least, Most), cam.Position.Z);
    }
}
