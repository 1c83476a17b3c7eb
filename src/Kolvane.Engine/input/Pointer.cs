using Kolvane.Engine.Ui;

namespace Kolvane.Engine.Input;

/// <summary>A finger on the screen, or the mouse while its left button is held. All in canvas units, y down.</summary>
public sealed class Pointer(long id, Vector2 start)
{
    public const long Mouse = -1;

    private const float DragThreshold = 12;

    public long Id => id;
    public Vector2 Start { get; } = start;
    public Vector2 Position { get; private set; } = start;

    /// <summary>The movement that the last event brought.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>It has strayed too far from its start to count as a tap.</summary>
    public bool Dragged { get; private set; }

    /// <summary>The element that took the press and gets the rest of it.</summary>
    internal Element? Holder { get; set; }

    internal bool SeenByFixedStep { get; set; }

    internal void MoveTo(Vector2 position)
    {
        Delta = position - Position;
        Position = position;
        Dragged |= Vector2.Distance(Start, position) > DragThreshold;
    }
}
