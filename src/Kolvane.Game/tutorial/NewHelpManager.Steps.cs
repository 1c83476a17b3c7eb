/*
 * Builds the table that drives the tutorial, where helpstep is the index of the current entry.
 * When the poll sees a new helpstep it runs that entry's Effects once; PressStep runs its Press,
 * and KeepStanding uses its Stands to reopen a lost popup or page. A Press often just moves on and
 * leaves the work to the next step's Effects: the press at step 9 only counts up, and step 10
 * opens the bronze pack. Effects also run again after a restart at the same step, on top of what
 * JumpToStep has laid out.
 */
using Kolvane.Game.Community.Leagues;
using Kolvane.Game.Home.Bonus;
using Kolvane.Game.Home.Buildings;
using Kolvane.Game.Home.Upgrades;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Packs;
using Kolvane.Game.Squad.Player;
using Kolvane.Game.Squad.Training;

namespace Kolvane.Game.Tutorial;

// The 37 steps: what each does when it comes, what the guide says, what it points at and what a press there does.
public sealed partial class NewHelpManager
{
    /// <summary>The weak starter whom the tutorial has the player replace.</summary>
    private const int WeakStarter = 14;

    /// <summary>The step at which the registration's panel waits before the guide speaks.</summary>
    private const float RegistrationWait = 3;

    /// <summary>A step.</summary>
    /// <param name="Words">What the guide says; none shows no panel.</param>
    /// <param name="Guide">The guide's figure stands beside the words.</param>
    /// <param name="Target">What the step points at; with none, and words, it points at the panel's own button.</param>
    /// <param name="Press">What a press on the target, or on the panel's button, does.</param>
    /// <param name="Effects">What the step does when it comes.</param>
    /// <param name="Stands">The popup or page without which the step cannot go on.</param>
    /// <param name="About">What the words speak of, which the panel keeps clear of.</param>
    private sealed record Step(
        string? Words = null,
        bool Guide = false,
        Func<Element?>? Target = null,
        Action? Press = null,
        Action? Effects = null,
        Standing? Stands = null,
        Func<Element?>? About = null
    );

    /// <summary>A popup or page that a step needs, and how to bring it back.</summary>
    private sealed record Standing(Func<bool> IsThere, Action Bring);

    /// <summary>
    /// The index is the step number, and those numbers are also written into JumpToStep, IsFree,
    /// the methods that set helpstep and the progress stored as "help". An entry put in or taken
    /// out shifts the later ones, so all of these must change with it. The last index has to equal
    /// Finished, 36, because the poll indexes with anything from 0 to Finished.
    /// </summary>
    private readonly Step[] Steps;

    /// <summary>The second of step 34's two dialogs is shown.</summary>
    private bool SecondDialog { get; set; }

    /// <summary>
    /// RegisterInFirstLeague clears it when step 23 comes and sets it RegistrationWait seconds
    /// later; a restart at that step waits again.
    /// </summary>
    private bool registrationShown;

    /// <summary>
    /// Null while nothing of that name is on screen. The steps wrap it in lambdas, so the search
    /// runs when a target is asked for and not when the table is made, before the screens exist.
    /// </summary>
    private static Element? Named(string name) => Shown.Named(name);

