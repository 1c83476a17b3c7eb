/*
 * Lays the input widgets, choices and text samples side by side on three sheets, then shoots them
 * at rest and with a list open. Fields, Choices and Texts build the contents. The script fills in
 * one field and opens one select itself, then moves on to two dialogs that take text. Those open
 * over the sheets, which stay in place to the end.
 */
using Kolvane.Engine.Input;
using Kolvane.Engine.Ui;
using Kolvane.Game.Ui;
using Kolvane.Game.Ui.Kit;
using Kolvane.Game.Ui.Popups;
using Kolvane.Game.Ui.Text;
using Kolvane.Game.Ui.Widgets;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>The input widgets, the dialogs that take text, and the ways in which Persian is laid out.</summary>
internal sealed class WidgetsTour : ITour
{
    private const string Sentence =
        "با ارتقای زمین تمرین، می‌تونید بازیکنان خودتون رو در زمینه‌های بیشتری تمرین بدید؛ مثل قدرت بدنی، دریبل و شوت.";

    /// <summary>
    /// Puts Latin words, brackets, a clock time and a signed percentage inside Persian, where
    /// left-to-right pieces must keep their own order.
    /// </summary>
    private const string Mixed = "تیم Blue Star (سطح 12) ساعت 19:00 با +5% برد";

    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome();
        // The select and the field are made here, not in Fields, because the script needs them
        // again to tap and to type into.
        ZelSelect select = new("پست", "دروازه‌بان", "مدافع", "هافبک", "مهاجم") { selectedItem = 2 };
        TextField name = new();
        var sheets = new Row
        {
            Both = Length.Fill,
            Padding = Theme.Margin,
            Gap = Theme.Margin,
            Children =
            [
                Sheet.Of("ورودی‌ها", Length.Fill, Fields(name, select)),
                Sheet.Of("انتخاب", Length.Fill, Choices()),
                Sheet.Of("متن", Length.Fill, Texts()),
            ],
        };
        Sheet.Lay(run, new Backdrop(), sheets);

        run.Type(name, "عقاب‌های آبی");
        studio.Shoot("sheet");
        run.Tap(select);
        run.Settle();
        studio.Shoot("select");
        // A second tap on the select puts its list away before the dialogs are shot.
        run.Tap(select);

        ZelPlugins
            .instace.ShowInputPopup()
            .Init("تغییر نام باشگاه", "نام تازه باشگاهت رو بنویس", "نام باشگاه", null, null);
        run.Settle();
        // Names no field, unlike run.Type: the text arrives as an input event, after Settle has
        // given the dialog time to open.
        run.Send(new TextTyped("ستارگان FC 2"));
        studio.Shoot("input");
        run.ClosePopups();

        ZelPlugins.instace.ShowVerifyMob(null);
        run.Settle();
        studio.Shoot("mobile");
    }

    /// <summary>
    /// Shows a field in four states: the one the script types into, one with a hint, one with more
    /// text than fits a short line, and one that takes no input. The last select starts at -1, so
    /// none of its items is chosen.
    /// </summary>
    private static Element[] Fields(TextField name, ZelSelect select) =>
        [
            name,
            new TextField("اینجا بنویس..."),
            new TextField { Text = Sentence },
            new TextField { Text = "User1042", Interactable = false },
            select,
            new ZelSelect("نوع کارت", "برنزی", "نقره ای") { selectedItem = -1 },
        ];

    /// <summary>
    /// The two sliders of the first type differ in their areas: 7 lies within the 0 to 30 of the
    /// one AreaText, while the slider at 66 has none.
    /// </summary>
    private static Element[] Choices() =>
        [
            new ZelChoose(["حمله", "دفاع"], [Icon.Named("boot"), Icon.Named("glove")]),
            new ZelChoose(["ضد حمله", "مالکیت توپ"]),
            new ZelSliderTypeA(0, 100) { sycVal = 66 },
            new ZelSliderTypeA(0, 100, new AreaText(0, 30, "پاس کوتاه")) { sycVal = 7 },
            new ZelSliderTypeB(50, 70),
            new Row
            {
                Gap = Theme.Margin,
                Children = [new ZelCheckbox("موسیقی", on: true), new ZelCheckbox("اعلان‌ها")],
            },
        ];

    /// <summary>
    /// The same sentence is given to BodyText as it stands and again through Farsi, so the two can
    /// be compared in one picture. The later samples add brackets, a leading number with a line
    /// break, and a digit within a sentence.
    /// </summary>
    private static Element[] Texts() =>
        [
            new Divider("تایپ شده"),
            new BodyText(Sentence),
            new BodyText(Mixed),
            new Divider("برگردانده"),
            new BodyText(ZelPlugins.Farsi(Sentence)),
            new BodyText(ZelPlugins.Farsi("استراتژی تیمت رو تغییر بده . ) مدیریت تیم (")),
            new BodyText(ZelPlugins.Farsi("1500 سکه\nجایزه")),
            new BodyText(PersianFixer.Fix("به ما 5 ستاره بدهید (لطفا)")),
            new Divider("کوچک شده"),
            new Heading("لطفاً حتماً بازیکنانِ خسته را به ریکاوری ببرید", Theme.TitleSize),
        ];
}
