using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;
using Kolvane.Game.Squad.Page;

namespace Kolvane.Game.Home;

// The squad page: its redraw, its tabs and its formation.
public sealed partial class HomeManager
{
    /// <summary>The last step of the tutorial in which a running upload does not hold the player on the page.</summary>
    private const int LastGuidedStep = 27;

    /// <summary>Picked on the page and not uploaded yet; a sync in between must not take it back.</summary>
    private string? pickedFormation;

    /// <summary>The squad page was redrawn; the small line-up boards follow it.</summary>
    public event Action? TeamRedrawn;

    /// <summary>The shields of the seven power bands.</summary>
    public static PictureList OVR_bgs => PowerBands.Shields;

    /// <summary>The formation that the next upload sends.</summary>
    public string formation { get; private set; } = "";

    /// <summary>Gives an image the shield of a team power.</summary>
    public static void OVR2Image(int pow, Image img) => PowerBands.Show(pow, img);

    public static IReadOnlyList<Ppos> PlayerFormPos(string name) => Formation.Of(name).Slots;

    /// <summary>Rebuilds the squad page and the small line-up boards from the synced club.</summary>
    public void SetTeamForms()
    {
        formation = pickedFormation ?? Prefs.GetText("form");
        Prefs.SetString("form", formation);
        ShowPower();
        ShowStarters();
        Team.playersList.ShowReserves(Reserves);
        Team.TascticsList.Load(Prefs.UserJson["tactics"]);
        Team.Takers.Load(Prefs.UserJson["rules"]);
        ShowTrainingItems();
        if (Team.ChoosePlayer.Active)
            Team.ChoosePlayer.Refresh();
        TeamRedrawn?.Invoke();
    }

    /// <summary>Shows the tab "players", "formation", "tactics" or "roles".</summary>
    public void ChangeTMpage(string page)
    {
        tamsending = false;
        ShowTrainingItems();
        if (!SquadPage.TabNames.Contains(page))
            return;
        if (page == "roles")
            ShowPower();
        else
            StopChoosingTaker();
        Team.ShowTab(page);
    }

    /// <summary>Draws a formation at once; it reaches the server with the next upload.</summary>
    public void PickFormation(string name)
    {
        pickedFormation = name;
        Team.Pitch.HideTooltip();
        ChangeFormation(name);
        SetTeamForms();
    }

    /// <summary>Moves the pitch cards to the slots of a formation. An unknown name moves nothing.</summary>
    public void ChangeFormation(string name)
    {
        if (Formation.Find(name) is not { } next)
            return;
        foreach (var card in Team.Pitch.Starters)
            if (Prefs.UserSquad.IndexOf(card.playerID) is >= 0 and < Formation.SlotCount and var slot)
                Team.Pitch.Board.Put(card, next.Slots[slot]);
    }

    public void FlipAllFieldsCards() => Team.Pitch.Board.FlipAll();

    /// <summary>Shows every player as a full card.</summary>
    public void LoadTamrinPlayersList() => Team.ChoosePlayer.Open();

    /// <summary>Lays a player's full card out beside that list, ready to be trained or rested.</summary>
    public void Add_to_Tamrin1(int playerId) => Team.ChoosePlayer.LayOut(playerId);

    /// <summary>Leaves the page, which always uploads the team.</summary>
    public void BackTmanager()
    {
        if (updateT && ZelPlayerPrefs.TutorialStep > LastGuidedStep)
            return;
        OpenPage("home");
        updateTactics();
    }

    private void ShowPower() => Team.ShowPower(Prefs.UserJson["ovr"].Int);

    private void ShowStarters()
    {
        var board = Team.Pitch.Board;
        board.Clear();
        Team.Pitch.FormationName.Text = Formation.Of(formation).Name;

        // From the forwards down, so that the cards nearer the viewer lie on top.
        foreach (var (id, slot) in Prefs.UserSquad.Keys.Zip(PlayerFormPos(formation)).Reverse())
            if (PlayerRecord.Owned(id) is { } record)
            {
                var card = new PiCardF(slot, board.CardWidth)
                {
                    Name = $"Starter-{id}",
                    amadegi = record.TamrinPlus,
                    energy = record.Energy,
                    exchange = checkForBetter(record.Power, slot.rule),
                };
                board.Put(card.Showing(record), slot);
            }
    }
}
