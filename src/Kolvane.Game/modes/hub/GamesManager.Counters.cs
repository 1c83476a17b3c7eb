namespace Kolvane.Game.Modes.Hub;

// What a match reports to the challenges.
public sealed partial class GamesManager
{
    public void RunWhen_GoalKeeperCatch() { }

    public void RunWhen_PlayersPass() { }

    public void RunWhen_Bkwins() { }

    public void RunWhen_Goals() { }

    public void RunWhen_Goaltome() { }
}
