using Kolvane.Game.Squad.Cards;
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

    /// <summary>How wide the drawn hand is across its finger, from the thumb to the palm's far side.</summary>
    private const float Palm = 50;

    /// <summary>How long the drawn hand is, turned as it points up or down, from the finger's tip to the cuff.</summary>
    private const float HandLength = 62;

    /// <summary>How far the box that the drawn hand covers lies inside the hand's own box at its finger's end.</summary>
    private const float CuffRoom = (Tall - HandLength) / 2;

    /// <summary>
    /// How large the hand is that taps a small icon button, under its icon, or that the screen's edge holds beside its
    /// target: a hand of full size there would cover the icon, what stands close round the button, or the target.
    /// </summary>
    private const float TapScale = 0.7f;
    private const float BobSeconds = 0.45f;

    /// <summary>How near an edge a target stands in a column of launchers.</summary>
    private const float EdgeColumn = 120;

    /// <summary>How wide and tall a picture is that the hand may lie on, as on a background.</summary>
    private const float Background = Side * 3;

    /// <summary>Where the header ends, below which the columns of launchers stand.</summary>
    private const float HeaderBottom = 80;

    /// <summary>How far below a card's top edge the hand stands that its edge holds on the card, clear of what is above.</summary>
    private const float EdgeOfCard = 8;

    /// <summary>How far the hand may lie on the end of its target's words.</summary>
    private const float Sliver = 6;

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
    public SKRect Reach => Active ? reach : SKRect.Empty;

    private SKRect reach;

    /// <param name="read">The texts and pictures around the target that the hand keeps clear of where it has room.</param>
    public void Follow(Element? target, IReadOnlyList<SKRect>? read = null)
    {
        (Target, this.read) = (target, read ?? []);
        Track();
    }

    protected override void Update()
    {
        phase = (phase + DeltaTime / BobSeconds) % MathF.Tau;
        Track();
    }

    private IReadOnlyList<SKRect> read = [];

    /// <summary>The sides from which the hand may come at its target.</summary>
    private enum Way
    {
        FromLeft,
        FromBelow,
        FromRight,
        FromAbove,
    }

    private static readonly Way[] Ways = [Way.FromLeft, Way.FromBelow, Way.FromRight, Way.FromAbove];

    /// <summary>Where along a wide target's edge the hand may come at it: its middle, or towards either end.</summary>
    private static readonly float[] Slides = [0.5f, 0, 1];

    /// <summary>
    /// Whether the hand from below points at its target's edge or, where that leaves no room below it, taps it under
    /// its icon, smaller and bobbing less, as at an icon's button in a corner with a tab just under it. A target with
    /// words or a face of its own, larger than an icon, is pointed at from its edge alone.
    /// </summary>
    private static readonly bool[] Depths = [false, true];

    // The hand stands just under its target and points up at it. Beside a column of launchers at either edge, where it
    // would cover the next one, and near the bottom edge, it comes from the side towards the middle; failing room
    // there, from above, upside down. Where that hides a text or picture beside the target, or the target's own words,
    // it comes from whichever side, and wherever along it, hides fewest; near the screen's edge it reaches further in,
    // and into a card only along its top edge.
    private void Track()
    {
        Active = Target is { ActiveInWorld: true, IsDestroyed: false };
        if (!Active || Target is null || Parent is not Element parent)
            return;
        var (bounds, screen) = (Target.CanvasBounds, World.Screen.Size);
        var at = new Aim(bounds, screen, Target is CardView, TapHeight(Target, bounds));
        var inColumn = bounds.Top >= HeaderBottom;
        var way =
            inColumn && bounds.Right > screen.X - EdgeColumn && bounds.Left - Tall - Bob > 0 ? Way.FromLeft
            : (!inColumn || bounds.Left >= EdgeColumn) && bounds.Bottom <= screen.Y - Tall ? Way.FromBelow
            : bounds.Right + Tall + Bob < screen.X ? Way.FromRight
            : Way.FromAbove;
        var (slide, deep) = (Slides[0], Held(way, at));
        var hides = Hidden(Reaching(way, slide, deep, at), Target);
        foreach (var other in Ways)
        foreach (var along in Slides)
        foreach (var tapping in Depths)
        {
            if (
                hides == 0
                || along != Slides[0] && (other is Way.FromLeft or Way.FromRight || bounds.Width < 2 * Side)
                || tapping && (other != Way.FromBelow || bounds.Width > Side * 1.5f || bounds.Height > Side)
            )
                continue;
            var small = tapping || Held(other, at);
            var covers = Reaching(other, along, small, at);
            if (covers.Left < 0 || covers.Top < 0 || covers.Right > screen.X || covers.Bottom > screen.Y)
                continue;
            if (Hidden(covers, Target) is var fewer && fewer < hides)
                (way, slide, deep, hides) = (other, along, small, fewer);
        }
        var bob = Bob * (1 + MathF.Sin(phase)) / 2;
        (hand.Pivot, hand.Rotation) = way switch
        {
            Way.FromLeft => (Anchor.Center, 90f),
            Way.FromBelow => (Anchor.Top, -20f),
            Way.FromRight => (Anchor.Center, -90f),
            _ => (Anchor.Center, 160f),
        };
        hand.Scale = new Vector2(deep ? TapScale : 1);
        reach = Reaching(way, slide, deep, at);
        Offset = parent.ToLocal(Corner(way, slide, deep, at, bob));
    }

    /// <summary>
    /// What the hand comes at: its box on the screen; whether the hand keeps off it, as off a card, whose name band and
    /// bars run to its edges; and the height where the hand that taps it rests, just under its icon.
    /// </summary>
    private readonly record struct Aim(SKRect Bounds, Vector2 Screen, bool OffEdge, float TapAt);

    private static float TapHeight(Element target, SKRect bounds) =>
        target is GameButton { Icon: { ActiveInWorld: true } icon } ? icon.CanvasBounds.Bottom : bounds.MidY;

    /// <summary>
    /// Whether the screen's edge holds a hand of full size that comes from the side further into its target than its
    /// finger's tip, so that a small hand comes instead, which reaches less far.
    /// </summary>
    private static bool Held(Way way, Aim at) =>
        way switch
        {
            Way.FromLeft => at.Bounds.Left + Inset(at) - Tall < Bob,
            Way.FromRight => at.Bounds.Right - Inset(at) + Tall > at.Screen.X - Bob,
            _ => false,
        };

    /// <summary>How far into its target the hand of full size that comes from the side lies.</summary>
    private static float Inset(Aim at) => at.OffEdge ? CuffRoom : MathF.Min(at.Bounds.Width * 0.15f, 20);

    /// <summary>
    /// Where the hand's unturned box has its top left corner, coming from one side with its bob: at the target's edge,
    /// or as much further in as keeps the hand on the screen while its target stays in front of its tip. The small
    /// hand from the side, smaller round its middle, has its drawn box meet the target's edge.
    /// </summary>
    private static Vector2 Corner(Way way, float slide, bool deep, Aim at, float bob)
    {
        var (bounds, screen) = (at.Bounds, at.Screen);
        // Off a card, the box that the drawn hand covers meets the card's edge, and the finger's tip lies in the hole.
        var reach = at.OffEdge ? CuffRoom : MathF.Min(bounds.Height * 0.2f, 10);
        // Along a wide edge, the hand's box lies inside the target's ends.
        var x = bounds.Left + Side / 2 + (bounds.Width - Side) * slide;
        // A hand from the side is as long across as its unturned box is tall. The small one, which has the least room,
        // may reach to the screen's very edge as it bobs.
        var (scale, inset, edge) =
            deep && way is Way.FromLeft or Way.FromRight
                ? (TapScale, CuffRoom * TapScale, (Bob - CuffRoom) * TapScale)
                : (1, Inset(at), Bob);
        var across = Tall * scale;
        switch (way)
        {
            case Way.FromLeft:
                var left = Math.Min(Math.Max(bounds.Left + inset - across, edge), bounds.MidX - across);
                return new Vector2(
                    left - bob * scale + across / 2 - Side / 2,
                    Beside(at, left > bounds.Left + inset - across, deep)
                );
            case Way.FromBelow when deep:
                // The small hand hangs from the top of its picture, which stands just under the icon.
                return new Vector2(x - Side / 2, at.TapAt - (Tall - Side) / 2 + bob * TapScale / 2);
            case Way.FromBelow:
                var top = Math.Max(Math.Min(bounds.Bottom - reach, screen.Y - Tall - Bob), bounds.Top);
                return new Vector2(x - Side / 2, top + bob);
            case Way.FromRight:
                var right = Math.Max(Math.Min(bounds.Right - inset + across, screen.X - edge), bounds.MidX + across);
                return new Vector2(
                    right - across / 2 + bob * scale - Side / 2,
                    Beside(at, right < bounds.Right - inset + across, deep)
                );
            default:
                var bottom = Math.Min(Math.Max(bounds.Top + reach, Tall + Bob), bounds.Bottom);
                return new Vector2(x - Side / 2, bottom - Tall - bob);
        }
    }

    /// <summary>
    /// The top of the unturned box of a hand that comes from the side: level with the target's middle, or, where the
    /// screen's edge holds it further into a card, level with the card's top edge, above the face and the name. The
    /// small hand, narrow enough to keep under what stands just above, lies half above the card.
    /// </summary>
    private static float Beside(Aim at, bool held, bool small) =>
        (at.OffEdge && held ? at.Bounds.Top + (small ? 0 : EdgeOfCard) : at.Bounds.MidY) - Tall / 2;

    /// <summary>The box that the hand covers on the canvas as it bobs, coming from one side.</summary>
    private static SKRect Reaching(Way way, float slide, bool deep, Aim at) =>
        SKRect.Union(
            Covers(Corner(way, slide, deep, at, 0), way, deep),
            Covers(Corner(way, slide, deep, at, Bob), way, deep)
        );

    /// <summary>
    /// The box that the hand covers on the canvas, turned as it comes from that side; the small hand that taps is
    /// drawn smaller round the top of its picture, and the small hand from the side round its middle.
    /// </summary>
    private static SKRect Covers(Vector2 corner, Way way, bool deep)
    {
        var centre = corner + new Vector2(Side / 2, Tall / 2);
        var sideways = way is Way.FromLeft or Way.FromRight;
        var (wide, high) = sideways ? (HandLength, Palm) : (Side, HandLength);
        var box = SKRect.Create(centre.X - wide / 2, centre.Y - high / 2, wide, high);
        if (!deep)
            return box;
        var pivot = sideways ? centre : corner + new Vector2(Side / 2, (Tall - Side) / 2);
        return new SKRect(
            pivot.X + (box.Left - pivot.X) * TapScale,
            pivot.Y + (box.Top - pivot.Y) * TapScale,
            pivot.X + (box.Right - pivot.X) * TapScale,
            pivot.Y + (box.Bottom - pivot.Y) * TapScale
        );
    }

    /// <summary>
    /// How many texts and pictures a box hides, besides the target's own and backgrounds such as a pitch, and how many
    /// of the target's own words.
    /// </summary>
    private int Hidden(SKRect covers, Element target)
    {
        var (count, box) = (OwnWords(target, covers), target.CanvasBounds);
        for (var i = 0; i < read.Count; i++)
            if (
                covers.IntersectsWith(read[i])
                && !box.IntersectsWith(read[i])
                && (read[i].Width < Background || read[i].Height < Background)
            )
                count++;
        return count;
    }

    /// <summary>The hand hides more of the words than the end of a letter.</summary>
    private static bool Hides(SKRect covers, SKRect words) =>
        SKRect.Intersect(covers, words) is { Width: > Sliver, Height: > Sliver };

    private static int OwnWords(Element element, SKRect covers)
    {
        var count = 0;
        for (var i = 0; i < element.Children.Count; i++)
            if (element.Children[i] is Element { ActiveInWorld: true } child)
                count +=
                    (child is Label { Text.Length: > 0 } && Hides(covers, child.CanvasBounds) ? 1 : 0)
                    + OwnWords(child, covers);
        return count;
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
