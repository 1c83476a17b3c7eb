/*
 * Builds the World Cup popup: a framed tab strip over three pages, for matches, the daily score
 * with the card exchange, and the shop. The property initialisers create the labels, prices and
 * covers before the constructor body runs, so DailyPage and ShopPage only have to place them.
 * Later the reply handler and the timer write into those same elements, and ShowTab and ShowShop
 * are called from there. Clicks lead back to the methods that send requests.
 */
using Kolvane.Game.Squad.Player;

namespace Kolvane.Game.Community.Events;

public sealed partial class WorldCupPopup
{
    /// <summary>The World Cup's own colours: the deep green of a pitch at night, with gold.</summary>
    internal static readonly Ramp Pitch = new(new(0xFF2E9E5B), new(0xFF176B45), new(0xFF0C4530));

    // The daily page's pictures take what room a taller window leaves, so that its two panels show no bare ground.
    private const float LargestPicture = 2;
    /// <summary>
    /// Limits the enlarging of the exchange row, which is 190 high: at 1.5 it may reach 285.
    /// </summary>
    private const float LargestExchange = 1.5f;

    /// <summary>
    /// The index of a shop item runs through this array, ShopKinds, ShopPrices, the server's list
    /// of items and the id that BuyShop sends. Moving an entry in one place alone would show one
    /// thing and buy another.
    /// </summary>
    private static readonly string[] ShopIcons = ["diamond", "coin", "fans", "cards"];
    private static readonly string[] ShopKinds = ["الماس", "سکه", "طرفدار", "کارت زمردی"];

    private readonly TabStrip tabs;
    /// <summary>
    /// In the order of the tab labels, since ShowTab compares a page's index with the number of the
    /// tab.
    /// </summary>
    private readonly Element[] pages;

    public WorldCupPopup()
    {
        MatchesPage = new Column
        {
            Width = Length.Fill,
            Gap = Theme.SmallGap,
            Padding = new(Right: 12),
        };
        pages =
        [
            new ScrollView(new Column { Width = Length.Fill, Children = [MatchesPage, NoMatches] })
            {
                Both = Length.Fill,
            },
            DailyPage(),
            ShopPage(),
        ];
        // In the same order as the labels and pages: tab 1 calls ClickBt2, which shows pages[1],
        // the daily page. A new tab needs an entry in all three.
        Action[] tabClicks = [ClickBt1, ClickBt2, ClickBt3];
        tabs = new TabStrip(["بازی ها", "جایزه روزانه", "فروشگاه"], tab => tabClicks[tab]()) { Name = "WorldCupTabs" };
        // Hidden until the first accepted reply. OnLoaded also reads Active to tell a first load,
        // which opens the first tab, from a later one, which keeps the player's tab and animates
        // the score.
        ListShow = new Column
        {
            Both = Length.Fill,
            Gap = Theme.Gap,
            Active = false,
            Children = [tabs, new Element { Both = Length.Fill, Children = pages }],
        };
        var frame = new PopupFrame("جام جهانی", 1120, Exit)
        {
            Height = 650,
            Content =
            [
                new Box
                {
                    Both = Length.Fill,
                    Fill = new Brush(Pitch.Bottom, Pitch.Lip),
                    Corners = Theme.PanelRadius,
                    Padding = Theme.Gap,
                    Children = [ListShow],
                },
            ],
        };
        // The score sits in the header, outside ListShow, so it is on show with its starting "0"
        // even before the first reply.
        frame.Header.Add(
            new Pill
            {
                Name = "WorldCupScore",
                Anchor = Anchor.Right,
                Fill = Theme.Ink,
                Stroke = new Stroke(Theme.Gold, 2),
                Padding = Insets.Sides(14, 3),
                Gap = 6,
                Children = [new Icon("trophy", 26), WcScoreText, new Caption("امتیاز") { Color = Theme.Gold }],
            }
        );
        Children = [frame];
    }

    public Element ListShow { get; }
    public Label WcScoreText { get; } = new Heading("0", 22) { Color = Theme.White };

    /// <summary>The match rows.</summary>
    public Column MatchesPage { get; }
    public EmptyNote NoMatches { get; } = new("globe", "بازی فعالی وجود ندارد") { Active = false };

    public Label DailyScoreText { get; } = new Heading("", 30) { Color = Theme.Gold };
    public Label DailyScoreTime { get; } = new Heading("", Theme.BodySize) { Color = Theme.White };
    /// <summary>
    /// Made without a click action, because an initialiser cannot refer to an instance method;
    /// DailyPage attaches DailyScoreCollect.
    /// </summary>
    public GameButton CollectBt { get; } =
        new(Theme.Prize, "دریافت امتیاز روزانه", null, "gift") { Name = "CollectDaily" };

    public Label ConvertDesc { get; } =
        new BodyText("")
        {
            Color = Theme.White,
            Width = Length.Fill,
            Align = TextAlign.Center,
        };
    public Label ConvertScore { get; } = new Heading("-", 30) { Color = Theme.Gold };
    public PlayerItem ConvertPlayerItem { get; } = new(120) { Active = false };

    public LockCover Offshop { get; } = new(onPill: true) { Name = "ShopLock", Fill = Theme.Night.WithOpacity(0.82f) };
    /// <summary>
    /// The timer has no label of its own: it writes in the reason text of the lock cover, and so is
    /// seen only while the cover is.
    /// </summary>
    public Label Offshop_Timer => Offshop.Reason;

