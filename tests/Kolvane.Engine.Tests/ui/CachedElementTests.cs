/*
 * Checks that caching an element changes how often it is drawn but not how it looks. Each entry of
 * Changes is applied to a plain and a cached Card, and FramesAfter returns the pixels of the first
 * frame after the change and of a later one for comparison. A separate test counts DrawOver calls
 * to see that moving or fading leaves the cached drawing in use.
 */
using Kolvane.Engine.Drawing;
using Kolvane.Engine.Ui;
using SkiaSharp;

namespace Kolvane.Engine.Tests.Ui;

public sealed class CachedElementTests : Stage
{
    /// <summary>Of 255, for rounding along smoothed edges.</summary>
    private const int Tolerance = 16;

    private static readonly Dictionary<string, Action<Card>> Changes = new()
    {
        ["nothing"] = _ => { },
        ["text"] = card => card.Title.Text = "۴۲",
        ["colour"] = card => card.Title.Color = SKColors.Yellow,
        ["inner fill"] = card => card.Badge.Fill = SKColors.Green,
        ["inner move"] = card => card.Badge.Offset = new(8, 0),
        ["inner fade"] = card => card.Badge.Alpha = 0.5f,
        ["hide"] = card => card.Badge.Active = false,
        ["destroy"] = card => card.Badge.Destroy(),
        ["reorder"] = card => card.Title.BringToFront(),
        ["resize"] = card => card.Width = 240,
        ["fade"] = card => card.Alpha = 0.5f,
        ["grey"] = card => card.Grey = true,
        ["turn"] = card => card.Rotation = 20,
        ["while hidden"] = card => (card.Active, card.Badge.Fill, card.Active) = (false, SKColors.Green, true),
        ["window"] = _ => Kolvane.Engine.Scenes.World.Current.Screen.PixelSize /= 2,
    };

    /// <summary>
    /// Only the names go to xUnit, as strings it can show and serialise; the test looks the action
    /// up again.
    /// </summary>
    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_cached_element_looks_like_a_plain_one_after_any_change(string change)
    {
        var plain = FramesAfter(Changes[change], new Card(cached: false));
        var cached = FramesAfter(Changes[change], new Card(cached: true));

        Assert.InRange(LargestDifference(plain.Next, cached.Next), 0, Tolerance);
        Assert.InRange(LargestDifference(plain.Settled, cached.Settled), 0, Tolerance);
    }

    [Fact]
    public void Moving_or_fading_a_cached_element_does_not_draw_it_again()
    {
        using var painter = new Painter();
        var card = Show(new Card(cached: true));
        Draw(painter, frames: 5);
        var draws = card.Draws;

        (card.Offset, card.Alpha) = (new(30, 7), 0.5f);
        Draw(painter, frames: 2);

        Assert.Equal(draws, card.Draws);
    }

    private (byte[] Next, byte[] Settled) FramesAfter(Action<Card> change, Card card)
    {
        using var painter = new Painter();
        // Both calls share one stage, so the size halved by the "window" change and the card of
        // the previous call must be undone first.
        World.Screen.PixelSize = Screen.ReferenceSize;
        Canvas.DestroyChildren();
        Show(card);
        Draw(painter, frames: 5);
        change(card);
        // Tuple parts are evaluated in order, so Next is the first frame after the change and
        // Settled comes five frames later.
        return (Draw(painter, frames: 1), Draw(painter, frames: 5));
    }

    private byte[] Draw(Painter painter, int frames)
    {
        using var bitmap = new SKBitmap(320, 240);
        using var target = new SKCanvas(bitmap);
        for (var i = 0; i < frames; i++)
        {
            Run();
            // Without clearing, translucent parts would blend with the previous frame; only the
            // last frame's pixels are returned.
            target.Clear(SKColors.White);
            World.Screen.Draw(painter, target);
        }
        return bitmap.Bytes;
    }

    /// <summary>
    /// Bytes are subtracted as ints, so 10 - 250 gives 240 and does not wrap.
    /// </summary>
    private static int LargestDifference(byte[] one, byte[] other) => one.Zip(other, (a, b) => Math.Abs(a - b)).Max();

    private sealed class Card : Box
    {
        public Card(bool cached)
        {
            (Anchor, Margin, Width, Height) = (Engine.Ui.Anchor.TopLeft, 40, 200, 120);
            (Fill, Corners, Shadow) = (SKColors.Navy, 12, new(SKColors.Gray, 6));
            // Title goes in before Badge, so bringing it to the front in "reorder" really changes
            // the order.
            AddRange([Title, Badge]);
            // Badge is cached inside a cached card, so the inner changes must get through two
            // caches.
            Cached = Badge.Cached = cached;
        }

        public Label Title { get; } = new("باشگاه ما") { FontSize = 30, Color = SKColors.White };
        public Box Badge { get; } =
            new()
            {
                Both = 40,
                Corners = 8,
                Fill = SKColors.Red,
            };
        public int Draws { get; private set; }

        protected override void DrawOver(Painter painter) => Draws++;
    }
}
