/*
 * Passes match events on to the shared managers and holds no state itself: goals go to
 * KVGameManager and GamesManager, passes, catches and tackles to GamesManager alone.
 */
using Kolvane.Game.Modes.Hub;
using Kolvane.Game.Modes.Versus;

namespace Kolvane.Game.Match.Controller;

/// <summary>The user's own matches, which feed the score holder, the match-proof string and the challenges.</summary>
public sealed class ClubMatchMode : IMatchMode
{
    private const int PercentPerEntry = 10;

    /// <summary>
    /// Six entries give 60 per cent; nothing caps the result, so more than ten exceed 100.
    /// </summary>
    public int ChanceShare => PercentPerEntry * KVGameManager.instace.Y_CH.Count;

    /// <summary>
    /// Any team but 1 counts as the opponent. The prefix increment returns the new total, so 2
    /// becomes 3.
    /// </summary>
    public int CountGoal(int team)
    {
        var versus = KVGameManager.instace;
        if (team == 1)
        {
            versus.AddRC("m");
            GamesManager.instace.RunWhen_Goals();
            return ++versus.GameField.Goals1;
        }
        versus.AddRC("n");
        GamesManager.instace.RunWhen_Goaltome();
        return ++versus.GameField.Goals2;
    }

    public void CountPass() => GamesManager.instace.RunWhen_PlayersPass();

    public void CountCatch() => GamesManager.instace.RunWhen_GoalKeeperCatch();

    public void CountWonTackle() => GamesManager.instace.RunWhen_Bkwins();

    public void EndGame() => KVGameManager.instace.EndGame();
}