    private Step[] MakeSteps()
    {
        // A method group binds its ZelPlugins instance right here, unlike the lambdas below, so
        // that instance must exist before the table is made. KeepStanding calls Bring on the sixth
        // poll in a row that misses the popup, a little over half a second at 0.1 s a poll.
        var transferPopup = new Standing(IsOpen<NewTransferPopup>, ZelPlugins.instace.ShowTransferPopup);
        var teamPage = new Standing(() => Home.Team.ActiveInWorld, OpenTeamPage);
        // Bring repeats the presses of steps 15 and 16. The page comes first, because
        // ActiveInWorld fails for a tooltip on a hidden page.
        var tooltip = new Standing(
            () => Home.Team.Pitch.Tooltip.ActiveInWorld,
            () =>
            {
                OpenTeamPage();
                ChangePlayerClick();
            }
        );
        // The list of replacements is known by its cancel button. Bring goes one stage further
        // than the tooltip's: page, card, then the list itself.
        var candidates = new Standing(
            () => Named("CancelSubstitution") is not null,
            () =>
            {
                OpenTeamPage();
                ChangePlayerClick();
                Home.Taviz();
            }
        );
        // Either popup counts, since the page may show the registration or the league. If one were
        // left out, the tutorial would call OpenPage again and again while the player looks at it.
        var leaguePage = new Standing(
            () => IsOpen<LeaguePopup>() || IsOpen<LeagueRegPopup>(),
            () => Home.OpenPage("league")
        );
        var trainingPopup = new Standing(IsOpen<NewTrainingPopup>, ZelPlugins.instace.ShowTrainingPopup);
        // A choice that is being sent counts as standing too; otherwise the list could be opened
        // again while the first pick is still on its way.
        var chooser = new Standing(
            () => IsOpen<PlayerzPopup>() || NewTrainingPopup.instace?.IsSending == true,
            () =>
            {
                // Choose_card needs the training popup, so that is opened first if it has gone.
                // Slot 1 is the one that step 29 points at and that ResumeChoice checks.
                if (!IsOpen<NewTrainingPopup>())
                    ZelPlugins.instace.ShowTrainingPopup();
                NewTrainingPopup.instace?.Choose_card(1);
            }
        );

        // An entry with words but no Press moves on by one when its panel is pressed, as at steps
        // 5 and 13. At steps 17, 18 and 30 IsFree turns the overlay off, so the press lands on the
        // game's own control. An entry with neither words nor Press ignores presses, and other
        // code has to set helpstep.
        return
        [
            // 0
            new(
                Target: () => Choice.PickTavor,
                Effects: () =>
                {
                    // PressStep does nothing at this step; ChooseGuide stores the choice and sets
                    // step 1.
                    ShowBuildTags(false);
                    Choice.Active = true;
                }
            ),
            new(Effects: () =>
            {
                // JumpToStep has no case for step 1, so a club that restarts here simply gets the
                // ride again.
                Choice.Active = false;
                RideToStadium();
            }),
            new(
                "سلام رئیس! به باشگاه خودت خوش اومدی. من {guide} هستم و قدم به قدم کنارتم. اول از همه یه ورزشگاه برای تیمت بساز.",
                Guide: true,
                Target: () => Named($"Build-{Building.Stadium.Key}"),
                Press: BuildStadium
            ),
            new(Effects: RideAway),
            new(
                "به به، چه ورزشگاهی! بازیکن‌هات هم با اتوبوس رسیدن. بیا یه نگاهی به تیمت بندازیم.",
                Guide: true,
                Target: () => TeamManagement,
                Press: () => Next(OpenTeamPage)
            ),
            // 5
            new(
                "اینجا مدیریت تیمه. هر کارت یه بازیکنه و عدد روی کارت قدرتشه. قدرت کل تیمت رو هم اون بالا می‌بینی.",
                Guide: true,
                Stands: teamPage
            ),
            new(
                "یکی دو تا از بازیکن‌هات هنوز خیلی ضعیفن. بیا برگردیم شهر و براشون جانشین پیدا کنیم.",
                Target: () => Home.Team.Frame.Back,
                Press: () => Next(() => Home.OpenPage("home")),
                Stands: teamPage
            ),
            new(
                "بازیکن جدید رو از ساختمان نقل و انتقالات می‌گیریم. ساختنش با من!",
                Target: () => Named($"Build-{Building.Transfers.Key}"),
                Press: () => Next()
            ),
            new(
                "ساخته شد! حالا سکه و الماس داری. بزن روی ساختمان تا بسته‌های کارت رو ببینی.",
                Target: () => Named($"Building-{Building.Transfers.Key}"),
                Press: () => Next(),
                Effects: () =>
                {
                    // JumpToStep(8) lays out only the city, since this runs after it and adds the
                    // building.
                    ShowTransferBuilding();
                    Diamond.Active = true;
                }
            ),
            new(
                "این بسته برنزیه. با چند تا الماس بازش کن و ببین چی درمیاد!",
                Guide: true,
                Target: () => Named("BronzeDiamond"),
                Press: () => Next(),
                Effects: FreshTransferPopup,
                Stands: transferPopup
            ),
            // 10
            new(
                "اولین بازیکن جدیدت! وقتی کارت رو دیدی، «بسته دیگر» رو بزن.",
                Guide: true,
                Target: () => Named("OpenNew"),
                Press: () => Next(),
                Effects: () => NewTransferPopup.instace?.Open_Bronze_Diamond(),
                Stands: transferPopup
            ),
            new(
                "بسته نقره‌ای بازیکن‌های قوی‌تری داره. یکی هم از این بخر.",
                Guide: true,
                Target: () => Named("SilverDiamond"),
                Press: () => Next(),
                Effects: FreshTransferPopup,
                Stands: transferPopup
            ),
            new(
                "یه بازیکن نقره‌ای! حالا دوباره «بسته دیگر» رو بزن.",
                Guide: true,
                Target: () => Named("OpenNew"),
                Press: () => Next(),
                Effects: () => NewTransferPopup.instace?.Open_Silver_Diamond(),
                Stands: transferPopup
            ),
            new(
                "عالی شد! دو تا بازیکن تازه به باشگاهت اومدن. هر روز می‌تونی از اینجا بسته بخری.",
                Guide: true,
                Effects: FreshTransferPopup,
                Stands: transferPopup
            ),
            new(
                "بازیکن‌های جدید تا وقتی تو ترکیب نباشن بازی نمی‌کنن. بریم بذاریمشون تو تیم.",
                Guide: true,
                Stands: transferPopup
            ),
            // 15
            new(
                "دوباره بریم سراغ مدیریت تیم.",
                Target: () => TeamManagement,
                Press: () => Next(OpenTeamPage),
                Effects: () => NewTransferPopup.instace?.Exit()
            ),
            new(
                "این بازیکن ضعیف‌ترین بازیکن تیمته. روی کارتش بزن.",
                Target: () => Starter(WeakStarter),
                Press: () => Next(ChangePlayerClick),
                Stands: teamPage
            ),
            new("حالا «تعویض» رو بزن تا جانشین‌هاش رو ببینی.", Target: () => Named("Substitute"), Stands: tooltip),
            new("بازیکن نقره‌ای که خریدی از همه بهتره. انتخابش کن.", Target: BestCandidate, Stands: candidates),
            new(
                "دیدی؟ قدرت تیمت بالا رفت. هرچی بازیکن‌هات قوی‌تر باشن، راحت‌تر می‌بری.",
                Target: () => Named("TeamPower"),
                Press: () => Next(),
                Stands: teamPage
            ),
            // 20
            new(
                "تیمت آماده‌ست. وقتشه تو لیگ ثبت‌نام کنیم! برگرد به شهر.",
                Guide: true,
                Target: () => Home.Team.Frame.Back,
                Press: () => Next(() => Home.OpenPage("home")),
                Stands: teamPage
            ),
            new(
                "این دکمه لیگه. بزن روش.",
                Target: () => League,
                Press: () => Next(() => Home.OpenPage("league")),
                Effects: () => League.Active = Home.Dock.Active = true
            ),
            new(
                "برای شروع، لیگ اول بهترین جاست. روی «ثبت نام» بزن.",
                Target: () => Named("Register0"),
                Press: () => Next(),
                Stands: leaguePage
            ),
            new(
                "ثبت‌نامت انجام شد! اینجا جدول لیگه و حریف امروزت رو هم می‌بینی.",
                Guide: true,
                Effects: RegisterInFirstLeague,
                Stands: leaguePage
            ),
            new(
                "بازی‌های لیگ هر روز ساعت ۱۹ خودشون انجام می‌شن؛ لازم نیست کاری بکنی.",
                Guide: true,
                Stands: leaguePage
            ),
            // 25
            new("هر روز با یه حریف تازه بازی می‌کنی. تیمت رو همیشه آماده نگه دار!", Stands: leaguePage),
            new(
                "بازیکن‌ها با تمرین قوی‌تر می‌شن. بیا زمین تمرین رو بسازیم.",
                Guide: true,
                Target: () => Named($"Build-{Building.Training.Key}"),
                Press: ShowTamrinsakht,
                Effects: () => Published<LeaguePopup>.OrNull?.Exit()
            ),
            new(
                "روی دکمه ساخت بزن.",
                Target: () => Named("Upgrade"),
                Press: Tamrinsakht,
                Stands: new(IsOpen<UpgradePopup>, ShowTamrinsakht)
            ),
            new(
                "زمین تمرین آماده‌ست! بزن روش تا یکی از بازیکن‌ها رو بفرستی تمرین.",
                Target: () => Named($"Building-{Building.Training.Key}"),
                Press: () => Next(),
                Effects: ShowTrainingGround
            ),
            new(
                "اینجا سه جای تمرین داری. برای جای اول یه بازیکن انتخاب کن.",
                Guide: true,
                Target: () => Named("ChooseCard1"),
                Press: choosefirst,
                // A slot that is already taken has no button to choose with: its training is the one the step asks for.
                Effects: () =>
                {
                    // The popup opens before the check, because ResumeChoice may skip to step 31,
                    // which stands on this same popup.
                    ZelPlugins.instace.ShowTrainingPopup();
                    ResumeChoice();
                },
                Stands: trainingPopup
            ),
            // 30
            new("هر بازیکنی رو که دوست داری انتخاب کن.", Target: FirstPick, Effects: ResumeChoice, Stands: chooser),
            new("تمرین شروع شد! وقتی زمانش تموم بشه، بازیکنت قوی‌تر برمی‌گرده.", Guide: true, Stands: trainingPopup),
            new(
                "تمرین‌های روزانه هم اینجان؛ هر روز انجامشون بده و جایزه بگیر. حالا پنجره رو ببند.",
                Target: () =>
                    NewTrainingPopup.instace?.Descendants().OfType<Element>().FirstOrDefault(e => e.Name == "Close"),
                Press: exitTamrin,
                Stands: trainingPopup
            ),
            new(
                "اینا بقیه بخش‌های باشگاهه: فروشگاه، رتبه‌بندی، اتحاد، جایزه روزانه و پشتیبانی. هر وقت خواستی سر بزن.",
                Guide: true,
                About: () => Home.Dock,
                Effects: () =>
                {
                    // After a restart at step 33 this lays the scene out again. Step 34 has no
                    // Effects, so JumpToStep calls ShowHomeControls for it instead.
                    ShowHomeControls();
                    Site(Building.Training).NameTag.Active = true;
                }
            ),
            new(
                "یه مسابقه هم بده تا هوادارهات بیشتر بشن. هر وقت آماده بودی، دکمه «مسابقه» منتظرته.",
                Guide: true,
                Target: () => SecondDialog ? TaskManager.instace.Panel : null,
                Press: Showdialogs27,
                About: () => Match
            ),
            // 35
            new(Effects: Finish),
            new(Effects: () =>
            {
                // Reached when the game starts with 36 stored, as changed is still -1 then. A club
                // that finishes in this session gets the same two calls from Finish.
                ShowHomeControls();
                ApplyTouchRule();
            }),
        ];
    }

