using Kolvane.Game.Home;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Modes.Versus;

namespace Kolvane.Testing.Match;

public static class Exhibition
{
    extension(GameRun run)
    {
        /// <summary>Starts a match of the club's squad against one of a given power, with no search before it.</summary>
        public manager KickOff(int opponentPower = 60)
        {
            var (versus, opponent) = (KVGameManager.instace, Squads.OfPower(opponentPower, "4-3-3"));
            versus.SetUpMatch(opponent.Team, opponent.Records, logo1: 3, logo2: 25, league: false);
            var hud = manager.instance.Hud;
            (hud.GUser_team2.Text, hud.GPower_team2.Text) = (run.Club.Name, $"{run.Club.Power}");
            (hud.GUser_team1.Text, hud.GPower_team1.Text) = ("آذرخش کویر", $"{opponentPower}");
            HomeManager.instace.OpenPage("gaming");
            versus.SoccerSimulator.Active = true;
            manager.instance.StartGame();
            run.WaitUntil(() => manager.instance.reseting);
            return manager.instance;
        }
    }
}
