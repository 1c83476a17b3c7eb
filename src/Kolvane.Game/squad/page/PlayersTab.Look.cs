/*
 * Builds the players tab, which has two states: the reserves under two filters, or the candidates
 * of a substitution under a prompt and a cancel button. ShowReserves and ShowCandidates set the
 * substituting flag and end in Show, which switches the top row and fills the list. A changed
 * filter or the cancel button redraws the whole squad page, and that comes back through
 * ShowReserves. ArrangeContent then decides at each layout whether the starter who would leave has
 * room below.
 */
using Kolvane.Game.Home;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;
using Kolvane.Game.Tutorial;
using Kolvane.Game.Ui.Widgets;

namespace Kolvane.Game.Squad.Page;

public sealed partial class PlayersTab
{
    /// <summary>The least room under the candidates in which the starter who would leave is shown.</summary>
    private const float LeastLeaving = 200;

    /// <summary>The most that his card grows.</summary>
    private const float LargestLeaving = 1.5f;

    private readonly Label prompt = new Heading("", Theme.BodySize) { Width = Length.Fill };
    private readonly EmptyNote empty = new("shirt", "بازیکنی برای نمایش نیست");
    private readonly Row filters;
    private readonly Row substitution;
    private readonly Element listed;
    private readonly ListCard leavingCard = new() { infield = true };
    private readonly Rays leaving;

    public PlayersTab()
    {
        (Both, Gap) = (Length.Fill, Theme.SmallGap);
        // The option for all lines must stay first: FiltersByLine takes number 0 as no filter. The
        // other captions are line titles, which Passes compares with the text of a record's line.
        RuleFilter = new ZelSelect("پست", ["همه پست‌ها", .. Enum.GetValues<PlayerType>().Select(line => line.Title)])
        {
            Name = "RuleFilter",
            SelectedCallback = Redraw,
        };
        // Its number is -1 because the bands use their own index in Bands as option number,
        // starting at 0; number 2 is the band from 70 to 79. Passes lets a negative number through
        // before powerFilt looks up a band.
        Option anyPower = new(-1, "هر قدرتی");
        PowerFilter = new ZelSelect(
            anyPower.text,
            [anyPower, .. Bands.Select((band, num) => new Option(num, $"قدرت {band.Least} تا {band.Most}"))]
        )
        {
            Name = "PowerFilter",
            selectedItem = anyPower.num,
            SelectedCallback = Redraw,
        };
        CancelTavizBt = new GameButton(Theme.Danger, "انصراف", () => HomeManager.instace.CancelTaviz())
        {
            Name = "CancelSubstitution",
            Height = 44,
            FontSize = 17,
        };
        // ShowRecord sets the buttons and the infield mark on each fill, since the same grid
        // serves both states of the tab.
        PlayersList = new(2, () => new ListCard(), ShowRecord) { Gap = 4, Padding = SquadPage.Gutter };
        filters = TopRow(RuleFilter, PowerFilter);
        substitution = TopRow(new Icon("swap", 30), prompt, CancelTavizBt);
        listed = new Element { Both = Length.Fill, Children = [PlayersList, empty] };
        leaving = LeavingPanel();
        Children = [filters, substitution, listed, leaving];
    }

    public ZelSelect RuleFilter { get; }
    public ZelSelect PowerFilter { get; }
    public GameButton CancelTavizBt { get; }
    public RecyclingGrid<PlayerRecord, ListCard> PlayersList { get; }

    private static Row TopRow(params Element[] parts) =>
        new()
        {
            Width = Length.Fill,
            Height = Theme.FieldHeight,
            Padding = SquadPage.Gutter with { Top = 0, Bottom = 0 },
            Gap = Theme.SmallGap,
            Children = parts,
        };

    private void NameLeaving(FootballerName name) => prompt.Text = $"چه کسی به جای {name.Family}؟";

    /// <summary>
    /// Without a record the card keeps what it showed before; the prompt is set apart from it, from
    /// the id alone.
    /// </summary>
    private void ShowLeaving(PlayerRecord? record)
    {
        if (record is null)
            return;
        (leavingCard.tamrinplus, leavingCard.energy) = (record.TamrinPlus, record.Energy);
        leavingCard.Showing(record);
    }

    private Rays LeavingPanel()
    {
        var panel = Rays.UnderList(
            new OutlinedText("از ترکیب بیرون می‌رود", Theme.NameSize),
            new Magnifier(leavingCard) { Both = Length.Fill, Largest = LargestLeaving }
        );
        (panel.Name, panel.Margin) = ("Leaving", SquadPage.Gutter with { Top = 0, Bottom = 0 });
        return panel;
    }

    // Under candidates who leave room enough, the starter who would leave shows on a sunburst of the rest, so that
    // they can be weighed against him; not while the tutorial runs, whose guide stands over the foot of the tab. The
    // rows' height is only known once they are laid out.
    protected override void ArrangeContent(Vector2 place, Vector2 size)
    {
        base.ArrangeContent(place, size);
        var rowsHeight = (PlayersList.Content.Height.Units ?? 0) + PlayersList.Padding.Total.Y;
        // Adds back what the panel and its gap take while it shows, so the answer is the same
        // before and after it appears and the layout does not flicker. With a gap of 10 and rows
        // of 290, a list 500 high leaves exactly 200 and the panel shows; the list then shrinks to
        // 290, and 290 + 200 + 10 is 500 again.
        var room = listed.Size.Y + (leaving.Active ? leaving.Size.Y + Gap : 0);
        var shows =
            substituting
            && NewHelpManager.IsOver
            && PlayersList.Records.Count > 0
            && room - rowsHeight - Gap >= LeastLeaving;
        leaving.Active = shows;
        // Shrinks the list to its rows so that the panel gets the rest; otherwise the list takes
        // the full height back.
        listed.Height = shows ? rowsHeight : Length.Fill;
    }

    /// <summary>
    /// Reads substituting and the filters, so both callers set the flag first. The power filter is
    /// dimmed and locked until a line is chosen, as it has no effect before that.
    /// </summary>
    private void Show(List<PlayerRecord> records)
    {
        (filters.Active, substitution.Active) = (!substituting, substituting);
        (PowerFilter.SelfSelectBt.Interactable, PowerFilter.Alpha) = (FiltersByLine, FiltersByLine ? 1 : 0.55f);
        empty.Active = records.Count == 0;
        PlayersList.Show(records);
    }
}
