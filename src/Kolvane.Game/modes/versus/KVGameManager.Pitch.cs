using Kolvane.Game.Community.Chat;
using Kolvane.Game.Home;
using Kolvane.Game.Home.City;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Footballer;
using Kolvane.Game.Match.Setup;
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Modes.Versus;

// The 3D pitch as the match modes and the drills see it.
public sealed partial class KVGameManager
{
    /// <summary>The root of the pitch and its overlay.</summary>
    public Node SoccerSimulator => manager.instance;

    /// <summary>The user's footballers, in slot order.</summary>
    public IReadOnlyList<player> Team1Players => manager.instance.Side(1);
    public IReadOnlyList<player> Team2Players => manager.instance.Side(2);

    /// <summary>Swaps the city and its sounds for the pitch and its crowd, or back.</summary>
    public void ShowPitch(bool shown)
    {
        var (home, chat) = (HomeManager.instace, ChattingPOP.instance);
        (SoccerSimulator.Active, ClubCity.instace.Active) = (shown, !shown);
        (shown ? home.CitySound : home.FieldSound).Stop();
        (shown ? home.FieldSound : home.CitySound).Play();
        if (shown)
            chat.DownChatBt();
        else
            chat.UpChatBt();
    }

    /// <summary>Lines the user's squad up against another. Show the pitch next, and then start the controller.</summary>
    /// <param name="opponent">Holds "squad", "formation" and "tactics".</param>
    /// <param name="records">The opponent's player records by id.</param>
    public void SetUpMatch(
        Json opponent,
        IReadOnlyDictionary<int, PlayerRecord> records,
        int logo1,
        int logo2,
        bool league
    ) =>
        MatchSetup.LineUp(
            manager.instance,
            new TeamSheet(
                ZelPrefs.instace.UserJson,
                PlayerRecord.AllOwned.ToDictionary(record => record.Id),
                logo1,
                SideBonus.Newcomer(league)
            ),
            new TeamSheet(opponent, records, logo2, SideBonus.Opponent)
        );

    /// <summary>Has a drill's footballer play as one of the user's cards.</summary>
    public void SetPlayer2player(player PL, int pid) =>
        MatchSetup.FillForDrill(PL, PlayerRecord.Of(ZelPrefs.instace.UserPlayers[pid]));
}
