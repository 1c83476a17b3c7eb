/*
 * Builds a match row from a positional array and shows either the pick buttons or the goals with a
 * verdict. The constructor does the whole layout and decides between the two by the outcome; the
 * visibility of the result row then doubles as the state behind HasResult. A click runs through
 * Pick, which checks the closing time and hands the choice to WorldCupPopup. Start sets a timer
 * that calls TimeC for the countdown line.
 */
namespace Kolvane.Game.Community.Events;

/// <summary>
/// One match of the World Cup: the two nations, the picks while they are open, and once the result is in, the goals
/// and whether the pick was right.
/// </summary>
public sealed class MatchItem : Box
{
    private const int Team1 = 1;
    private const int Team2 = 2;
    /// <summary>
    /// A tie is 3 here, because 0 is taken: it stands for no outcome in the match and for no pick
    /// in the verdict.
    /// </summary>
    private const int Tie = 3;

    private static readonly Ramp Unpicked = new(Theme.White, Theme.Mist, Theme.Line);
    private static readonly Ramp Picked = new(new(0xFF9CFF7A), new(0xFF6FFF4C), new(0xFF2FB532));

    private readonly Row pish;
    private readonly GameButton Pish1;
    private readonly GameButton Pish2;
    private readonly GameButton Tasavi;
    private readonly Label Timee = new Heading("", Theme.CaptionSize) { Color = Theme.White };
    private readonly Label rewards = new Heading("", Theme.CaptionSize) { Color = Theme.Gold };
    private readonly Row result;
    private readonly Image EndG = new Icon("done", 34);
    private readonly Image EndR = new Icon("cancel", 34);

    /// <param name="match">The row of the event document.</param>
    /// <param name="picks">The club's picks for it, the last one standing.</param>
    public MatchItem(Json match, IReadOnlyList<int> picks)
    {
        id = match[0].Text;
        endtime = match[5].Int;
        Name = "Match" + id;
        (Width, Height, Fill, Corners) = (Length.Fill, 122, Theme.Ink.WithOpacity(0.45f), Theme.PanelRadius);
        (Stroke, Padding) = (new Stroke(Theme.Gold.WithOpacity(0.35f), 2), Insets.Sides(Theme.Padding, 8));

        Pish1 = PickButton(match[3].Text, WinTeam1, "Pick1");
        Pish2 = PickButton(match[4].Text, WinTeam2, "Pick2");
        Tasavi = PickButton("مساوی", Equal, "PickDraw");
        // A match with 1 in entry 10 offers no tie, so just the two team buttons remain.
        Tasavi.Active = match[10].Int != 1;
        pish = new Row { Gap = Theme.SmallGap, Children = [Pish1, Tasavi, Pish2] };
        result = new Row
        {
            Gap = Theme.Gap,
            Active = false,
            Children =
            [
                Goals(match[6].Text),
                new Heading("-", 30) { Color = Theme.White },
                Goals(match[7].Text),
                EndG,
                EndR,
            ],
        };

        var outcome = match[8].Int;
        var colours = new[] { (Team1, Pish1), (Team2, Pish2), (Tie, Tasavi) };
        // Any pick in the list colours its button, not just the last one: picks 1 and 3 light both
        // Pish1 and Tasavi.
        foreach (var (pick, button) in colours)
            button.Ramp = picks.Contains(pick) ? Picked : Unpicked;
        rewards.Text = match[9].Text;
        if (outcome != 0)
        {
            (pish.Active, result.Active) = (false, true);
            // The last pick decides. Picks 1 and 3 with outcome 3 are right, and with outcome 1
            // wrong. An empty list gives 0, which cannot equal an outcome here, so it counts as
            // wrong.
            var last = picks.Count > 0 ? picks[^1] : 0;
            (EndG.Active, EndR.Active) = (last == outcome, last != outcome);
        }

        Children =
        [
            new Row
            {
                Both = Length.Fill,
                Gap = Theme.Gap,
                Children =
                [
                    Side(match[1].Text, match[3].Text),
                    new Column
                    {
                        Width = Length.Fill,
                        Align = Anchor.Center,
                        Gap = 6,
                        Children = [pish, result, new Row { Gap = Theme.Gap, Children = [Timee, rewards] }],
                    },
                    Side(match[2].Text, match[4].Text),
                ],
            },
        ];
    }

    public string id { get; }

    /// <summary>When picks close, on the server's clock.</summary>
    public int endtime { get; }

    /// <summary>
    /// Read from the visibility of the result row, so hiding or showing that row elsewhere would
    /// also change the text that TimeC writes.
    /// </summary>
    public bool HasResult => result.Active;

    public void WinTeam1() => Pick(Team1);

    public void WinTeam2() => Pick(Team2);

    public void Equal() => Pick(Tie);

    public void TimeC()
    {
        var left = EventClock.Left(endtime);
        // The order of the cases matters: a result wins over the clock, and a passed closing time
        // is caught before the remaining time is formatted. From 86400 seconds, one day, the long
        // form is used, below it the hours.
        Timee.Text =
            HasResult ? "پایان بازی"
            : left <= 0 ? "در انتظار نتیجه بازی : حداکثر تا فردا قرار میگیرد"
            : left >= 86400 ? EventClock.Long(left)
            : EventClock.Hours(left);
    }

    protected override void Start() => Every(1, TimeC, first: 0.1f);

    private void Pick(int stat)
    {
        // The time is checked at the click, since the buttons stay visible after closing until a
        // result arrives. A late click does nothing, and neither does one while no WorldCupPopup
        // is there.
        if (ZelPrefs.ServerTime < endtime)
            WorldCupPopup.instace?.SetWin(id, stat);
    }

    /// <summary>
    /// The caller passes the handler in, so this can be static. The ramp set here is provisional;
    /// the constructor chooses between Picked and Unpicked afterwards.
    /// </summary>
    private static GameButton PickButton(string caption, Action pick, string name) =>
        new(Unpicked, caption, pick)
        {
            Name = name,
            Width = 150,
            Height = 46,
            FontSize = 17,
            Caption = { Color = Theme.Ink, Outline = default },
        };

    private static Label Goals(string goals) => new OutlinedText(goals, 34);

    private static Column Side(string nation, string name)
    {
        var flag = new FlagImage(84);
        // The match carries a nation, not an address, so AddressOf turns it into what Load
        // expects.
        flag.Load(FlagImage.AddressOf(nation));
        return new Column
        {
            Width = 150,
            Align = Anchor.Center,
            Gap = 4,
            Children = [flag, new Heading(name, Theme.NameSize) { Color = Theme.White }],
        };
    }
}
