using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;
using Kolvane.Game.Squad.Player;
using Kolvane.Game.Tutorial;

namespace Kolvane.Game.Home;

// Changes of the eleven. They are made in UserSquad and uploaded at once.
public sealed partial class HomeManager
{
    private const int ListCandidatesStep = 17;
    private const int ChooseCandidateStep = 18;

    /// <summary>The starter whose tooltip was opened last. A redraw destroys the card, but its values still hold.</summary>
    public PiCardF? tooltipCard { get; private set; }

    private static IEnumerable<PlayerRecord> Reserves =>
        Prefs
            .UserPlayers.Where(owned => !Prefs.UserSquad.ContainsKey(owned.Key))
            .Select(owned => PlayerRecord.Of(owned.Value));

    public static bool checkForBetter(int pow, PlayerRule position) => StrongerReserves(pow, position).Any();

    /// <summary>Of the stronger reserves of a position, the one with the largest id; 0 when there is none.</summary>
    public static int getBetter(int pow, PlayerRule position) =>
        StrongerReserves(pow, position).Select(record => record.Id).DefaultIfEmpty().Max();

    /// <summary>The first outfield reserve of each power, from the highest power down.</summary>
    public static OrderedDictionary<int, int> getBetters() =>
        new(
            Reserves
                .Where(record => record.Role != PlayerRule.GK)
                .DistinctBy(record => record.Power)
                .OrderByDescending(record => record.Power)
                .Select(record => KeyValuePair.Create(record.Power, record.Id))
        );

    /// <summary>Opens the substitution tooltip over a starter.</summary>
    public void ShowTooltip(PiCardF card)
    {
        if (updateT)
            return;
        CancelTaviz();
        tooltipCard = card;
        Team.Pitch.ShowTooltip(card);
    }

    public void Taviz()
    {
        Team.Pitch.HideTooltip();
        if (tooltipCard is not null)
            TavizTeamList(tooltipCard.ppos.type);
    }

    public void Info()
    {
        Team.Pitch.HideTooltip();
        if (tooltipCard is { data: { } record })
            Popups.ShowPlayerPopup().Init(record, tooltipCard.amadegi, tooltipCard.energy);
    }

    public void CancelTaviz() => SetTeamForms();

    /// <summary>Fills the players tab with those of a line who could replace the tooltip's starter, the newest first.</summary>
    public void TavizTeamList(PlayerType line)
    {
        if (tooltipCard is not { playerID: var leaving })
            return;
        var candidates = Prefs
            .UserJson["players"]
            .Items.Reverse()
            .Select(entry => PlayerRecord.Owned(entry[0].Int))
            .OfType<PlayerRecord>()
            .Where(record => record.Line == line && record.Id != leaving);
        ChangeTMpage("players");
        Team.playersList.ShowCandidates(candidates, leaving);
        NewHelpManager.Advance(ListCandidatesStep, ChooseCandidateStep);
    }

    /// <summary>Brings a candidate on for the tooltip's starter; one who is on the pitch changes places with him.</summary>
    public void TavizCardClick(PiCard candidate)
    {
        if (tooltipCard is not { playerID: var leaving })
            return;
        Exchange(leaving, candidate.playerID);
        CommitSubstitutions();
        NewHelpManager.Advance(ChooseCandidateStep, ChooseCandidateStep + 1);
    }

    public void ExchangeAllForBetter()
    {
        foreach (var (id, slot) in Prefs.UserSquad.Keys.Zip(PlayerFormPos(formation)).ToList())
            if (PlayerRecord.Owned(id) is { } starter && getBetter(starter.Power, slot.rule) is not 0 and var better)
                Exchange(id, better);
        CommitSubstitutions();
    }

    private static IEnumerable<PlayerRecord> StrongerReserves(int pow, PlayerRule position) =>
        Reserves.Where(record => record.Power > pow && record.Role == position);

    private static void Exchange(int one, int other) =>
        Prefs.UserSquad = new(
            Prefs.UserSquad.Keys.Select(id =>
                KeyValuePair.Create(
                    id == one ? other
                        : id == other ? one
                        : id,
                    0
                )
            )
        );

    private void CommitSubstitutions()
    {
        Team.Pitch.HideTooltip();
        SetTeamForms();
        Upload(onStored: MarkSubstitutionTask);
    }

    private static void MarkSubstitutionTask()
    {
        if (ZelPlayerPrefs.TutorialStep > LastGuidedStep && TaskManager.instace.taskstep is 1 or 2)
            ZelPlayerPrefs.SetInt("tavizzz", 1);
    }
}
