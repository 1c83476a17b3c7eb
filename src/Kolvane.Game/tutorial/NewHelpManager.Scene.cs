/*
 * Switches the city's sites, tags and cameras and the home screen's controls on or off for each
 * stage of the tutorial, and drives the team's bus between its stops. The stages build on one
 * another: ShowFull goes through ShowCardPackCity to ShowCity and ShowTransferBuilding, and
 * ShowCity through ShowSites. Each sets only what it names, so the rest keeps the state it had
 * before, such as the bare city that HideUntilRevealed leaves. The two rides differ in that they
 * finish later, in callbacks that move helpstep on.
 */
using Kolvane.Game.Home;
using Kolvane.Game.Home.Buildings;
using Kolvane.Game.Home.City;
using Kolvane.Game.Home.City.Traffic;

namespace Kolvane.Game.Tutorial;

// What the tutorial reveals one by one: the city's sites, the home screen's controls and the team's bus.
public sealed partial class NewHelpManager
{
    /// <summary>
    /// Durations handed to MoveTo. RideAway runs the last two one after the other, so its step
    /// changes 2 + 4 = 6 after it starts.
    /// </summary>
    private const float FirstRide = 3,
        SecondRide = 2,
        LastRide = 4;

    private static ClubCity City => ClubCity.instace;
    private static HomeManager Home => HomeManager.instace;

    private static Element Coins => Home.Purse.Coins;
    private static Element Diamond => Home.Purse.Diamonds;
    private static Element League => Home.League;
    private static Element Match => Home.MatchButton;
    private static Element TeamManagement => Home.TeamButton;
    private static Object3D Bus => City.TeamBus.Bus;

    /// <summary>The controls that the tutorial hands over at its end, besides those that it shows step by step.</summary>
    private static IEnumerable<Element> LaterControls =>
        [
            Home.User,
            Home.Purse.Cog,
            Home.Support,
            Home.Shop,
            Home.Ranking,
            Home.Alliance,
            Home.DailyBanner,
            Home.Facilities,
            Home.EventRail,
            Home.Offers,
            TaskManager.instace.Panel,
            .. Home.HomeCan.Descendants().OfType<Element>().Where(element => element.Name == "Chat"),
        ];

    private static BuildingSite Site(Building building) => City.Sites[building];

    /// <summary>A club inside the tutorial starts with a bare city and none of the home screen's controls.</summary>
    private static void HideUntilRevealed()
    {
        // LaterControls leaves out what is revealed step by step, so those controls are added
        // here.
        foreach (var control in LaterControls.Concat([Coins, Diamond, League, Match, TeamManagement, Home.Dock]))
            control.Active = false;
        foreach (var site in City.Sites.Values)
            (site.Empty.Active, site.Built.Active, site.NameTag.Active) = (true, false, false);
    }

    /// <summary>
    /// Reads Built, so a site must be marked as built before this runs, or it gets a tag all the
    /// same. With false, every tag goes off.
    /// </summary>
    private static void ShowBuildTags(bool shown)
    {
        foreach (var site in City.Sites.Values)
            site.BuildTag.Active = shown && !site.Built.Active;
    }

    private static void ShowMainCam()
    {
        City.MainCam.Active = true;
        City.BusCam.Active = false;
    }

    private static void ShowSites()
    {
        ShowMainCam();
        (Site(Building.Stadium).Empty.Active, Site(Building.Stadium).Built.Active) = (false, true);
        ShowBuildTags(true);
    }

    private static void ShowCity()
    {
        ShowSites();
        TeamManagement.Active = Site(Building.Stadium).NameTag.Active = true;
    }

    private static void ShowTransferBuilding()
    {
        Match.Active = true;
        // The build tag goes off here too, since an earlier ShowBuildTags may have lit it while
        // the site was empty.
        var site = Site(Building.Transfers);
        (site.Empty.Active, site.Built.Active, site.NameTag.Active, site.BuildTag.Active) = (false, true, true, false);
        Coins.Active = true;
    }

    /// <summary>The city as it stands once the card-pack building is up.</summary>
    private static void ShowCardPackCity()
    {
        ShowCity();
        ShowTransferBuilding();
        Diamond.Active = true;
    }

    private static void ShowFull()
    {
        ShowCardPackCity();
        Home.Dock.Active = League.Active = true;
    }

    private static void ShowTrainingGround()
    {
        var site = Site(Building.Training);
        (site.Empty.Active, site.Built.Active, site.BuildTag.Active) = (false, true, false);
    }

    /// <summary>The home screen's controls, all of them, as a finished club has them.</summary>
    private static void ShowHomeControls()
    {
        foreach (var control in LaterControls)
            control.Active = true;
        // Depends on a stored setting: the banner shows at 1 and is hidden at any other value.
        Home.MoarefiBanner.Active = ZelPrefs.instace.GetInt("fon") == 1;
        // Also brings back Match and Coins, which LaterControls does not hold.
        ShowTransferBuilding();
        Diamond.Active = TeamManagement.Active = Home.Dock.Active = League.Active = true;
        Site(Building.Stadium).NameTag.Active = true;
        (Site(Building.Stadium).Empty.Active, Site(Building.Stadium).Built.Active) = (false, true);
    }

    private void RideToStadium()
    {
        City.MainCam.Active = false;
        City.BusCam.Active = Bus.Active = true;
        Bus.MoveTo(City.TeamBus.BusStop1.Position, FirstRide)
            .OnComplete(() =>
            {
                // The step changes only on arrival. A stadium not yet built gets a build tag here,
                // unlike in ShowSites, which marks it as built first.
                helpstep = 2;
                ShowMainCam();
                ShowBuildTags(true);
            });
    }

    /// <summary>
    /// Leaves the cameras and the bus's Active as they are. The second leg is started from the
    /// first one's callback, so the bus turns at BusStop2 and not on the way there.
    /// </summary>
    private void RideAway()
    {
        Bus.MoveTo(City.TeamBus.BusStop2.Position, SecondRide)
            .OnComplete(() =>
            {
                Bus.LocalRotation = Quaternion.Euler(0, TeamBus.LeavingTurn, 0);
                Bus.MoveTo(City.TeamBus.BusStop3.Position, LastRide)
                    .OnComplete(() =>
                    {
                        // The controls are on before helpstep becomes 4, so that step finds them
                        // active.
                        TeamManagement.Active = Site(Building.Stadium).NameTag.Active = Match.Active = true;
                        helpstep = 4;
                    });
            });
    }
}
