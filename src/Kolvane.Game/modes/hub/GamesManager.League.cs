/*
 * Fills the league panel from the hub's data and starts league matches. Both paths turn on whether
 * a finished league's reward is still uncollected: then the panel shows the league just won and
 * kick-off is refused, otherwise it shows the one being played.
 */
using Kolvane.Game.Modes.Versus;

namespace Kolvane.Game.Modes.Hub;

// The league panel and its kick-off.
public sealed partial class GamesManager
{
    /// <summary>The circles of a league whose entry does not say how many it has.</summary>
    private const int UsualLeagueMatches = 5;

    /// <summary>The club has finished a league and not yet collected its card.</summary>
    private static bool LeagueRewardPending => Prefs.GetInt("lig") > Prefs.GetInt("ligmrew");

    /// <summary>
    /// Used for both the bar and the kick-off, so the match starts with the shares the panel
    /// showed.
    /// </summary>
    private Json LeagueShares => gdata[LeagueRewardPending ? "cha" : "chnz"];

    public void LigMatch_StartGame()
    {
        if (gdata.IsNull)
            return;
        if (LeagueRewardPending)
        {
            Toast.Plain("برای شروع لیگ جدید، جایزه را برداشت کنید");
            return;
        }
        // Set before the start, since the counters and the match read the kind from here.
        MatchKind.Current = MatchKind.League;
        KVGameManager.instace.StartLeagueMatch(gdata["ligm"], LeagueShares);
        ZelBI.instace.Send_Trace("StartLigGame");
    }

    private void ShowLeague()
    {
        var (league, highest) = (Prefs.GetInt("lig"), gdata["maxl"].Int);
        // The second test keeps the panel up after the last league: with a highest of 9, "lig" 10
        // and "ligmrew" 9 still leave a reward to collect.
        Ligmatch.Active = league <= highest || Prefs.GetInt("ligmrew") <= highest;
        if (!Ligmatch.Active)
            return;

        var (pending, leagues) = (LeagueRewardPending, Prefs.LeaguesData.Lenient);
        // While the reward is pending "lig" has already moved on, so the league just won is one
        // back.
        var shown = leagues[pending ? league - 1 : league];
        leagueOpponent.Show(Side.Of(gdata["ligm"]));
        LigMatchRewardCardImage.Picture = AssetManager.instace.PicCards[gdata["ligm"]["reward"].Int];
        LigMatchReward.Due = pending;
        ligBadge.Picture = AssetManager.instace.LeaguesSP[pending ? league - 1 : league + 1];
        ligBadge.Active = ligBadge.Picture is not null;
        LigName.Text = ZelPlugins.Farsi(shown["nam"].Text);
        LigName.Active = !shown.IsNull;
        LigReward.Value = leagues[league]["coinp"].Int;
        LigReward.Active = !leagues[league].IsNull;
        Lig_Circles.Show(Prefs.GetInt("ligmnum"), shown.Has("wins") ? shown["wins"].Int : UsualLeagueMatches);

        var versus = KVGameManager.instace;
        // ShareChances must come first: it works out the two shares read below.
        versus.ShareChances(LeagueShares);
        leagueChances.Show(versus.UserShare, versus.OpponentShare);
    }
}
