using Kolvane.Game.Ui.Effects;

namespace Kolvane.Game.Tutorial;

/// <summary>
/// A hand that bobs towards whatever it follows. It stands on a canvas of its own and follows its target by position,
/// so that it lives on when the target's popup closes, and hides while the target is not shown.
/// </summary>
public sealed class GuidePointer : Element
{
    private const float Side = 64;
    private const float Tall = Side * 1.2f;
    private const float Bob = 12;
    private const float BobSeconds = 0.45f;

    /// <summary>How near an edge a target stands in a column of launchers.</summary>
    private const float EdgeColumn = 120;

    /// <summary>Where the header ends, below which the columns of launchers stand.</summary>
    private const float HeaderBottom = 80;

    private readonly Image hand = new(Icon.Named("hand"), Side);
    private float phase;

    public GuidePointer()
    {
        (Floats, Anchor, Width, Height, Active) = (true, Anchor.TopLeft, Side, Tall, false);
        Halo = new Element
        {
            Floats = true,
            Anchor = Anchor.Top,
            Both = Side * 0.9f,
            Offset = new(0, -Side * 0.45f),
            Active = false,
            Children = [new Ring()],
        };
        Children = [Halo, hand];
        Components = [new Taskpointer(Halo)];
    }

    /// <summary>A ring that pulses under the hand, for a task that calls for attention.</summary>
    public Element Halo { get; }

    /// <summary>What the hand points at; null hides it.</summary>
    public Element? Target { get; private set; }

    /// <summary>The box on the canvas that the hand covers as it bobs, or nothing while it is hidden.</summary>
    public SKRect Reach => Active ? SKRect.Inflate(CanvasBounds, Bob, Bob) : SKRect.Empty;

    public void Follow(Element? target)
    {
        Target = target;
        Track();
    }

    protected override void Update()
    {
        phase = (phase + DeltaTime / BobSeconds) % MathF.Tau;
        Track();
    }

    // The hand stands just under its target's middle and points up at it. Beside a column of launchers at either edge,
    // where it would cover the next one, and near the bottom edge, it comes from the side towards the middle; failing
    // room there, from above, upside down.
    private void Track()
    {
        Active = Target is { ActiveInWorld: true, IsDestroyed: false };
        if (!Active || Target is null || Parent is not Element parent)
            return;
        var (bounds, screen) = (Target.CanvasBounds, World.Screen.Size);
        var bob = Bob * (1 + MathF.Sin(phase)) / 2;
        var reach = MathF.Min(bounds.Height * 0.3f, 26);
        var inset = MathF.Min(bounds.Width * 0.15f, 20);
        Vector2 tip,
            corner;
        var inColumn = bounds.Top >= HeaderBottom;
        if (inColumn && bounds.Right > screen.X - EdgeColumn && bounds.Left - Tall - Bob > 0)
        {
            tip = new(bounds.Left + inset, bounds.MidY);
            corner = tip - new Vector2(bob + Tall / 2 + Side / 2, Tall / 2);
            (hand.Pivot, hand.Rotation) = (Anchor.Center, 90);
        }
        else if ((!inColumn || bounds.Left >= EdgeColumn) && bounds.Bottom <= screen.Y - Tall)
        {
            tip = new(bounds.MidX, bounds.MidY + reach);
            corner = tip - new Vector2(Side / 2, -bob);
            (hand.Pivot, hand.Rotation) = (Anchor.Top, -20);
        }
        else if (bounds.Right + Tall + Bob < screen.X)
        {
            tip = new(bounds.Right - inset, bounds.MidY);
            corner = tip - new Vector2(-bob - (Tall - Side) / 2, Tall / 2);
            (hand.Pivot, hand.Rotation) = (Anchor.Center, -90);
        }
        else
        {
            tip = new(bounds.MidX, bounds.MidY - reach);
            corner = tip - new Vector2(Side / 2, Tall + bob);
            (hand.Pivot, hand.Rotation) = (Anchor.Center, 160);
        }
        Offset = parent.ToLocal(corner);
    }

    private sealed class Ring : Element
    {
        private float grow;

        public Ring() => Both = Length.Fill;

        protected override void Update()
        {
            grow = (grow + DeltaTime) % 1;
            Repaint();
        }

        protected override void Draw(Painter painter)
        {
            var centre = Size / 2;
            painter.Circle(centre, Size.X / 2 * (0.4f + grow * 0.6f), Theme.Gold.WithOpacity(0.6f * (1 - grow)));
        }
    }
}
