/*
 * Gives the home screen's buttons their press actions, which forward to the popups of ZelPlugins
 * or to the help and support calls of ZelConnect. The two that lead to the World Cup and the
 * events first pass through OpenIfStrongEnough, which compares the club's strength with a server
 * setting.
 */
using Kolvane.Game.Community.Alliances;
using Kolvane.Game.Community.Events;
using Kolvane.Game.Community.Leagues;
using Kolvane.Game.Community.Rankings;
using Kolvane.Game.Core.Account;
using Kolvane.Game.Home.Bonus;
using Kolvane.Game.Squad.Market;
using Kolvane.Game.Squad.Packs;
using Kolvane.Game.Squad.Training;

namespace Kolvane.Game.Home;

// What the home screen's buttons open.
public sealed partial class HomeManager
{
    private static ZelPlugins Popups => ZelPlugins.instace;

    public void OpenEvent() => Popups.ShowEftekharPopup();

    public void OpenTeamOTY() => Popups.ShowTeamOfTheYearPopup();

    public void OpenYrank() => Popups.ShowYRankingPopup();

    public void OpenWC22() => OpenIfStrongEnough("wccOnp", () => Popups.ShowWorldCupPopup());

    public void OpenOnlineEVV() => OpenIfStrongEnough("evoOnp", () => Popups.ShowEventsPopup());

    public void OpenShopCardpack() => Popups.ShowTransferPopup();

    public void ShowTrainingPopup() => Popups.ShowTrainingPopup();

    /// <summary>
    /// The Market button runs this, while the Packs button runs OpenShopCardpack.
    /// </summary>
    public void ShowStarShopPopup() => Popups.ShowoldTransferPopup();

    public void ShowSetting() => Popups.ShowSettingPopup();

    public void ShowLeagueRegPopup() => Popups.ShowLeagueRegPopup();

    public void OpenTelegramSupport() => ZelConnect.instace.OpenSupport();

    public void ShowEtehadPopup() => Popups.ShowEtehadPopup();

    public void ShowBonusPopup() => Popups.ShowBonusPopup();

    public void ShowInvitePopup() => Popups.ShowInvitePopup();

    public void OpenHelpPage(string page) => ZelConnect.instace.OpenHelp(page);

    private static void OpenIfStrongEnough(string setting, Action open)
    {
        // A strength equal to the minimum is enough: with 70 required, 69 gets the toast and 70
        // opens the popup. While Gconf is lenient, a missing setting reads as 0.
        var least = Prefs.Gconf[setting];
        if (Prefs.GetInt("ovr") < least.Int)
            Toast.Bad($"برای ورود ، حداقل قدرت {least.Text} مورد نیاز است");
        else
            open();
    }
}
