using Kolvane.Game.Community.Chat;
using Kolvane.Game.Home.Bonus;
using Kolvane.Game.Home.City;
using Kolvane.Game.Squad.Packs;
using Kolvane.Game.Squad.Training;
using Kolvane.Game.Tutorial;

namespace Kolvane.Game.Home;

/// <summary>The controller of the home screen: its header, its pages and its launchers.</summary>
public sealed partial class HomeManager : Node
{
    private const int LastTutorialStep = 35;
    private const int LastTask = 53;
    private const int BonusDays = 6;

    /// <summary>The numbers of matches at which the rating prompt opens, each with the stage that it must have reached.</summary>
    private static readonly (int Games, int Stage)[] RatingSchedule = [(3, 0), (8, 3), (15, 8), (45, 15), (100, 25)];

    /// <summary>
    /// The pointer's names for the training ground's next press and for its launcher: where a task asks for trainings,
    /// and where it asks only for one to end.
    /// </summary>
    private static readonly (bool Starts, string Inside, string Outside)[] TrainingLeads =
    [
        (true, "TrainingSlot", "TrainingGround"),
        (false, "TrainingEnd", "TrainingToEnd"),
    ];

    public static HomeManager instace => Published<HomeManager>.Instance;

    private static ZelPrefs Prefs => ZelPrefs.instace;

    /// <summary>Refreshes the header.</summary>
    public void Update_UI()
    {
        var (exp, expmax) = (Prefs.GetInt("exp"), Prefs.GetInt("expmax"));
        level_text.Text = "LVL " + Prefs.GetInt("level");
        exp_text.Text = $"{exp} / {expmax}";
        exp_bar.Show(exp, expmax);
        Logo.Picture = AssetManager.instace.Logos[Prefs.GetInt("logo")] ?? Logo.Picture;
        if (int.TryParse(Prefs.GetString("ligreg"), out var registered))
            leagueImage.Picture = AssetManager.instace.LeaguesSP[registered] ?? leagueImage.Picture;
    }

    /// <summary>Opens the promotional banner if the server has one that was not shown yet.</summary>
    public void OffersManager()
    {
        var banner = Prefs.GetInt("bannerid");
        if (banner != 0 && banner != ZelPlayerPrefs.Plain.GetInt("bannerid"))
            ZelPlugins.instace.ShowBannerPopup();
    }

    public void checkOffersManager() => After(1, OffersManager);

    /// <summary>Opens the rating prompt when its time has come.</summary>
    public void CheckNaz()
    {
        var point = (Prefs.GetInt("games"), ZelPlayerPrefs.Plain.GetInt("naz"));
        if (Prefs.GetInt("star") != 1 || !RatingSchedule.Contains(point))
            return;
        ZelPlugins.instace.ShowFiveStarPopup();
        if (point == RatingSchedule[^1])
            ZelPlayerPrefs.Plain.SetInt("naz", 1);
    }

    public void CheckOnOffSound()
    {
        if (ZelPlayerPrefs.Plain.GetInt("sound") is not ((1 or 2) and var setting))
            return;
        CitySound.Mute = FieldSound.Mute = setting == 2;
        CitySound.Enabled = FieldSound.Enabled = setting == 1;
    }

    /// <summary>Fans come to the city once the team is strong enough.</summary>
    public void CheckOnOffFans()
    {
        foreach (var crowd in fansON)
            crowd.Active = Prefs.GetInt("ovr") >= Prefs.Gconf["minfan"].Int;
    }

    /// <summary>Asks after the daily bonus, for as long as it has days left.</summary>
    public void checkBN()
    {
        if (Prefs.GetInt("bds") < BonusDays)
            ZelConnect.instace.CheckDailyBonus();
        else
            DailyBanner.Active = NewDailyBonus.Active = false;
    }

    /// <summary>The two events that open at the end of the task chain.</summary>
    public void reloadEventON()
    {
        if (Prefs.GetInt("task") > LastTask && Prefs.GetInt("event") == 1)
            Eventgb.Active = TeamOTY.Active = true;
    }

    protected override void Awake()
    {
        Publish(this);
        var gateway = ZelConnect.instace;
        gateway.LoadingBegan += () => loading.Active = true;
        gateway.LoadingEnded += () => loading.Active = false;
        gateway.Told += (text, seconds, tone) => ZelPlugins.instace.ShowToast(text, seconds, tone);
        gateway.Synced += CheckOnOffFans;
        gateway.TutorialBegan += SetTeamForms;
        ZelPlugins.instace.Signalled += Follow;
        LeadTheTasksHand();
    }

    /// <summary>
    /// Where a task asks for trainings, gold cards or a higher league, the tasks' hand goes into the training ground, the
    /// packs or the leagues only while a press there moves the task on, and else leaves the task's own words and the
    /// screen's locks to say what it waits for.
    /// </summary>
    private void LeadTheTasksHand()
    {
        foreach (var (starts, inside, outside) in TrainingLeads)
        {
            TaskManager.Lead(inside, () => NewTrainingPopup.instace?.NextPress(starts));
            TaskManager.Lead(
                outside,
                () => TrainingSlot.All.Any(slot => slot.AwaitsAPress(starts)) ? Shown.Pressable("Training") : null
            );
        }
        TaskManager.Lead("GoldPack", () => CardPack.Gold.IsForSaleToday ? Shown.Pressable("GoldCoin") : null);
        TaskManager.Lead("GoldPacks", () => CardPack.Gold.IsForSaleToday ? Shown.Pressable("Packs") : null);
        TaskManager.Lead(
            "HigherLeague",
            () => Prefs.GetText("ligreg") == "" && Prefs.GetInt("maxlig") > 0 ? League : null
        );
    }

    protected override void Start()
    {
        Update_UI();
        SetTeamForms();
        if (ZelPlayerPrefs.TutorialStep > LastTutorialStep)
        {
            OffersManager();
            After(0.2f, checkBN);
            MoarefiBanner.Active = Prefs.GetInt("fon") == 1;
        }
        CheckOnOffSound();
        CheckOnOffFans();
        reloadEventON();
        ShowStadium(Prefs.Gconf["Stadium"].Int);
        Published<ChattingPOP>.OrNull?.HideBehind(Team.ChoosePlayer);
    }

    private static IReadOnlyList<Node> Staduims => ClubCity.instace.Staduims;
    private static IReadOnlyList<Node> fansON => ClubCity.instace.fansON;

    private static void ShowStadium(int model)
    {
        if (model < 0 || model >= Staduims.Count)
            return;
        for (var i = 0; i < Staduims.Count; i++)
            Staduims[i].Active = i == model;
    }
}
