using Kolvane.Engine.Input;

namespace Kolvane.Engine.Ui;

/// <summary>
/// A box of the interface, in canvas units with y down. A plain element draws nothing and lays its children over one
/// another, each at its <see cref="Anchor"/>.
/// </summary>
public partial class Element : Node
{
    /// <summary>A shift from the laid-out place, for animation and for bare coordinates on pictures.</summary>
    public Vector2 Offset
    {
        get;
        set => Repose(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => Repose(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees clockwise.</summary>
    public float Rotation
    {
        get;
        set => Repose(ref field, value);
    }

    /// <summary>The point that stays put when the element scales or turns.</summary>
    public Anchor Pivot
    {
        get;
        set => Repose(ref field, value);
    } = Anchor.Center;

    /// <summary>Presses stop here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Neither this element nor anything in it can be pressed.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The mouse cursor over this element.</summary>
    public virtual Cursor Cursor => Cursor.Arrow;

    /// <summary>The element's own box, from its top left.</summary>
    public SKRect Bounds => SKRect.Create(Size.X, Size.Y);

    /// <summary>The box that the element covers on the canvas.</summary>
    public SKRect CanvasBounds => ToSkia(CanvasMatrix).MapRect(Bounds);

    public Vector2 CanvasCenter => ToCanvas(Size / 2);

    private Matrix3x2 LocalMatrix =>
        Scale == Vector2.One && Rotation == 0
            ? Matrix3x2.CreateTranslation(Place + Offset)
            : Matrix3x2.CreateScale(Scale, Pivot.In(Size))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), Pivot.In(Size))
                * Matrix3x2.CreateTranslation(Place + Offset);

    private Matrix3x2 CanvasMatrix => Parent is Element parent ? LocalMatrix * parent.CanvasMatrix : LocalMatrix;

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, CanvasMatrix);

    public Vector2 ToLocal(Vector2 onCanvas) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(onCanvas, inverse) : Vector2.Zero;

    /// <summary>Whether a point of the element's own box counts as on it.</summary>
    protected virtual bool Contains(Vector2 local) => Bounds.Contains(local.X, local.Y);

    /// <summary>A press on this element or one inside it. True takes it, with all that follows from it.</summary>
    protected internal virtual bool OnPointerDown(Pointer pointer) => false;

    protected internal virtual void OnPointerMove(Pointer pointer) { }

    protected internal virtual void OnPointerUp(Pointer pointer) { }

    /// <summary>The press went to another element, or this one was hidden before it ended.</summary>
    protected internal virtual void OnPointerCancel(Pointer pointer) { }

    /// <summary>A press held here or further in has become a drag. True keeps it or takes it over.</summary>
    protected internal virtual bool ClaimsDrag(Pointer pointer) => false;

    protected internal virtual bool OnWheel(float notches) => false;

    protected internal virtual void OnHover(bool over) { }

    /// <summary>A key while this element is the <see cref="InputSystem.Focus"/>.</summary>
    protected internal virtual void OnKey(KeyDown key) { }

    protected internal virtual void OnText(string text) { }

    /// <summary>The topmost element that blocks the pointer at a point of the parent's box.</summary>
    internal Element? HitTest(Vector2 inParent)
    {
        if (!Active || IgnoresPointer || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;
        var local = Vector2.Transform(inParent, inverse);
        if (ClipsChildren && !Bounds.Contains(local.X, local.Y))
            return null;
        for (var i = Children.Count - 1; i >= 0; i--)
            if ((Children[i] as Element)?.HitTest(local) is { } hit)
                return hit;
        return BlocksPointer && Contains(local) ? this : null;
    }

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        return true;
    }
}

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}
