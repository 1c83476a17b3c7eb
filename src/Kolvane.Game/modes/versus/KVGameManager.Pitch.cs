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

    /// <summary>Has a drill's footballer play as one of the user's cards.</summary>
    public void SetPlayer2player(player PL, int pid) =>
        MatchSetup.FillForDrill(PL, PlayerRecord.Of(ZelPrefs.instace.UserPlayers[pid]));

    /// <summary>Lines the two sides up. Show the pitch next, and then start the controller.</summary>
    /// <param name="logo2">Chooses the opponent's shirt.</param>
    private static void SetUpMatch(Side user, Side opponent, int logo2) =>
        MatchSetup.LineUp(
            manager.instance,
            new TeamSheet(
                user.Team,
                user.Records,
                user.Logo,
                SideBonus.Newcomer(MatchKind.Current == MatchKind.League)
            ),
            new TeamSheet(opponent.Team, opponent.Records, logo2, SideBonus.Opponent, Crest: opponent.Logo)
        );
}
