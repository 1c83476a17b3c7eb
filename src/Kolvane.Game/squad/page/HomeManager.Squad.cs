namespace Kolvane.Game.Home;

public sealed partial class HomeManager
{
    /// <summary>Rebuilds the squad page and the small line-up boards from the synced club.</summary>
    public void SetTeamForms() { }

    private void StopChoosingTaker() { }
}
