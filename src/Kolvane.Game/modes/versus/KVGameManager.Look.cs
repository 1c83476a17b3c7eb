/*
 * Builds the versus page once, in the constructor, and keeps the parts that the rest of the class
 * updates. One frame holds both the search stage and the result panel. The panel begins hidden;
 * SearchVsGame and Report then swap the two through their Active flags and set the frame's title,
 * which is empty until then. Taps on the buttons lead back into StartGame, Research, PlayAgain and
 * BackToHub.
 */
using Kolvane.Game.Community.Chat;
using Kolvane.Game.Home;
using Kolvane.Game.Match.Board;
using Kolvane.Game.Ui.Effects;

namespace Kolvane.Game.Modes.Versus;

public sealed partial class KVGameManager
{
    private readonly PageFrame frame;
    /// <summary>
    /// MoveChanceBars drives this bar with a tween and keeps the end values in YCHi and TCHi, from
    /// which the next move starts.
    /// </summary>
    private readonly ChanceBar chances = new(36);

    public KVGameManager()
    {
        team2.Attach(SlideIn(EffectType.ToLeft));
        team1.Attach(SlideIn(EffectType.ToRight));
        // The helpers called here place chances, GameField and the two spinners, which exist
        // already because field and property initialisers run before the constructor's body.
        groupSearch = new VersusStage(team2, team1, VersusPicture(), Chances(), Field(), Buttons())
        {
            Name = nameof(groupSearch),
            Both = Length.Fill,
            // The opponent's cards stay clear of the chat's tab on the left edge.
            Margin = new(Left: ChatTab.Width - Theme.Margin),
        };
        groupEnd = new ResultPanel(BackToHub, PlayAgain, SearchFee) { Active = false };
        frame = new PageFrame("", BackToHub)
        {
            Tools = [new BalancePill("energy", "recn", null, 104), new Purse()],
            Content = [groupSearch, groupEnd],
        };
        VersusPage = new Canvas("SearchGame", Layers.Page) { Active = false, Children = [frame] };
        Children = [VersusPage, MatchPage];
    }

    public Canvas VersusPage { get; }

    /// <summary>What lies over the pitch during a match.</summary>
    public Node MatchPage { get; } = new() { Name = "Gaming", Active = false };

    public Element groupSearch { get; }
    public ResultPanel groupEnd { get; }

    /// <summary>The user's board.</summary>
    public SideBoard team2 { get; } = new(Theme.Navigate) { Both = Length.Fill, Margin = ShadowRoom };

    /// <summary>The opponent's board.</summary>
    public SideBoard team1 { get; } = new(Theme.Danger) { Both = Length.Fill, Margin = ShadowRoom };

    /// <summary>Keeps a board that runs the page's height clear of its bottom edge, shadow and all.</summary>
    private static Insets ShadowRoom => new(Bottom: Theme.PanelShadow.Drop);

    /// <summary>The 2D field of the search panel, which also holds the score.</summary>
    public GManager GameField { get; } = new() { Both = Length.Fill };

    /// <summary>
    /// Both spinners' Active flags are state as well as looks: loadbts reads them back, so that
    /// once its own cool-down is over a spinner stays on only while both were showing.
    /// </summary>
    public Element ResearchLoad { get; } = Spinner();
    public Element StartMatchLoad { get; } = Spinner();

    /// <summary>
    /// Floats over its button, with the negative offset moving it up and left from the top left
    /// corner.
    /// </summary>
    private static Loading Spinner() =>
        new(28)
        {
            Active = false,
            Floats = true,
            Anchor = Anchor.TopLeft,
            Offset = new(-6, -10),
        };

    private static MoveEffect SlideIn(EffectType direction) =>
        new(direction, 60, 0.35f) { When = When.Enable, Easing = Ease.OutCubic };

    private static Element VersusPicture() =>
        new()
        {
            Both = Length.Fill,
            Children = [new Image(Picture.Load("illustrations/versus")) { Both = Length.Fill }],
        };

    private Panel Chances() =>
        new()
        {
            Width = Length.Fill,
            Fill = Theme.White,
            Padding = new(Theme.Gap, 6, Theme.Gap, 12),
            Cached = true,
            Children = [chances],
        };

    private Panel Field() =>
        new()
        {
            Both = Length.Fill,
            Fill = Theme.Night,
            Padding = Theme.SmallGap,
            Children = [GameField],
        };

    /// <summary>
    /// SearchFee is only displayed here; SearchVsGame compares the same constant with the balance,
    /// and the result panel gets it for its replay button. The StartGame passed to the first button
    /// is this class's method, while the last child is the separate prize element of that name.
    /// </summary>
    private Row Buttons() =>
        new()
        {
            Width = Length.Fill,
            Gap = Theme.SmallGap,
            Children =
            [
                new GameButton(Theme.Go, "شروع", StartGame, "whistle")
                {
                    Name = "StartMatch",
                    Width = Length.Fill,
                    Height = 68,
                    FontSize = 26,
                    Children = [StartMatchLoad],
                },
                new PriceButton(Theme.Navigate, "حریف دیگر", Currency.Coins, Research)
                {
                    Name = "Research",
                    Height = 68,
                    FontSize = 17,
                    Face = { Padding = Insets.Sides(Theme.SmallGap) },
                    Price = { Value = SearchFee },
                    Children = [ResearchLoad],
                },
                new StartGame(),
            ],
        };
}
