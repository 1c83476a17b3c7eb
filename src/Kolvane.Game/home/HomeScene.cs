/*
 * Assembles the node tree in which the whole game runs: the popup canvases first, then the city,
 * then the managers. Nothing is wired together here, because managers such as HomeManager and
 * BUManager are found by other code through their published instances. The one exception to plain
 * construction is the match manager, which gets its mode here and starts out inactive.
 */
using Kolvane.Game.Community.Chat;
using Kolvane.Game.Community.Rankings;
using Kolvane.Game.Core;
using Kolvane.Game.Home.Buildings;
using Kolvane.Game.Home.City;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Drills;
using Kolvane.Game.Modes.Hub;
using Kolvane.Game.Modes.Versus;
using Kolvane.Game.Squad.Recovery;
using Kolvane.Game.Tutorial;

namespace Kolvane.Game.Home;

/// <summary>The scene in which the whole game is played. Its managers all awake before the first of them starts.</summary>
public sealed class HomeScene : Node
{
    public HomeScene() =>
        Children = [
            .. Layers.PopupCanvases(),
            new ClubCity(),
            new HomeManager(),
            new BUManager(),
            new GamesManager(),
            new KVGameManager(),
            new manager(new ClubMatchMode()) { Active = false },
            new DailyTrainManager(),
            new TrainingManager(),
            new ChattingPOP(),
            new RankingManager(),
            new TaskManager(),
            new NewHelpManager(),
            new HelpManager(),
            new Reminders(),
        ];
}
