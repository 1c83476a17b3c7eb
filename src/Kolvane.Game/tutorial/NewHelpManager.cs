using Kolvane.Game.Home;
using Kolvane.Game.Home.Buildings;
using Kolvane.Game.Home.City;
using Kolvane.Game.Home.Upgrades;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Packs;
using Kolvane.Game.Squad.Training;

namespace Kolvane.Game.Tutorial;

/// <summary>
/// Leads a new player through the home scene in 37 steps. Buttons and other screens change <see cref="helpstep"/>;
/// the poll notices, lays the scene out for the new step, stores it as "help" and reports it.
/// </summary>
public sealed partial class NewHelpManager : Node
{
    /// <summary>The step of a club that has finished the tutorial.</summary>
    public const int Finished = 36;

    /// <summary>Whether the club has finished the tutorial, by the step stored on the device.</summary>
    public static bool IsOver => ZelPlayerPrefs.TutorialStep >= Finished;

    private const int Finishing = 35;
    private const string GuideKey = "guide";
    private const float PollSeconds = 0.1f;

    /// <summary>How long a step may miss the popup or page that it stands on before the tutorial brings it back.</summary>
    private const int PatientPolls = 6;

    private static readonly Vector3 CameraHome = ClubCity.StartPosition;

    private int missingPolls;

    public static NewHelpManager instace => Published<NewHelpManager>.Instance;

    public int helpstep { get; set; }

    /// <summary>The step last shown; -1 until the first poll.</summary>
    public int changed { get; private set; } = -1;

    /// <summary>The chosen guide: 0 for Quillan, any other for Tavor. It is kept, so that a restart keeps the coach.</summary>
    public int guidance { get; private set; }

    /// <summary>What the step points at now, if anything is shown.</summary>
    public Element? Pointed => Pointer.Target is { ActiveInWorld: true } target ? target : null;

    /// <summary>How a screen moves the tutorial on, if it is waiting at that step. True when it was.</summary>
    public static bool Advance(int from, int to)
    {
        if (Published<NewHelpManager>.OrNull is not { } help || help.helpstep != from)
            return false;
        help.helpstep = to;
        return true;
    }

    public void ChooseGuide(int id)
    {
        guidance = id;
        ZelPlayerPrefs.SetInt(GuideKey, id);
        helpstep = 1;
    }

    public void BuildStadium()
    {
        helpstep = 3;
        var stadium = City.Sites[Building.Stadium];
        (stadium.Empty.Active, stadium.BuildTag.Active, stadium.Built.Active) = (false, false, true);
    }

    public void ShowTamrinsakht()
    {
        BUManager.instace.EnterUpgrade(Building.Training.Key);
        helpstep = 27;
    }

    public void Tamrinsakht() => Published<UpgradePopup>.OrNull?.U1_Upgrade_Bt();

    public void choosefirst()
    {
        NewTrainingPopup.instace?.Choose_card(1);
        helpstep = 30;
    }

    public void exitTamrin()
    {
        NewTrainingPopup.instace?.Exit();
        helpstep = 33;
    }

    public void Showdialogs27()
    {
        if (!SecondDialog)
            SecondDialog = true;
        else
            helpstep = Finishing;
    }

    /// <summary>Opens the substitution tooltip of the starter whom the tutorial replaces.</summary>
    public void ChangePlayerClick() =>
        World.Root.Descendants().OfType<PiCardF>().FirstOrDefault(card => card.playerID == WeakStarter)?.Cl();

    protected override void Awake()
    {
        Publish(this);
        (helpstep, guidance) = (ZelPlayerPrefs.TutorialStep, ZelPlayerPrefs.GetInt(GuideKey));
        HomeManager.instace.HomeCan.Add(HintPanel);
        Overlay.HolePressed += () => PressStep();
        Panel.Pressed += () => PressStep();
    }

