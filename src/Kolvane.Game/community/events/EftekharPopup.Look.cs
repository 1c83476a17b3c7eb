/*
 * Builds the look of the honour page: a weekly score bar with three milestones on top, and a
 * sideways scrolling row of conversion offers below. The constructor creates the controls empty,
 * and the popup's loading code fills them from each reply. It then calls PlaceSteps, which needs
 * the score of the last milestone to spread the others along the bar. Each EfSteps shows the texts
 * it is given and runs the collect action handed to it.
 */
namespace Kolvane.Game.Community.Events;

public sealed partial class EftekharPopup
{
    /// <summary>
    /// Number of offer tiles built. The loading code reads one offer for each tile, so LeastOffers
    /// must not be smaller than this.
    /// </summary>
    private const int Rows = 11;
    private const float TrackWidth = 1100;

    /// <summary>Bronze and night, the colours of a medal.</summary>
    private static readonly Brush Medal = new(new SKColor(0xFFB4621C), new SKColor(0xFF2A1546));

    private readonly Element stepsTrack;

    public EftekharPopup()
    {
        // A tile's index is also its offer's place in the reply, so the order here must stay that
        // of the server's list.
        ConvertItems = [.. Enumerable.Range(0, Rows).Select(index => new ConvertItem(index))];
        Steps = [.. Enumerable.Range(0, 3).Select(index => new EfSteps(index))];
        stepsTrack = new Element
        {
            Width = TrackWidth,
            Height = 118,
            Children = [Bar, .. Steps],
        };
        // The offers grow with the window's height.
        var offers = new Row
        {
            Gap = Theme.Gap,
            Padding = new(Bottom: 14),
            Children = ConvertItems,
        };
        // Hidden until a reply with enough offers has filled the tiles, so that empty ones are not
        // shown.
        ListShow = new ScrollView(new Magnifier(offers) { Largest = 1.5f }, horizontal: true)
        {
            Both = Length.Fill,
            BarColor = Theme.Line,
            Active = false,
        };
        var milestones = new Box
        {
            Width = Length.Fill,
            Fill = Theme.Ink.WithOpacity(0.5f),
            Corners = Theme.PanelRadius,
            Stroke = new Stroke(Theme.Gold, 2),
            Padding = new Insets(Theme.Padding, 10, Theme.Padding, 10),
            Children =
            [
                new Column
                {
                    Width = Length.Fill,
                    Align = Anchor.Center,
                    Gap = 2,
                    Children =
                    [
                        new Row
                        {
                            Width = Length.Fill,
                            Gap = Theme.SmallGap,
                            Children =
                            [
                                new Icon("star", 30),
                                new OutlinedText("امتیاز هفتگی", 22),
                                new Caption("با رسیدن به هر مرحله افتخار بگیرید") { Color = Theme.Line },
                            ],
                        },
                        stepsTrack,
                    ],
                },
            ],
        };
        Children =
        [
            new PageFrame("افتخار", Exit, Medal)
            {
                Tools = [new BalancePill("honour", "eff", null, 142), new BalancePill(Currency.Diamonds)],
                Content =
                [
                    new Column
                    {
                        Both = Length.Fill,
                        Gap = Theme.Gap,
                        Children = [milestones, new OutlinedText("تبدیل بازیکن به پیشکسوت", 22), ListShow],
                    },
                ],
            },
        ];
    }

    public ScrollView ListShow { get; }

    /// <summary>One a conversion offer.</summary>
    public IReadOnlyList<ConvertItem> ConvertItems { get; }

    public IReadOnlyList<EfSteps> Steps { get; }

    /// <summary>
    /// Initialisers run before the constructor's body, so the bar already exists when the
    /// constructor puts it into stepsTrack.
    /// </summary>
    public Bar Bar { get; } = new(Theme.Prize, 22) { Anchor = Anchor.Top, Margin = new(Top: 36) };

    /// <summary>Puts each milestone where its score lies along the bar; the bar fills from the right.</summary>
    private void PlaceSteps(Json milestones, int last)
    {
        foreach (var (index, step) in Steps.Index())
        {
            // With a last score of 400, a milestone at 100 gets 100 / 400 = 0.25, and one beyond
            // 400 is held at 1. When last is 0 there is nothing to divide by, and the three steps
            // are spread evenly at 1/3, 2/3 and 1.
            var share = last > 0 ? Math.Clamp(milestones.Lenient[index][0].Float / last, 0, 1) : (index + 1) / 3f;
            // The bar fills from the right, so the share is mirrored: 0.25 is anchored at 0.75 of
            // the width from the left.
            step.Anchor = new(1 - share, 0);
            // A step is centred on its point, except at the full share. There the anchor is 0, and
            // an origin of 0 keeps the step's left half from hanging over the track's edge.
            step.Origin = new(share >= 1 ? 0 : 0.5f, 0);
        }
    }
}

/// <summary>A milestone of the weekly score: its score, its prize, and the button that collects it once reached.</summary>
public sealed class EfSteps : Column
{
    public EfSteps(int index)
    {
        (Floats, Width, Align, Gap) = (true, 150, Anchor.Top, 2);
        // Built without an action and hidden; Show supplies both the action and the visibility.
        CollectBt = new GameButton(Theme.Go, "دریافت", null)
        {
            Name = $"Milestone{index}",
            Height = 38,
            FontSize = 16,
            Active = false,
        };
        Children =
        [
            new Pill
            {
                Fill = Theme.Ink,
                Stroke = new Stroke(Theme.Gold, 2),
                Padding = Insets.Sides(10, 1),
                Children = [text1],
            },
            new Element { Height = 22 },
            new Row { Gap = 4, Children = [new Icon("honour", 22), text2] },
            CollectBt,
        ];
    }

    public GameButton CollectBt { get; }

    private readonly Label text1 = new Heading("", Theme.CaptionSize) { Color = Theme.Gold };
    private readonly Label text2 = new Heading("", Theme.CaptionSize) { Color = Theme.White };

    /// <summary>
    /// The action is assigned, not added, so showing the step again after a reload leaves one
    /// handler. The button appears only while ready is true.
    /// </summary>
    public void Show(string score, string prize, bool ready, Action collect)
    {
        (text1.Text, text2.Text) = (score, prize);
        (CollectBt.Active, CollectBt.OnClick) = (ready, collect);
    }
}