    /// <summary>
    /// Three titles for four items: the last item has a fixed text instead, which ShopItem picks by
    /// comparing its index with this count.
    /// </summary>
    public IReadOnlyList<Label> ShopTitles { get; } =
    [.. Enumerable.Range(0, 3).Select(_ => new Heading("", 20) { Width = Length.Fill, Align = TextAlign.Center })];
    public IReadOnlyList<Amount> ShopPrices { get; } =
    [.. Enumerable.Range(0, 4).Select(_ => new Amount(Currency.Fans, size: 20))];

    /// <summary>
    /// Exactly one page is active after this for a tab from 0 to 2; the strip's mark is set here
    /// too, so that a tab opened from code is marked like a clicked one.
    /// </summary>
    private void ShowTab(int tab)
    {
        tabs.Selected = tab;
        foreach (var (index, page) in pages.Index())
            page.Active = index == tab;
    }

    /// <summary>
    /// Each entry holds its title at 0 and its price at 1. Entries 0 to 2 give both, and entry 3
    /// gives only a price.
    /// </summary>
    private void ShowShop(Json items)
    {
        foreach (var (index, title) in ShopTitles.Index())
            title.Text = items[index].Lenient[0].Text;
        foreach (var (index, price) in ShopPrices.Index())
            price.Value = items.Lenient[index][1].Int;
    }

    private Row DailyPage()
    {
        CollectBt.OnClick = DailyScoreCollect;
        var daily = new Column
        {
            Width = Length.Fill,
            Height = Length.Fill,
            Align = Anchor.Center,
            Gap = Theme.Gap,
            Children =
            [
                new Heading("امتیاز روزانه", 24) { Color = Theme.White },
                new Magnifier(new Icon("gift", 110)) { Both = Length.Fill, Largest = LargestPicture },
                DailyScoreText,
                CollectBt,
                DailyScoreTime,
            ],
        };
        var exchange = new Column
        {
            Width = Length.Fill,
            Height = Length.Fill,
            Align = Anchor.Center,
            Gap = Theme.SmallGap,
            Children =
            [
                new Heading("تبادل بازیکن با امتیاز", 24) { Color = Theme.White },
                ConvertDesc,
                new Magnifier(
                    new Row
                    {
                        Gap = Theme.Gap,
                        Height = 190,
                        Children =
                        [
                            new Element { Width = 130, Children = [new Icon("cards", 90), ConvertPlayerItem] },
                            new Icon("next", 40),
                            new Column { Align = Anchor.Center, Children = [new Icon("trophy", 60), ConvertScore] },
                        ],
                    }
                )
                {
                    Width = Length.Fill,
                    Height = Length.Fill,
                    Largest = LargestExchange,
                },
                new Row
                {
                    Gap = Theme.Gap,
                    Children =
                    [
                        new GameButton(Theme.Navigate, "انتخاب بازیکن", Chooooose, "cards") { Name = "ChoosePlayer" },
                        new GameButton(Theme.Go, "تبادل", ConvertSelect, "swap") { Name = "Exchange" },
                    ],
                },
            ],
        };
        return new Row
        {
            Both = Length.Fill,
            Gap = Theme.Gap,
            Active = false,
            Children = [Ground(daily), Ground(exchange)],
        };
    }

    /// <summary>
    /// The lock cover shares this element with the goods rather than replacing them; TimeC turns it
    /// on and off as the shop's countdown runs.
    /// </summary>
    private Element ShopPage()
    {
        var items = new Row
        {
            Both = Length.Fill,
            Gap = Theme.Gap,
            Children = [.. Enumerable.Range(0, 4).Select(ShopItem)],
        };
        return new Element
        {
            Both = Length.Fill,
            Active = false,
            Children = [items, Offshop],
        };
    }

    private Showcase ShopItem(int index)
    {
        var item = new Showcase(ShopKinds[index], Theme.Prize) { Name = $"ShopItem{index}" };
        // Indexes 0 to 2 take a label that ShowShop fills from the server; index 3 has none and
        // gets the fixed note.
        item.Terms.Add(index < ShopTitles.Count ? ShopTitles[index] : Showcase.Note("یک کارت تیم سال", lines: 1));
        item.Stage.Add(new Icon(ShopIcons[index], 120) { Anchor = new(0.5f, 0.62f) });
        // The amounts are created with the fans currency, but these prices are in World Cup score,
        // so the icon is changed to the trophy that the header's score has.
        ShopPrices[index].Icon.Picture = Icon.Named("trophy");
        item.Terms.Add(new Row { Anchor = Anchor.Center, Children = [ShopPrices[index]] });
        // The click captures this call's own index, so each button keeps buying its own item.
        item.Terms.Add(
            new GameButton(Theme.Go, "خرید", () => BuyShop(index), "shop") { Name = $"Buy{index}", Width = Length.Fill }
        );
        return item;
    }

    private static Box Ground(Element content) =>
        new()
        {
            Both = Length.Fill,
            Fill = Theme.Ink.WithOpacity(0.35f),
            Corners = Theme.PanelRadius,
            Stroke = new Stroke(Theme.Gold.WithOpacity(0.5f), 2),
            Padding = Theme.Padding,
            Children = [content],
        };
}
