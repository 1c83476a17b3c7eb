using Kolvane.Game.Community.Leagues;
using Kolvane.Game.Home;
using Kolvane.Game.Home.City;
using Kolvane.Game.Modes.Versus;
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Tutorial;

/// <summary>
/// The older tutorial controller, of 21 steps over panels of its own. Nothing starts its step check: the scene keeps
/// it because matches and the select widget still move its step.
/// </summary>
public sealed partial class HelpManager : Node
{
    /// <summary>The step at which the older tutorial ends.</summary>
    private const int End = 16;

    private static readonly string[] Texts =
    [
        "به مدیریت تیم خوش اومدی!",
        "اینجا ترکیب اصلی تیمته.",
        "با این دکمه چیدمان رو عوض کن.",
        "تاکتیک تیمت رو از اینجا انتخاب کن.",
        "این بازیکن نیمکت‌نشینه.",
        "یکی از گزینه‌ها رو انتخاب کن.",
        "آفرین! حالا بریم سراغ مسابقه.",
        "اینجا بخش مسابقه‌هاست.",
        "بازی روزانه هر روز یه جایزه داره.",
        "بازی دوستانه برای تمرینه.",
        "بیا یه حریف پیدا کنیم.",
        "دنبال حریف می‌گردیم...",
        "بازی تموم شد! نتیجه رو ببین.",
        "با هر برد هوادار بیشتری می‌گیری.",
        "این هم جدول لیگه.",
        "هر روز ساعت ۱۹ بازی لیگ انجام می‌شه.",
        "هر وقت خواستی دوباره راهنما رو ببین.",
    ];

    public HelpManager()
    {
        HelpSteps = [.. Texts.Select((text, i) => Panel(i, text))];
        Children = [new Canvas("OldTutorial", Layers.Tutorial) { Children = HelpSteps }];
    }

    public static HelpManager? instace => Published<HelpManager>.OrNull;

    public int helpstep { get; set; }

    /// <summary>The step last shown; -1 until the first check.</summary>
    public int changed { get; private set; } = -1;

    /// <summary>"-" and the step at which the player skipped the tutorial; empty before.</summary>
    public string skipstep { get; private set; } = "";

    public IReadOnlyList<Element> HelpSteps { get; }

    /// <summary>How a screen moves it on, if it is waiting at that step.</summary>
    public static void Advance(int from, int to)
    {
        if (instace?.helpstep == from)
            instace.helpstep = to;
    }

    public void setStep(int step) => helpstep = step;

    public void ChangePlayerClick() =>
        World.Root.Descendants().OfType<PiCardF>().FirstOrDefault(card => card.playerID == 14)?.Cl();

    /// <summary>Asks first; the second button skips.</summary>
    public void Skip() =>
        ZelPlugins.instace.ShowPopup2(
            null,
            () =>
            {
                skipstep = $"-{helpstep}";
                helpstep = End;
                TouchCam.instace.on = true;
            }
        );

    public void END()
    {
        helpstep = End;
        TouchCam.instace.on = true;
    }

    /// <summary>The step check, which no code schedules.</summary>
    public void CheckForShowHide()
    {
        TouchCam.instace.on = false;
        if (changed == helpstep)
            return;
        var home = HomeManager.instace;
        switch (helpstep)
        {
            case 0:
                HelpSteps[0].Active = true;
                break;
            case >= 1 and <= 3 or 5 or 6:
                ShowOnly(helpstep);
                home.OpenPage("team");
                break;
            case 4:
                ShowOnly(4);
                HelpSteps[16].Active = false;
                home.OpenPage("team");
                break;
            case >= 7 and <= 9 or 12 or 13 or 15:
                ShowOnly(helpstep);
                break;
            case 10:
                ShowOnly(10);
                home.OpenPage("startgame");
                break;
            case 11:
                ShowOnly(11);
                if (!home.SearchGame.Active)
                {
                    KVGameManager.instace.SearchVsGame();
                    home.OpenPage("searchgame");
                }
                break;
            case 14:
                ShowOnly(14);
                if (Published<LeaguePopup>.OrNull is null)
                    ZelPlugins.instace.ShowLeaguePopup();
                break;
            case End:
                HidePanels(End - 1);
                ZelPlayerPrefs.SetInt("help", helpstep);
                CancelTimers();
                break;
            case 17:
                HidePanels(End - 1);
                HelpSteps[16].Active = true;
                break;
            case 20:
                HidePanels(End - 1);
                break;
        }
        ZelPlayerPrefs.SetInt("help", helpstep);
        changed = helpstep;
        ZelConnect.instace.SetHelp($"{helpstep}{skipstep}", 0);
    }

    protected override void Awake() => Publish(this);

    private void HidePanels(int last)
    {
        for (var i = 0; i <= last; i++)
            HelpSteps[i].Active = false;
    }

    private void ShowOnly(int step)
    {
        HidePanels(step - 1);
        HelpSteps[step].Active = true;
    }

    private static Element Panel(int index, string text) =>
        new Panel
        {
            Name = $"OldHelp{index}",
            Active = false,
            Anchor = Anchor.Bottom,
            Margin = Theme.Padding,
            Padding = Theme.Padding,
            Children = [new Heading(text, Theme.ButtonSize)],
        };
}
