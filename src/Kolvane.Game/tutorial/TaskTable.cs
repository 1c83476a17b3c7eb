/*
 * Holds the tutorial's chain of tasks as data and answers which task a step number belongs to. The
 * static constructor indexes every entry of All under both its steps, so Of finds a task whether
 * it is open or finished, and IsOpen tells the two apart. The tests are lambdas that run only when
 * a caller invokes Done; they read the player's preferences, user JSON and squad afresh through
 * the private helpers. Nothing here advances a step or pays a prize.
 */
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Tutorial;

/// <summary>One task of the chain: its two steps, what the panel says, its prize, and the test that finds it done.</summary>
/// <param name="Done">Null when only another screen's hand-off can complete it.</param>
public sealed record ChainTask(int Open, int Finished, string Instruction, int Prize, Func<bool>? Done = null);

/// <summary>Every task of the chain. The server decides the order in which the player meets them.</summary>
public static class TaskTable
{
    /// <summary>The step of the drills' task, at which the panel calls for attention.</summary>
    public const int DrillsTask = -30;

    /// <summary>
    /// Compared whole with the text under "4tam" by both tasks that share the drills instruction,
    /// steps 52 and -30, so a single differing digit leaves them undone.
    /// </summary>
    private const string AllDrillsCollected = "21111";

    /// <summary>
    /// Filled in the static constructor and not by an initializer here, because static initializers
    /// run from top to bottom and All, further down, would still be null.
    /// </summary>
    private static readonly Dictionary<int, ChainTask> ByStep;

    static TaskTable()
    {
        // All is complete by now, since static initializers run before this body. The indexer
        // overwrites silently, so a step number given to two tasks would belong to the later one;
        // keep them unique.
        ByStep = [];
        foreach (var task in All)
            ByStep[task.Open] = ByStep[task.Finished] = task;
    }

