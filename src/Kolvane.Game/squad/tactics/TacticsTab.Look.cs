/*
 * Builds the widgets of the tactics page and lays them out in titled cards. Each widget is named
 * after its field, and the other half of the class uses that name as the key under which it reads
 * the server's value and writes the upload, so renaming a field changes what is sent. The widgets
 * themselves hold the current values; no copy is kept beside them. A new widget needs an entry in
 * Settings as well as a place in the constructor, or it is shown but neither loaded nor uploaded.
 */
using Kolvane.Game.Squad.Page;
using Kolvane.Game.Ui.Widgets;

namespace Kolvane.Game.Squad.Tactics;

public sealed partial class TacticsTab
{
    /// <summary>
    /// The upload carries the selected item's number and not its text, so rewording an option is
    /// harmless to the wire, while reordering the options needs care.
    /// </summary>
    private readonly ZelSelect hamle = Select(nameof(hamle), "حمله مستقیم", "بازی ترکیبی");
    private readonly ZelSelect hafbak = Select(nameof(hafbak), "پاس رو به جلو", "گردش توپ");
    private readonly ZelSelect defa = Select(nameof(defa), "خروج سریع", "بازی‌سازی از عقب");
    private readonly ZelSelect paskaristyle = Select(nameof(paskaristyle), "ترکیبی", "پاس بلند", "پاس کوتاه");

    private readonly ZelChoose strategy = new(
        ["متعادل", "ضد حمله", "مالکیت توپ"],
        [Picture.Load("tactics/balanced"), Picture.Load("tactics/counter-attack"), Picture.Load("tactics/possession")],
        pictureHeight: 84
    )
    {
        Name = nameof(strategy),
    };

    private readonly ZelChoose khoshonat = new(["جوانمردانه", "محکم", "خشن"]) { Name = nameof(khoshonat) };

    private readonly ZelSliderTypeA press = Slider(nameof(press), "کم‌فشار", "متعادل", "پرفشار");
    private readonly ZelSliderTypeA sabk = Slider(nameof(sabk), "تدافعی", "متعادل", "هجومی");
    private readonly ZelSliderTypeA davandegi = Slider(nameof(davandegi), "قدرتی", "متعادل", "سرعتی");
    private readonly ZelSliderTypeA paskari = Slider(nameof(paskari), "تک‌روی", "متعادل", "تیمی");

    /// <summary>
    /// The pair is one setting, sent under the array's own name: 0 when the first box is chosen,
    /// otherwise 1. The order of the boxes therefore matters, and their own names never reach the
    /// form.
    /// </summary>
    private readonly ZelCheckbox[] neshaneh =
    [
        new("منطقه‌ای") { Name = "ZonalMarking" },
        new("نفر به نفر") { Name = "ManMarking" },
    ];

    public TacticsTab()
        : base(new Column { Width = Length.Fill, Gap = Theme.SmallGap })
    {
        // Each box gets the other as its partner; this waits for the constructor because both must
        // exist first.
        Padding = SquadPage.Gutter;
        (neshaneh[0].other, neshaneh[1].other) = (neshaneh[1], neshaneh[0]);
        // This order is layout only. The fields of the upload follow Settings, where paskaristyle
        // comes last although it stands in the grid near the top.
        Content.AddRange([
            Titled("tactics", "استراتژی", strategy),
            new Grid(2)
            {
                Width = Length.Fill,
                Gap = Theme.SmallGap,
                Children =
                [
                    Titled("boot", "روش حمله", hamle),
                    Titled("ball", "روش هافبک", hafbak),
                    Titled("glove", "روش دفاع", defa),
                    Titled("swap", "نوع پاس", paskaristyle),
                ],
            },
            Titled("power", "پرس", press),
            Titled("target", "سبک بازی", sabk),
            Titled("energy", "دوندگی", davandegi),
            Titled("friends", "پاسکاری", paskari),
            Titled("whistle", "خشونت", khoshonat),
            Titled("eye", "یارگیری", new Grid(2) { Width = Length.Fill, Children = neshaneh }),
        ]);
    }

    private static ZelSelect Select(string key, params string[] options) => new(options[0], options) { Name = key };

    /// <summary>
    /// The bands meet at 35 and 66, and the last runs to 101 so that the slider's top value of 100
    /// lies inside it.
    /// </summary>
    private static ZelSliderTypeA Slider(string key, string low, string middle, string high) =>
        new(0, 100, new(0, 35, low), new(35, 66, middle), new(66, 101, high)) { Name = key };

    private static Column Titled(string icon, string title, Element widget) =>
        new()
        {
            Width = Length.Fill,
            Gap = 4,
            Padding = new(8, 6, 8, 8),
            Fill = Theme.White,
            Corners = Theme.ButtonRadius,
            Cached = true,
            Children =
            [
                new Row
                {
                    Width = Length.Fill,
                    Gap = 6,
                    Children = [new Icon(icon, 24), new Heading(title, Theme.BodySize)],
                },
                widget,
            ],
        };
}