    protected override void Start()
    {
        var step = ZelPlayerPrefs.TutorialStep;
        if (step < Finished)
            HideUntilRevealed();
        if (step != 0 && step != Finished)
            JumpToStep(step);
        helpstep = step;
        Every(PollSeconds, CheckForShowHide, first: 0.2f);
    }

    /// <summary>Puts the scene into the state that the steps before this one left behind, without showing a panel.</summary>
    public void JumpToStep(int hstep)
    {
        switch (hstep)
        {
            // The stadium is built by the press at step 2, so a club that comes back there still has to build it.
            case 2:
                ShowMainCam();
                ShowBuildTags(true);
                break;
            case 3:
                ShowSites();
                break;
            case 4 or 7 or 8:
                ShowCity();
                Match.Active = true;
                break;
            case 5 or 6:
                ShowCity();
                Match.Active = true;
                OpenTeamPage();
                break;
            case 9 or 11 or 13:
                ShowCardPackCity();
                break;
            case 10 or 12 or 14 or 15:
                ZelPlugins.instace.ShowTransferPopup();
                ShowCardPackCity();
                break;
            case 16 or 17 or 18 or 19 or 20:
                ShowCardPackCity();
                OpenTeamPage();
                break;
            case 21 or 26:
                ShowFull();
                break;
            case 22:
                ShowFull();
                HomeManager.instace.OpenPage("league");
                break;
            case >= 23 and <= 25:
                ShowFull();
                break;
            case 27:
                ShowFull();
                ResumeTrainingGround();
                break;
            case >= 28 and <= 32:
                ShowFull();
                ShowTrainingGround();
                break;
            case 34:
                ShowHomeControls();
                break;
        }
    }

    /// <summary>The poll: acts once on each new step.</summary>
    public void CheckForShowHide()
    {
        if (changed == helpstep)
        {
            KeepStanding();
            ShowStep();
            return;
        }
        City.MainCam.LocalPosition = CameraHome;
        TouchCam.instace.on = false;
        ApplyTouchRule();
        missingPolls = 0;
        SecondDialog = false;
        if (helpstep is >= 0 and <= Finished)
            Steps[helpstep].Effects?.Invoke();
        ShowStep();

        ZelPlayerPrefs.SetInt("help", helpstep);
        changed = helpstep;
        ZelConnect.instace.SetHelp($"{helpstep}", guidance);
        if (helpstep >= 5)
            Bus.Active = false;
    }

    private static bool IsFree(int step) => step is 17 or 18 or 30 or >= Finishing;

    private void ApplyTouchRule()
    {
        Overlay.Active = !IsFree(helpstep);
        if (helpstep < Finishing)
        {
            Hint.Enabled &= IsFree(helpstep);
            return;
        }
        TouchCam.instace.on = true;
        Hint.Enabled = true;
    }

    private void PressStep()
    {
        if (changed != helpstep || helpstep is < 0 or >= Finished)
            return;
        var step = Steps[helpstep];
        if (step.Press is { } press)
            press();
        else if (step.Words is not null)
            helpstep++;
    }

    /// <summary>
    /// Esc, or a restart, can take away the popup or page that a step stands on; after a moment the step brings it
    /// back, so that no step is left without its way on.
    /// </summary>
    private void KeepStanding()
    {
        if (helpstep is < 0 or >= Finished || Steps[helpstep].Stands is not { } stands || stands.IsThere())
        {
            missingPolls = 0;
            return;
        }
        if (++missingPolls < PatientPolls)
            return;
        missingPolls = 0;
        stands.Bring();
    }

    private void ResumeTrainingGround()
    {
        // The upgrade went through before the game closed: it is not bought a second time.
        if (Building.Training.Level >= 1)
            helpstep = 28;
        else
            ShowTamrinsakht();
    }

    private static void OpenTeamPage()
    {
        HomeManager.instace.OpenPage("team");
        HomeManager.instace.ChangeTMpage("players");
    }

    private static bool Registered => ZelPrefs.instace.GetText("ligreg") != "";

    private static bool IsOpen<T>()
        where T : ZelPopup => Shown.Open<T>() is not null;
}
