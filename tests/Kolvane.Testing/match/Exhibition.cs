using System.Text.Json.Nodes;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Modes;
using Kolvane.Game.Modes.Versus;

namespace Kolvane.Testing.Match;

public static class Exhibition
{
    extension(GameRun run)
    {
        /// <summary>Starts a match of the club's squad against one of a given power, with no search before it.</summary>
        public manager KickOff(int opponentPower = 60)
        {
            var sheet = Squads.OfPower(opponentPower, "4-3-3");
            var opponent = new Side("آذرخش کویر", Logo: 25, sheet.Team, sheet.Records);
            KVGameManager.instace.KickOff(opponent, Squads.ToGame(new JsonArray(50, 50)), opponent.Logo);
            run.WaitUntil(() => manager.instance.reseting);
            return manager.instance;
        }
    }
}
