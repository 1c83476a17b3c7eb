/*
 * Builds the tree of elements over the pitch and the small pieces it is made of. Field and
 * property initialisers run before the constructor, which then makes the scoreboard, the forfeit
 * button and the chance banner, and hangs everything in one list. Score, Switch and Hints are
 * static because those initialisers call them.
 */
namespace Kolvane.Game.Match.Hud;

public sealed partial class MatchHud
{
    /// <summary>
    /// The clock hangs from this too: it starts at 66, tucked 8 units under the score wedge, which
    /// ends at 74. OnEnable derives the toasts' clearance from the clock's margin, so they move
    /// along.
    /// </summary>
    private const float BoardTop = 10;

    private static readonly SKPath ScoreWedge = Shapes.Polygon([new(0, 0), new(168, 0), new(152, 64), new(16, 64)]);

    public MatchHud()
        : base("Match", Layers.Match)
    {
        Scoreboard = new Element
        {
            Anchor = Anchor.Top,
            Margin = new Insets(Top: BoardTop),
            Width = 890,
            Height = 72,
            Cached = true,
            Children = [user, opponent, ScoreBox()],
        };
        (timer.Anchor, timer.Margin) = (Anchor.Top, new Insets(Top: BoardTop + 56));
        Forfeit = new GameButton(Theme.Danger, "انصراف", null, "forfeit")
        {
            Name = nameof(Forfeit),
            Anchor = Anchor.TopLeft,
            Margin = Theme.Margin,
            Height = 50,
            Cached = true,
        };
        ChansePop = new Element
        {
            Active = false,
            Anchor = Anchor.Bottom,
            Margin = new Insets(Bottom: 22),
            Children = [ChansePopBg, new Row { Gap = 22, Children = [Ball(), CHtext, Ball()] }],
        };
        // The order is the stacking, lowest first: Controls must stay at the start, and the clock
        // before the Scoreboard that overlaps it.
        Children =
        [
            Controls,
            Badges,
            Powow,
            timer,
            Drill,
            Scoreboard,
            AIswitchON,
            AIswitchOFF,
            TransJoystick,
            TransJoystick2,
            celebration,
            ChansePop,
            Forfeit,
        ];
        // Gives the plates a crest and colours until a line-up calls ShowClubs with the real
        // clubs.
        ShowClubs(0, "blue", 22, "red");
    }

    private static Icon Ball() => new("ball", 28);

    private static OutlinedText Score() => new("0", 44) { Width = 54, Height = 60 };

    /// <summary>
    /// Both switches share one corner, so whoever shows one must hide the other; they start with
    /// only AIswitchON shown.
    /// </summary>
    private static Pill Switch(string caption, string icon, SKColor rim, bool shown) =>
        new()
        {
            Active = shown,
            Anchor = Anchor.TopRight,
            Margin = Theme.Margin,
            Height = 48,
            Stroke = new Stroke(rim, 2),
            Cached = true,
            Children = [new Icon(icon, 30), new Heading(caption) { Color = Theme.White }],
        };

    /// <summary>
    /// One flag decides both the captions and whether the hint is shown at first, so the explained
    /// one opens and the bare one waits.
    /// </summary>
    private static Element Hints(bool explained) =>
        new()
        {
            Active = explained,
            Both = Length.Fill,
            Padding = Theme.Margin,
            Children =
            [
                HintCard.Steering(explained ? "نگه دار و\nتیم را بگیر" : null),
                HintCard.Kicking(explained ? "هنگام حرکت\nبکش و رها کن" : null),
            ],
        };

    // The user defends the right-hand goal, so his goals stand on the right.
    private Image ScoreBox() =>
        new(Picture.Drawn(new(168, 64), DrawScoreWedge))
        {
            // A row runs from the right unless LeftToRight is set, which puts goalscore1, listed
            // first, on the user's side.
            Width = 168,
            Height = 64,
            Anchor = Anchor.Top,
            Children = [new Row { Children = [goalscore1, new Heading("-", 34) { Color = Theme.Gold }, goalscore2] }],
        };

    private static void DrawScoreWedge(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.PillRim };
        canvas.DrawPath(ScoreWedge, paint);
        // Shrinking about the middle leaves the first coat as a rim: 168 * 0.03 / 2, about 2.5
        // units at the sides, and 2.2 above and below.
        canvas.Scale(0.97f, 0.93f, ScoreWedge.Bounds.MidX, ScoreWedge.Bounds.MidY);
        paint.Color = Theme.Ink;
        canvas.DrawPath(ScoreWedge, paint);
    }
}
