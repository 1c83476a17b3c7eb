using Kolvane.Game.Match.Controller;
using Kolvane.Game.Modes;
using Kolvane.Game.Modes.Hub;
using Kolvane.Game.Modes.Versus;

namespace Kolvane.Testing.Match;

/// <summary>Plays matches by tapping: <c>run.PlayMatch(MatchKind.Friendly, score: (2, 0))</c>.</summary>
public static class Matches
{
    private const float LongestMatch = 300;

    extension(GameRun run)
    {
        /// <summary>From the city, the hub or a result to the next result. Without a score it is played out.</summary>
        public void PlayMatch(MatchKind kind = MatchKind.Friendly, (int Scored, int Conceded)? score = null)
        {
            run.StartMatch(kind);
            run.FinishMatch(score);
        }

        /// <summary>From the city or a result to the hub.</summary>
        public void OpenHub()
        {
            if (KVGameManager.instace.VersusPage.Active)
                run.Tap("Back");
            run.ClosePopups();
            if (!GamesManager.instace.Page.Active)
                run.Tap("Match");
        }

        public void StartMatch(MatchKind kind = MatchKind.Friendly)
        {
            run.OpenHub();
            run.Tap($"Play{kind}");
            if (kind != MatchKind.League)
                run.Tap("StartMatch");
            run.WaitUntil(() => !manager.instance.endgame);
        }

        /// <summary>Plays to the whistle, or has the goals of a score fall and the clock run out at once.</summary>
        public void FinishMatch((int Scored, int Conceded)? score = null)
        {
            if (score is var (scored, conceded))
            {
                var (match, field) = (manager.instance, KVGameManager.instace.GameField);
                // The server takes no league proof twice, and they are all alike until they first grow.
                run.Wait(1);
                while (field.Goals1 < scored)
                    match.Mode.CountGoal(1);
                while (field.Goals2 < conceded)
                    match.Mode.CountGoal(2);
                match.time = 0;
            }
            run.WaitUntil(() => KVGameManager.instace.groupEnd.ActiveInWorld, LongestMatch);
            run.Settle();
        }
    }
}
