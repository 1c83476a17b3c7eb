namespace Kolvane.Game.Tutorial;

/// <summary>The first thing a new club sees: two coaches, of whom it picks the one to guide it.</summary>
public sealed class GuideChoice : Panel
{
    public GuideChoice(Action<int> choose)
    {
        (Name, Anchor, Padding) = ("GuideChoice", Anchor.Center, Theme.Padding);
        Quillan = Card("Guide0", NewHelpManager.GuideFigure(0), "مربی سارا", () => choose(0));
        Tavor = Card("Guide1", NewHelpManager.GuideFigure(1), "مربی بهرام", () => choose(1));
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

    private static Tappable Card(string name, Picture figure, string caption, Action choose) =>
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
                                new GameButton(Theme.Go, "انتخاب", choose) { Width = 180 },
                            ],
                        },
                    ],
                },
            ],
        };
}
