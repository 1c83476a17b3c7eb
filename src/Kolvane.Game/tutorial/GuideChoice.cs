namespace Kolvane.Game.Tutorial;

/// <summary>The first thing a new club sees: two coaches, of whom it picks the one to guide it.</summary>
public sealed class GuideChoice : Panel
{
    public GuideChoice(Action<int> choose)
    {
        (Name, Anchor, Padding) = ("GuideChoice", Anchor.Center, Theme.Padding);
        Quillan = Card("Guide0", NewHelpManager.GuideFigure(0), "مربی سارا", () => choose(0), out _);
        Tavor = Card("Guide1", NewHelpManager.GuideFigure(1), "مربی بهرام", () => choose(1), out var pickTavor);
        PickTavor = pickTavor;
        Children =
        [
            new Column
            {
                Gap = Theme.Gap,
                Align = Anchor.Top,
                Children =
                [
                    new Heading("خوش اومدی رئیس!", Theme.TitleSize),
                    new BodyText("کدوم مربی تو رو با باشگاهت آشنا کنه؟") { Wraps = false, Color = Theme.Slate },
                    new Row { Gap = 40, Children = [Tavor, Quillan] },
                ],
            },
        ];
    }

    /// <summary>The coach of guide 0.</summary>
    public Element Quillan { get; }

    /// <summary>The coach of every other guide.</summary>
    public Element Tavor { get; }

    /// <summary>The button under that coach, where a hand that points covers neither the face nor the name.</summary>
    public GameButton PickTavor { get; }

    private static Tappable Card(string name, Picture figure, string caption, Action choose, out GameButton pick) =>
        new(choose)
        {
            Name = name,
            Children =
            [
                new Tile
                {
                    Padding = Theme.Padding,
                    Children =
                    [
                        new Column
                        {
                            Gap = Theme.SmallGap,
                            Children =
                            [
                                new Image(figure) { Width = 200, Height = 240 },
                                new Heading(caption, Theme.ButtonSize),
                                pick = new GameButton(Theme.Go, "انتخاب", choose) { Width = 180 },
                            ],
                        },
                    ],
                },
            ],
        };
}
