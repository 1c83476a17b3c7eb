using Kolvane.Game.Home;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;
using Kolvane.Game.Ui.Widgets;

namespace Kolvane.Game.Squad.Page;

public sealed partial class PlayersTab
{
    private readonly Label prompt = new Heading("", Theme.BodySize) { Width = Length.Fill };
    private readonly EmptyNote empty = new("shirt", "بازیکنی برای نمایش نیست");
    private readonly Row filters;
    private readonly Row substitution;

    public PlayersTab()
    {
        (Both, Gap) = (Length.Fill, Theme.SmallGap);
        RuleFilter = new ZelSelect("پست", ["همه پست‌ها", .. Enum.GetValues<PlayerType>().Select(line => line.Title)])
        {
            Name = "RuleFilter",
            SelectedCallback = Redraw,
        };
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
        PlayersList = new(2, () => new ListCard(), ShowRecord) { Gap = 4, Padding = SquadPage.Gutter };
        filters = TopRow(RuleFilter, PowerFilter);
        substitution = TopRow(new Icon("swap", 30), prompt, CancelTavizBt);
        Children = [filters, substitution, new Element { Both = Length.Fill, Children = [PlayersList, empty] }];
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

    private void Show(List<PlayerRecord> records)
    {
        (filters.Active, substitution.Active) = (!substituting, substituting);
        (PowerFilter.SelfSelectBt.Interactable, PowerFilter.Alpha) = (FiltersByLine, FiltersByLine ? 1 : 0.55f);
        empty.Active = records.Count == 0;
        PlayersList.Show(records);
    }
}
