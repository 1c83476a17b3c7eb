namespace Kolvane.Game.Modes;

/// <summary>The two sides' shares of the chances on one track: the user's from the right, the opponent's from the left.</summary>
public sealed class ChanceBar : Column
{
    private readonly Track track;
    private readonly Label YCH;
    private readonly Label TCH;

    public ChanceBar(float height)
    {
        Width = Length.Fill;
        var size = MathF.Round(height * 0.58f);
        YCH = new OutlinedText("", size) { Anchor = Anchor.Right };
        TCH = new OutlinedText("", size) { Anchor = Anchor.Left };
        track = new Track
        {
            Width = Length.Fill,
            Height = height,
            Padding = Insets.Sides(height / 3),
            Children = [YCH, TCH],
        };
        var captions = new Element
        {
            Width = Length.Fill,
            Children =
            [
                new Caption("موقعیت‌های شما") { Anchor = Anchor.Right, Color = Theme.Royal },
                new Caption("حریف") { Anchor = Anchor.Left, Color = Theme.Loss },
            ],
        };
        Children = [captions, track];
        Show(0.5f, 0.5f);
    }

    /// <summary>Each share is from 0 to 1.</summary>
    public void Show(float user, float opponent)
    {
        track.Shares = new(user, opponent);
        (YCH.Text, TCH.Text) = (Percent(user), Percent(opponent));
    }

    private static string Percent(float share) => $"{MathF.Round(share * 100)}%";

    private sealed class Track : Element
    {
        private const float Slant = 0.16f;
        private const float Seam = 1.5f;

        public Vector2 Shares
        {
            get;
            set => Restyle(ref field, value);
        }

        /// <remarks>
        /// The shares are cut to the track's round ends as shapes, and not under a rounded cut, for which a software
        /// driver would make programs of their own as the page first opens.
        /// </remarks>
        protected override void Draw(Painter painter)
        {
            using var ends = new SKRoundRect(Bounds, Size.Y / 2);
            using var builder = new SKPathBuilder();
            builder.AddRoundRect(ends);
            using var track = builder.Detach();
            painter.Fill(Bounds, Corners.Pill, Theme.Mist);
            Fill(painter, track, Size.X * (1 - Shares.X) + Seam, Size.X + Size.Y, Theme.Navigate);
            Fill(painter, track, -Size.Y, Size.X * Shares.Y - Seam, Theme.Danger);
            painter.Fill(new SKRect(8, 3, Size.X - 8, Size.Y / 2), Corners.Pill, Theme.Gloss);
        }

        private void Fill(Painter painter, SKPath track, float left, float right, Ramp ramp)
        {
            var lean = Size.Y * Slant;
            using var part = Shapes.Polygon([
                new(left + lean, 0),
                new(right + lean, 0),
                new(right - lean, Size.Y),
                new(left - lean, Size.Y),
            ]);
            using var inside = part.Op(track, SKPathOp.Intersect);
            if (inside is not null)
                painter.Fill(inside, ramp.Face);
        }
    }
}
