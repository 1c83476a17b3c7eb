/*
 * Fills the registration page and sends the club's choice of league to the server. A card's
 * confirmed button or its Reg method calls Register, which lets one request run at a time through
 * the sending flag. An accepted reply runs the caller's action, then EnterLeague opens the league
 * page, calls on the hub and home managers to update, and closes this page.
 */
using Kolvane.Game.Home;
using Kolvane.Game.Modes.Hub;

namespace Kolvane.Game.Community.Leagues;

/// <summary>The leagues with their fees and prizes, of which the club enters one.</summary>
public sealed partial class LeagueRegPopup : ZelPopup
{
    public static LeagueRegPopup instace => Published<LeagueRegPopup>.Instance;

    /// <summary>A registration is under way.</summary>
    public bool sending { get; private set; }

    /// <param name="onAccepted">Runs only if the server takes the club in.</param>
    internal void Register(int league, Action? onAccepted)
    {
        if (sending)
            return;
        sending = true;
        ZelConnect.instace.PostAndSync(
            new Form("regto").With("lig", league).WithDevice(),
            reply =>
            {
                // Cleared before the refusal check, so a refused club can try again.
                sending = false;
                if (reply.IsRefusal)
                    return;
                onAccepted?.Invoke();
                EnterLeague();
            }
        );
    }

    protected override void Awake()
    {
        base.Awake();
        Publish(this);
    }

    protected override void Start()
    {
        base.Start();
        var prefs = ZelPrefs.instace;
        // Caps the stored number at the last card: with seven cards, a stored 9 becomes 6 and no
        // card is locked.
        var highest = new LeagueEntry(Math.Min(prefs.GetInt("maxlig"), Regs.Count - 1));
        TeamName.Text = prefs.GetText("username");
        Ovr.Power = prefs.UserJson["ovr"].Int;
        CurrentLigLogo.Picture = highest.Emblem;
        CurrentLigName.Text = highest.ShapedName;
        foreach (var row in Regs)
            row.Locked = row.ligNum > highest.Number;
        ScrollTo(highest.Number);
    }

    private void EnterLeague()
    {
        // The old league page must go first, since a new one publishes itself as the instance when
        // it wakes.
        Published<LeaguePopup>.OrNull?.Exit();
        ZelPlugins.instace.ShowLeaguePopup();
        GamesManager.instace.reload();
        HomeManager.instace.Update_UI();
        Exit();
    }
}

public static class LeagueRegPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowLeagueRegPopup() => plugins.Open(new LeagueRegPopup());
    }
}
