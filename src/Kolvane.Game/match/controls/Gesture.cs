using Kolvane.Game.Match.Controller;

namespace Kolvane.Game.Match.Controls;

/// <summary>
/// The swipe area. While the user steers, a drag aims side 1's carrier and its release kicks. All points are in canvas
/// units with y up.
/// </summary>
public sealed class Gesture(manager match) : MatchControl(match)
{
    private const float ShortestSwipe = 50;
    private const float LongestSwipe = 1200;

    public Vector2 start { get; private set; }
    public Vector2 end { get; private set; }

    /// <summary>The swipe; zero while there is none.</summary>
    public Vector2 dest => end - start;

    /// <summary>A swipe is under way.</summary>
    public bool drag { get; private set; }

    public override bool Held => drag;

    /// <summary>The swipe would kick if it were released now.</summary>
    public bool IsAiming => drag && dest.Length() is > ShortestSwipe and < LongestSwipe;

    protected override bool OnPointerDown(Pointer pointer)
    {
        OnPointerMove(pointer);
        return true;
    }

    // A finger that came down before the other thumb took control starts its swipe here.
    protected override void OnPointerMove(Pointer pointer)
    {
        if (Match.AIPLAY)
            return;
        end = Screenwise.FromCanvas(pointer.Position);
        if (drag)
            return;
        (start, drag) = (Screenwise.FromCanvas(pointer.Start), true);
        OnTouched();
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        if (IsAiming && Match.ballhaver is { team: 1, freeze: false, thrower: false } carrier)
        {
            // A flick can end before any fixed step has moved the aim.
            carrier.aim = carrier.AimOf(dest);
            carrier.ballact();
        }
        if (Match.team == 2)
            Match.setcontrolled(Match.ball.Position);
        Clear();
        OnLifted();
    }

    protected override void OnPointerCancel(Pointer pointer) => Clear();

    protected override void OnDisable() => Clear();

    private void Clear() => (start, end, drag) = (Vector2.Zero, Vector2.Zero, false);
}
