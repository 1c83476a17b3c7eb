using Kolvane.Game.Home;
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Squad.Page;

/// <summary>Lists the reserves that pass two filters or, during a substitution, the candidates.</summary>
public sealed partial class PlayersTab : Column
{
    /// <summary>The bands of the power filter, by option number, both ends included.</summary>
    private static readonly (int Least, int Most)[] Bands = [(50, 59), (60, 69), (70, 79), (80, 89), (90, 110)];

    private bool substituting;

    /// <summary>The power filter counts only together with a line.</summary>
    private bool FiltersByLine => RuleFilter.selectedItem >= 1;

    public void ShowReserves(IEnumerable<PlayerRecord> reserves)
    {
        substituting = false;
        Show([.. reserves.Where(Passes)]);
    }

    public void ShowCandidates(IEnumerable<PlayerRecord> candidates, int leaving)
    {
        substituting = true;
        NameLeaving(FootballerName.Of(leaving));
        ShowLeaving(PlayerRecord.Owned(leaving));
        Show([.. candidates]);
    }

    public bool powerFilt(int pow) =>
        Bands.ElementAtOrDefault(PowerFilter.selectedItem) is var (least, most) && pow >= least && pow <= most;

    private static void Redraw() => HomeManager.instace.SetTeamForms();

    private bool Passes(PlayerRecord record) =>
        !FiltersByLine
        || (
            RuleFilter.optionz[RuleFilter.selectedItem] == $"{record.Line}"
            && (PowerFilter.selectedItem < 0 || powerFilt(record.Power))
        );

    private void ShowRecord(ListCard card, PlayerRecord record)
    {
        card.Name = $"Player-{record.Id}";
        (card.tamrinplus, card.energy) = (record.TamrinPlus, record.Energy);
        (card.OpenPlayer, card.taviz) = (!substituting, substituting);
        card.infield = ZelPrefs.instace.UserSquad.ContainsKey(record.Id);
        card.Showing(record);
    }
}
