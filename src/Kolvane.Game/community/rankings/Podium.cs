using Kolvane.Game.Community.Lists;

namespace Kolvane.Game.Community.Rankings;

/// <summary>The first three of a ranking on their steps, each under a picture of what it wins.</summary>
public sealed class Podium : Rays
{
    public const int Places = 3;

    /// <summary>The tallest panel that the steps are drawn for; a taller one raises them.</summary>
    private const float UsualHeight = 520;

    /// <summary>How much taller than usual a step may grow.</summary>
    private const float TallestStep = 1.5f;

    private const float Inset = 10;
    private const float Gap = 4;

    private static readonly (Ramp Ramp, float Height, float Picture)[] Looks =
    [
        (Theme.Prize, 206, 124),
        (new(new(0xFFF4F8FF), new(0xFFAFBEDD), Theme.Slate), 172, 104),
        (new(new(0xFFFFC496), new(0xFFD47C3E), new(0xFF8A4516)), 146, 104),
    ];

    private readonly Step[] steps;

    /// <param name="scoreIcon">What the ranking counts.</param>
    public Podium(string scoreIcon, Ramp ground)
        : base(ground.Face)
    {
        (Both, Corners, Stroke, Shadow) = (Length.Fill, Theme.PanelRadius, Theme.InkStroke, Theme.PanelShadow);
        Centre = new(0.5f, 0.35f);
        steps = [.. Enumerable.Range(1, Places).Select(rank => new Step(rank, scoreIcon))];
        Children =
        [
            new Image(Picture.Load("illustrations/confetti"))
            {
                Width = Length.Fill,
                Height = 240,
                Anchor = Anchor.Top,
                Margin = 6,
            },
            new Row
            {
                Both = Length.Fill,
                Align = Anchor.Bottom,
                Padding = Inset,
                Gap = Gap,
                Children = [steps[1], steps[0], steps[2]],
            },
        ];
    }

    // A taller window raises the steps and enlarges their pictures, as far as a step is wide, instead of leaving the
    // sky above them bare. The names keep their size, so a long one fits its step as it does in the usual panel.
    protected override Vector2 MeasureContent(Vector2 room)
    {
        var grown = float.IsFinite(room.Y) ? Math.Clamp(room.Y / UsualHeight, 1, TallestStep) : 1;
        var stepWidth = (room.X - 2 * Inset - (Places - 1) * Gap) / Places;
        foreach (var step in steps)
            step.Grow(grown, stepWidth);
        return base.MeasureContent(room);
    }

    /// <summary>A step for which there is no row is hidden.</summary>
    public void Show(IReadOnlyList<RankingRow> rows, Func<int, Picture?> pictureOfRank)
    {
        foreach (var (index, step) in steps.Index())
            if (step.Active = index < rows.Count)
                step.Show(rows[index], pictureOfRank(index + 1));
    }

    private sealed class Step : Column
    {
        private readonly (float Height, float Picture) usual;
        private readonly Column block;
        private readonly Magnifier figures;
        private readonly Image picture;
        private readonly Label clubName = new OutlinedText("", 17);
        private readonly Label score = new Heading();
        private readonly PowerBadge power = new(height: 30);

        public Step(int rank, string scoreIcon)
        {
            var look = Looks[rank - 1];
            (Name, Width, Gap, Active) = ($"Place{rank}", Length.Fill, 4, false);
            usual = (look.Height, look.Picture);
            picture = new Image { Width = look.Picture };
            figures = new Magnifier(
                new Column
                {
                    Gap = 5,
                    Children =
                    [
                        new RankStar(rank, 52),
                        new Row
                        {
                            Fill = Theme.White.WithOpacity(0.75f),
                            Corners = Corners.Pill,
                            Padding = Insets.Sides(10, 2),
                            Gap = 4,
                            Children = [new Icon(scoreIcon, 24), score],
                        },
                        power,
                    ],
                }
            )
            {
                Largest = 1,
            };
            block = new Column
            {
                Width = Length.Fill,
                Height = look.Height,
                Fill = look.Ramp.Face,
                Corners = Theme.ButtonRadius,
                Stroke = Theme.InkStroke,
                Padding = new(Top: Theme.SmallGap),
                Children = [figures],
            };
            Children = [picture, clubName, block];
        }

        // The star and the figures grow with the block, as far as it is wide, so that its lower part is not bare.
        public void Grow(float factor, float width)
        {
            block.Height = usual.Height * factor;
            figures.Largest = factor;
            picture.Width = Math.Clamp(width - 2 * Theme.SmallGap, usual.Picture, usual.Picture * factor);
        }

        public void Show(RankingRow row, Picture? shown)
        {
            (picture.Picture, clubName.Text, score.Text, power.Power) = (shown, row.Name, row.Score, row.Power);
            clubName.Color = row.IsOwn ? Theme.Gold : Theme.White;
        }
    }
}
