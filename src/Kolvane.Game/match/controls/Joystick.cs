using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Drills;
using Kolvane.Game.Match.Hud;

namespace Kolvane.Game.Match.Controls;

/// <summary>
/// The user's steering thumb: a finger on the floating stick in the lower left corner, or the keys. Side 1 is his for
/// as long as it is down.
/// </summary>
public sealed class Joystick : MatchControl
{
    /// <summary>Fingers leave one key a moment before they reach the next, and that must not give the side away.</summary>
    private const float KeyGap = 0.3f;

    private readonly StickLook look;
    private Pointer? finger;
    private float sinceKey;

    public Joystick(manager match)
        : base(match)
    {
        (Width, Height, Anchor) = (480, 440, Engine.Ui.Anchor.BottomLeft);
        look = Add(new StickLook { Active = false, Anchor = Engine.Ui.Anchor.TopLeft });
    }

    /// <summary>Each axis from -1 to 1, y up.</summary>
    public Vector2 Stick { get; private set; }
    public float Horizontal => Stick.X;
    public float Vertical => Stick.Y;

    public override bool Held => finger is not null || OnKeys;

    // While the keys steer, the whole screen is left to the mouse for aiming.
    private bool OnKeys
    {
        get => !BlocksPointer;
        set => BlocksPointer = !value;
    }

    public void Recentre() => look.Input = Stick = Vector2.Zero;

    protected override void Update()
    {
        if (finger is not null)
            return;
        var keys = World.Input.Focus is null ? HeldKeys() : null;
        Stick = keys ?? Vector2.Zero;
        // He may let go of the keys to stand and aim.
        sinceKey = keys is not null || Match.dot.drag ? 0 : sinceKey + DeltaTime;
        if (keys is not null && !OnKeys)
        {
            OnKeys = true;
            Press();
        }
        else if (OnKeys && sinceKey > KeyGap)
            Release();
    }

    protected override bool OnPointerDown(Pointer pointer)
    {
        if (finger is not null)
            return false;
        finger = pointer;
        (look.Offset, look.Active) = (ToLocal(pointer.Start) - new Vector2(StickLook.Radius), true);
        Press();
        return true;
    }

    protected override void OnPointerMove(Pointer pointer)
    {
        var push = Screenwise.FromCanvas(pointer.Position - pointer.Start) / StickLook.Radius;
        look.Input = Stick = push / Math.Max(1, push.Length());
    }

    protected override void OnPointerUp(Pointer pointer) => Release();

    protected override void OnPointerCancel(Pointer pointer) => Clear();

    protected override void OnDisable() => Clear();

    /// <summary>Where the keys point; zero for Space alone, and none while no key is down.</summary>
    private static Vector2? HeldKeys()
    {
        static int Held(Key letter, Key arrow) => World.Input.IsHeld(letter) || World.Input.IsHeld(arrow) ? 1 : 0;

        var (left, right) = (Held(Key.A, Key.Left), Held(Key.D, Key.Right));
        var (down, up) = (Held(Key.S, Key.Down), Held(Key.W, Key.Up));
        if (left + right + down + up == 0 && !World.Input.IsHeld(Key.Space))
            return null;
        var direction = new Vector2(right - left, up - down);
        return direction / Math.Max(1, direction.Length());
    }

    private void Press()
    {
        if (DailyTrainManager.Running is null)
            Match.AIPlay(false);
        OnTouched();
    }

    private void Release()
    {
        Clear();
        if (DailyTrainManager.Running is null)
            Match.AIPlay(true);
        OnLifted();
    }

    private void Clear()
    {
        (finger, OnKeys, look.Active) = (null, false, false);
        Recentre();
    }
}