    /// <summary>
    /// Finished lies one further from zero than Open: 6 goes with 7, -9 with -10. Gaps are allowed,
    /// and -7 belongs to no task. Tests look at present state, so a condition met before the task
    /// was reached already counts.
    /// </summary>
    public static IReadOnlyList<ChainTask> All { get; } =
    [
        new(0, 1, "در فروشگاه کارت ،یک بسته برنزی بخر", 1500),
        new(2, 3, "بازیکن خریداری شده رو در ترکیب تیمت قرار بده", 200, () => Stored("tavizzz") == 1),
        new(4, 5, "یکی از بازیکنان روی نیمکت رو به فروش برسون", 200),
        new(
            6,
            7,
            "یکی از بازیکنان تیمت رو تمرین بده . ) در زمین تمرین (",
            1000,
            () => Int("trp1") > 0 || Int("trp2") > 0 || Int("trp3") >= 1
        ),
        new(8, 9, "برای اضافه شدن انرژی از مراقبت پزشکی استفاده کن", 1500),
        new(10, 11, "برای کسب درآمد ساختمان بلیط فروشی رو بساز", 2000, () => Level("tick") >= 1),
        new(12, 13, "یک بار درآمد های تولید شده توسط کسب و کار ها رو جمع آوری کن", 250),
        new(14, 15, "یک بازی دوستانه رو بدون گل خوردن به پایان برسون", 800),
        new(16, 17, "استراتژی تیمت رو در قسمت تاکتیک ها تغییر بده . ) مدیریت تیم (", 500),
        new(18, 19, "مجموعا 10 گل در بازی های دوستانه به ثمر برسون", 500),
        new(20, 21, "چالش روزانه رو تکمیل کن و جایزه اش رو برداشت کن", 1000, () => Int("dch") == 1),
        new(22, 23, "در یک بازی بالای 5 گل به ثمر برسون", 500),
        new(24, 25, "4 بار درآمد ساختمان ها را جمع آوری کن", 300),
        new(26, 27, "برای اضافه شدن انرژی از ماساژ استفاده کن", 300),
        new(
            28,
            29,
            "یکی از بخش های استادیوم فوتبال رو ارتقا بده",
            1500,
            () => Enumerable.Range(0, 3).Any(part => Buildings["stadium"][part].Int >= 1)
        ),
        new(30, 31, "حداقل 2 بازیکن نقره ای در ترکیب تیمت داشته باش", 5000, () => Starters("silver") >= 2),
        new(32, 33, "تاکتیک ضد حمله رو تو تیمت اعمال کن", 400, () => User["tactics"]["strategy"].Int == 1),
        new(34, 35, "در فروشگاه کارت ،یک بسته نقره ای بخر", 2000),
        new(36, 37, "جایزه چالش هفتگی رو برداشت کن", 4000, () => Int("wch") == 1),
        new(38, 39, "بلیط فروشی رو به سطح 3 برسون", 4000, () => Level("tick") >= 3),
        new(40, 41, "در رقابت های دسته ، به نقره مقدماتی برس", 3000, () => Int("lig") >= 2),
        new(42, 43, "8 بازیکن نقره ای در ترکیب تیمت داشته باش", 10000, () => Starters("silver") >= 8),
        new(44, 45, "قدرت تیمت رو به 70 برسون", 20000, () => Int("ovr") >= 70),
        new(
            46,
            47,
            "در یک لیگ سطح بالاتر ثبت نام کن",
            10000,
            () => int.TryParse(Text("ligreg"), out var league) && league >= 1
        ),
        new(48, 49, "4 بازیکن طلایی داشته باش", 50000, () => Starters("gold") >= 4),
        new(50, 51, "قدرت تیمت رو به 75 برسون", 90000, () => Int("ovr") >= 75),
        new(52, 53, "با بازیکن ها تمرین کن و جایزه رو برداشت کن", 1000, () => Text("4tam") == AllDrillsCollected),
        new(-1, -2, "ساختمان ریکاوری باشگاه رو بساز", 2000, () => Level("recover") >= 1),
        new(-3, -4, "ساختمان نقل و انتقالات رو بساز", 1000, () => Level("pr") >= 1),
        new(-5, -6, "یک بازیکن هافبک رو بزار برای تمرین", 2000, () => Int("trp2") >= 1),
        new(-9, -10, "یک کافی شاپ در باشگاه بساز", 3000, () => Level("cafe") >= 1),
        new(-11, -12, "تمرین یک بازیکن رو به اتمام برسون", 5000),
        new(-13, -14, "یک فست فود در باشگاه بساز", 3000, () => Level("fast") >= 1),
        new(-15, -16, "فروشگاه لوازم ورزشی رو بساز", 4000, () => Level("shop") >= 1),
        new(-17, -18, "ساختمان مرکزی اتحاد رو بنا کن", 5000, () => Level("markazi") >= 1),
        new(
            -19,
            -20,
            "اسم باشگاهت رو تغییر بده.)علامت چرخ دنده بالا سمت چپ(",
            1000,
            () => !Text("username").StartsWith("User", StringComparison.Ordinal)
        ),
        new(-21, -22, "در بخش مسابقه، یک بازی دوستانه انجام بده", 50000, () => Int("games") >= 1),
        new(-23, -24, "در فروشگاه کارت ،یک بسته نقره ای بخر", 20000),
        new(
            DrillsTask,
            DrillsTask - 1,
            "با بازیکن ها تمرین کن و جایزه رو برداشت کن",
            1000,
            () => Text("4tam") == AllDrillsCollected
        ),
    ];

    /// <summary>The task that owns the step, if any does.</summary>
    public static ChainTask? Of(int step) => ByStep.GetValueOrDefault(step);

    /// <summary>
    /// True for a task's first step alone. Step 6 equals its task's Open; step 7 finds the same
    /// task but differs from Open; -7 finds none, and null never equals a number.
    /// </summary>
    public static bool IsOpen(int step) => Of(step)?.Open == step;

    private static ZelPrefs Prefs => ZelPrefs.instace;
    private static Json User => Prefs.UserJson;
    private static Json Buildings => User["buildings"];

    private static int Int(string key) => Prefs.GetInt(key);

    private static string Text(string key) => Prefs.GetText(key);

    /// <summary>
    /// Asks ZelPlayerPrefs, whereas Int asks the ZelPrefs instance; only the test of step 2 uses
    /// it.
    /// </summary>
    private static int Stored(string key) => ZelPlayerPrefs.GetInt(key);

    /// <summary>
    /// Fits buildings whose JSON entry is itself the level. The stadium's entry is indexed by part,
    /// so its test looks at parts 0 to 2 directly.
    /// </summary>
    private static int Level(string building) => Buildings[building].Int;

    /// <summary>Starters of a colour, whose tier is that word followed by 0 or 1.</summary>
    private static int Starters(string colour) =>
        User["squad"]
            .Items.Select(id => PlayerRecord.Owned(id.Int)?.TierValue)
            .Count(tier => tier == colour + "0" || tier == colour + "1");
}
