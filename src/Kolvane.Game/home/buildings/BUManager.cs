using Kolvane.Game.Home.Adverts;
using Kolvane.Game.Home.City;
using Kolvane.Game.Home.Upgrades;

namespace Kolvane.Game.Home.Buildings;

/// <summary>Keeps the city in step with the club: what is built, at which level, and what income waits.</summary>
public sealed partial class BUManager : Node
{
    /// <summary>The tutorial steps from which income is counted, and from which the city shows what is built.</summary>
    private const int FirstStepWithIncome = 28,
        FirstStepWithBuildings = 29;

    public BUManager() =>
        VideoOffer = HomeManager.Small(
            "VideoOffer",
            Theme.Danger,
            "video",
            "سکه رایگان",
            ShowVideoOfferPopup,
            shown: false
        );

    public static BUManager instace => Published<BUManager>.Instance;

    public RoundButton VideoOffer { get; }

    private static ZelPrefs Prefs => ZelPrefs.instace;
    private static IReadOnlyDictionary<Building, BuildingSite> Sites => ClubCity.instace.Sites;

    /// <summary>Starts the checks that wait for the end of the tutorial.</summary>
    public void reloaded()
    {
        if (HasTimer(EarningCal))
            return;
        Every(8, checkVideoAdPopup, first: 5);
        Every(10, EarningCal, first: 1);
    }

    /// <summary>Opens the screen behind a building, if it has one.</summary>
    public void EnterBuilding(string key) => Building.Find(key)?.Enter();

    public void EnterUpgrade(string key) => ZelPlugins.instace.ShowUpgradePopup().Init(key);

    public void ShowVideoOfferPopup() => ZelPlugins.instace.ShowVideoOfferPopup();

    protected override void Awake()
    {
        Publish(this);
        HomeManager.instace.Offers.Add(VideoOffer);
        SeedCollectionTimes();
    }

    protected override void Start()
    {
        // The first frame already shows the city as it is.
        TimeC();
        CheckBuilding();
        Every(1, TimeC, first: 1);
        Every(0.3f, CheckBuilding, first: 0);
        if (ZelPlayerPrefs.TutorialStep >= FirstStepWithIncome)
            reloaded();
    }

    private static void TimeC()
    {
        foreach (var (building, site) in Sites)
            site.ShowLevel(building.Level);
    }

    private static void CheckBuilding()
    {
        if (ZelPlayerPrefs.TutorialStep < FirstStepWithBuildings)
            return;
        foreach (var (building, site) in Sites)
            if (building == Building.Stadium || building == Building.Transfers || building.Level >= 1)
                site.ShowBuilt();
    }

    private void checkVideoAdPopup()
    {
        if (Prefs.GetInt("dad") <= Prefs.GetInt("maxv") && Prefs.Gconf["wccOn"].Int == 0)
            VideoOffer.Active = ZelAdLoader.instace is { Ad_Exist: true };
        if (Prefs.Gconf["evoOn"].Int == 1)
            HomeManager.instace.OnlineEVVBt.Active = true;
    }
}
