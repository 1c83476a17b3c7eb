using Kolvane.Engine.Input;

namespace Kolvane.Engine.Ui;

/// <summary>
/// A value picked by pressing or dragging along a track, which has its minimum on the right and ends at the padding.
/// It has no look of its own.
/// </summary>
public class Slider : Element
{
    public Slider() => BlocksPointer = true;

    /// <summary>The value changed, by the player's hand or in code.</summary>
    public event Action<float>? Changed;

    public float Min { get; private set; }
    public float Max { get; private set; } = 1;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (field == value)
                return;
            Restyle(ref field, value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Where the value lies in the slider's own box.</summary>
    public Vector2 Handle =>
        new(Size.X - Padding.Right - TrackLength * (Max > Min ? (Value - Min) / (Max - Min) : 0), Size.Y / 2);

    public override Cursor Cursor => Cursor.Hand;

    private float TrackLength => Math.Max(1, Size.X - Padding.Total.X);

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, max);
        Value = Math.Clamp(Value, min, max);
        Repaint();
    }

    protected internal override bool OnPointerDown(Pointer pointer)
    {
        OnPointerMove(pointer);
        return true;
    }

    protected internal override void OnPointerMove(Pointer pointer) =>
        Value = float.Lerp(Min, Max, (Size.X - Padding.Right - ToLocal(pointer.Position).X) / TrackLength);

    protected internal override bool ClaimsDrag(Pointer pointer) => true;
}
