/*
 * Switches between the city, the team page and the match pages, and opens popups over them.
 * OpenPage first sets a common state, with the camera and header on and panning off, and the case
 * for the name then adjusts it, often through ShowOnly. Follow keeps pageID and panning in step
 * with popups, as Awake subscribes it to the signals of ZelPlugins.
 */
using Kolvane.Game.Community.Leagues;
using Kolvane.Game.Home.City;
using Kolvane.Game.Home.Shop;
using Kolvane.Game.Modes.Hub;
using Kolvane.Game.Modes.Versus;
using Kolvane.Game.Squad.Packs;

namespace Kolvane.Game.Home;

// Which page is in front, and with it whether the city may pan.
public sealed partial class HomeManager
{
    private const float CameraRest = 0.4f;

    /// <summary>0 while the city is in front, 1 while another page or a popup is.</summary>
    public int pageID { get; set; }

    public Node HomeCam => ClubCity.instace.HomeCam;
    public Node startGame => GamesManager.instace.Page;
    public Node Gaming => KVGameManager.instace.MatchPage;
    public Node SearchGame => KVGameManager.instace.VersusPage;

    public void OpenPage(string name)
    {
        // These defaults must come before the switch, since "home" and "gaming" undo some of them.
        // The league, calendar and shop cases keep them and leave the page behind their popup
        // unchanged.
        HomeCam.Active = HomeCan.Active = true;
        pageID = 1;
        TouchCam.instace.on = false;
        switch (name)
        {
            case "home":
                ReturnToCity();
                break;
            case "team":
                OpenTeam();
                break;
            case "startgame":
                OpenMatches();
                break;
            case "gaming":
                // Hides everything around the match, the city's camera included, but leaves Gaming
                // itself as it is.
                Team.Active = startGame.Active = SearchGame.Active = HomeCam.Active = HomeCan.Active = false;
                break;
            case "searchgame":
                ShowOnly(SearchGame);
                break;
            case "train":
                ShowOnly(HomeCan);
                break;
            case "transfer":
                ShowOnly(HomeCan);
                ZelPlugins.instace.ShowTransferPopup();
                break;
            // Must stand before the plain "league" case, which would otherwise also take clubs
            // without a registration.
            case "league" when Prefs.GetText("ligreg") == "":
                ZelPlugins.instace.ShowLeagueRegPopup();
                break;
            case "league":
                ZelPlugins.instace.ShowLeaguePopup();
                break;
            case "calander":
                ZelPlugins.instace.ShowCalanderPopup();
                break;
            case "shop" or "shopcoin" or "shopdiamond":
                // "shop" stores "daily", while "shopcoin" stores "coin" and "shopdiamond" stores
                // "diamond".
                Prefs.SetString("shopage", name == "shop" ? "daily" : name["shop".Length..]);
                ZelPlugins.instace.ShowShopPopup();
                break;
        }
    }

    /// <summary>Lets the city pan again.</summary>
    public void azadCAM() => TouchCam.instace.on = true;

    private void ReturnToCity()
    {
        pageID = 0;
        ShowOnly(HomeCan);
        KVGameManager.instace.groupSearch.Active = true;
        KVGameManager.instace.groupEnd.Active = false;
        // Panning comes back only after this delay, although pageID is 0 at once.
        After(CameraRest, azadCAM);
        CheckNaz();
    }

    private void OpenTeam()
    {
        ShowOnly(Team);
        StopChoosingTaker();
        ZelBI.instace.Send_Trace("Open-TeamManagement");
    }

    private void OpenMatches()
    {
        // Without energy the present page stays in front. OpenPage has already stopped panning by
        // now, and Follow allows it again on a ToastShown signal.
        if (Prefs.GetInt("recn") <= 0)
        {
            Toast.Bad("کمبود انرژی : برای شارژ انرژی به ساختمان ریکاوری مراجعه کنید");
            return;
        }
        ShowOnly(startGame);
        ZelBI.instace.Send_Trace("Open-Matches");
    }

    private void ShowOnly(Node shown)
    {
        // Compares by reference, so a node outside this list would hide all five pages.
        foreach (var page in (Node[])[HomeCan, Team, startGame, Gaming, SearchGame])
            page.Active = page == shown;
    }

    private void Follow(PopupSignal signal)
    {
        // ToastShown belongs to this test and the next: it sets pageID to 0 and also lets the city
        // pan.
        if (signal is PopupSignal.Opened or PopupSignal.Closing or PopupSignal.ToastShown)
            pageID = signal == PopupSignal.Opened ? 1 : 0;
        // Does nothing while no TouchCam is published.
        if (signal is PopupSignal.HoldsCamera or PopupSignal.Destroyed or PopupSignal.ToastShown)
            Published<TouchCam>.OrNull?.on = signal != PopupSignal.HoldsCamera;
        if (signal == PopupSignal.ClubEdited)
            Update_UI();
        if (signal == PopupSignal.SoundSwitched)
            CheckOnOffSound();
    }
}
