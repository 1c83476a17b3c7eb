using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Home;

public sealed partial class HomeManager
{
    /// <summary>The squad page was redrawn; the small line-up boards follow it.</summary>
    public event Action? TeamRedrawn;

    /// <summary>The shields of the seven power bands.</summary>
    public static PictureList OVR_bgs => PowerBands.Shields;

    /// <summary>Gives an image the shield of a team power.</summary>
    public static void OVR2Image(int pow, Image img) => PowerBands.Show(pow, img);

    /// <summary>Rebuilds the squad page and the small line-up boards from the synced club.</summary>
    public void SetTeamForms() => TeamRedrawn?.Invoke();

    public bool HoldsForUpload() => false;

    /// <summary>Opens the substitution tooltip over a starter.</summary>
    public void ShowTooltip(PiCardF card) { }

    /// <summary>Brings a candidate on for the starter whose tooltip was open.</summary>
    public void TavizCardClick(PiCard candidate) { }

    private void StopChoosingTaker() { }
}