    /// <summary>Step 34's second dialog.</summary>
    private const string SecondDialogWords =
        "این هم کارهای پیشنهادی منه. هر کدوم رو انجام بدی جایزه می‌گیری. موفق باشی رئیس!";

    /// <summary>
    /// Zero picks the second name and any other id the first.
    /// </summary>
    private string GuideName => guidance != 0 ? "مربی بهرام" : "مربی سارا";

    /// <summary>
    /// Adds one to whatever helpstep is after the action, so an action passed here must not set
    /// helpstep itself: OpenTeamPage at step 15 leads to 16. If the action throws, the step stays
    /// and can be pressed again. A quick second press cannot skip a step, as PressStep ignores
    /// presses until the poll has shown the new one.
    /// </summary>
    private void Next(Action? then = null)
    {
        then?.Invoke();
        helpstep++;
    }

    /// <summary>
    /// Used by steps 9, 11 and 13, which need the popup ready for a new choice. One that is already
    /// closing is not reused, since it would vanish under the step; a new one is shown.
    /// </summary>
    private void FreshTransferPopup()
    {
        if (NewTransferPopup.instace is { IsClosing: false } popup)
            popup.OpenNew();
        else
            ZelPlugins.instace.ShowTransferPopup();
    }

    /// <summary>The registration is made once: a club that came back to this step is already in.</summary>
    private void RegisterInFirstLeague()
    {
        registrationShown = false;
        // The press at step 22 only moved on, so the registration itself is made here, with the
        // first entry, the one behind Register0. With no registration popup open nothing is sent.
        if (!Registered)
            Published<LeagueRegPopup>.OrNull?.Regs[0].Reg();
        After(RegistrationWait, () => registrationShown = true);
    }

    /// <summary>
    /// Called from the Effects of steps 29 and 30. The poll reads helpstep again after Effects, so
    /// it stores and reports 31 at once, and the skipped steps' panels are not shown.
    /// </summary>
    private void ResumeChoice()
    {
        if (ZelPrefs.instace.GetInt("trp1") > 0)
            helpstep = 31;
    }

    /// <summary>
    /// Runs inside the poll's Effects at step 35.
    /// </summary>
    private void Finish()
    {
        ShowHomeControls();
        Home.OffersManager();
        ZelConnect.instace.CheckDailyBonus();
        BUManager.instace.reloaded();
        // helpstep is still 35 here, which already counts as free, so the camera and the hints are
        // switched on.
        ApplyTouchRule();
        HintPanel.Active = true;
        // Set last, within the same poll, so the poll stores 36 and never 35. That makes IsOver
        // true, and TaskManager's pointer starts to work. Step 36's own Effects are passed over,
        // because changed becomes 36 as well.
        helpstep = Finished;
    }

    /// <summary>
    /// Null while the card is hidden, for instance when the team page is closed.
    /// </summary>
    private static Element? Starter(int player) =>
        Home.Team.Pitch.Starters.FirstOrDefault(card => card.playerID == player && card.ActiveInWorld);

    /// <summary>The strongest of the listed replacements.</summary>
    private static Element? BestCandidate() =>
        Home
            .Team.playersList.Descendants()
            .OfType<PiCard>()
            .Where(card => card.ActiveInWorld && card.Name.StartsWith("Player-", StringComparison.Ordinal))
            .MaxBy(card => PlayerRecord.Owned(card.playerID)?.Power ?? 0);

    /// <summary>
    /// Takes the first row in tree order, not the strongest: it is only a suggestion, and with the
    /// overlay off at step 30 the player may press any row.
    /// </summary>
    private static Element? FirstPick() =>
        Published<PlayerzPopup>.OrNull?.Descendants().OfType<PlayerItem>().FirstOrDefault(row => row.ActiveInWorld);
}
