/*
 * Builds the alliance popup's element tree: a search panel and an alliance panel share one frame,
 * and both are created inactive so that Load decides which one shows. The alliance panel stacks
 * the contents of its four tabs in one Panel, where ShowTab activates the chosen one. Buttons are
 * wired to the click handlers of the class, and the labels are properties that the reply handlers
 * fill.
 */
using Kolvane.Game.Community.Lists;

namespace Kolvane.Game.Community.Alliances;

public sealed partial class EtehadPopup
{
    /// <summary>
    /// The number of rows in the search panel, and so the most alliances that one reply can show.
    /// </summary>
    private const int SuggestionCount = 4;

    /// <summary>The most members that leave the rest of their panel for the free seats.</summary>
    private const int FewMembers = 3;

    /// <summary>The most that the picture of the free seats grows in a larger popup.</summary>
    private const float LargestSeats = 3;

    public EtehadPopup()
    {
        SearchInputField.Submitted += _ => SearchBTClick();
        // The callback gets the tab's index in the order of the captions: 0 members, 1 upgrades, 2
        // ranking, and 3 falls to the chat. ShowTab sets Menu.Selected by the same numbers, so the
        // captions, this switch and the array in ShowTab must keep one order.
        Menu = new TabStrip(
            ["اعضا", "ارتقا", "رتبه بندی", "گفتگو"],
            tab =>
                (
                    tab switch
                    {
                        0 => (Action)MenuAzaClick,
                        1 => MenuUpgradeClick,
                        2 => MenuRankingClick,
                        _ => MenuChatClick,
                    }
                )()
        );
        // Names are paired with tabs by position, and Zip stops at the shorter list, so a tab
        // added above needs its name added here at the same place.
        foreach (var (tab, name) in Menu.Tabs.Zip(["Members", "Upgrades", "AllianceRanking", "AllianceChat"]))
            tab.Name = name;
        // A track must sit at index (int)Track - 1, because Buy looks for its tile there, and LV1
        // to uTamrin2 read indexes 0 to 2. Moving an entry would check the price of one upgrade
        // and order another.
        Tracks =
        [
            new(Track.Capacity, Theme.Navigate, "friends", "ظرفیت", "بیشترین تعداد اعضای اتحاد", "عضو", Up1BtClick),
            new(
                Track.Help,
                Theme.Teal,
                "hand",
                "قدرت کمک",
                "هر کمک این مقدار از تمرین‌های در حال انجام کم می‌کند",
                "دقیقه",
                Up2BtClick
            ),
            new(
                Track.Training,
                Theme.Prize,
                "cone",
                "تمرین",
                "تمرین بازیکنان همه اعضا این مقدار کوتاه‌تر است",
                "درصد",
                Up3BtClick
            ),
        ];
        Search = SearchPanel();
        // Must come before AlliancePanel, which places Seats under the member list and would
        // otherwise be handed null.
        Seats = FreeSeatsPanel();
        Etehad = AlliancePanel();
        // Exit means this class's own method, not the base one it hides, so closing by the frame
        // also syncs the club's data.
        Children = [new PopupFrame("اتحاد", 1120, Exit) { Height = 660, Content = [Search, Etehad] }.WithBalances()];
    }

    public Column Search { get; }
    public InputField SearchInputField { get; } = new TextField("نام اتحاد") { Name = "SearchText" };
    /// <summary>
    /// The same rows serve one list after another: HideRows turns them off, and Show turns on as
    /// many as the reply fills.
    /// </summary>
    public SearchItem[] SearchItems { get; } = [.. Enumerable.Range(0, SuggestionCount).Select(_ => new SearchItem())];
    public EmptyNote NoneFound { get; } = new("search", "اتحادی پیدا نشد") { Active = false };

    public Column Etehad { get; }
    public Label EtehadName { get; } = new Heading("", 26) { Color = Theme.Ink };
    /// <summary>
    /// The lambda goes through instance because a property initializer cannot refer to the object
    /// being built; the buttons made inside methods can name their handlers directly.
    /// </summary>
    public Button ShareBt { get; } =
        new IconButton(Theme.Teal, "share", () => instance?.ClickShareBt(), 46) { Name = "Share" };
    /// <summary>
    /// Hidden until ShowMembers finds that the player leads. The price comes from the constant that
    /// TarkBossBtClick compares with the balance, so the label and the check agree.
    /// </summary>
    public PriceButton TarkBoss { get; } =
        new(Theme.Danger, "انحلال", Currency.Diamonds, () => instance?.TarkBossBtClick())
        {
            Name = "Dissolve",
            Height = 46,
            Price = { Value = DissolveDiamonds },
            Active = false,
        };
    public TabStrip Menu { get; }

    public Column Aza { get; } = new() { Both = Length.Fill, Gap = 6 };
    public Column Upgrade { get; } = new() { Both = Length.Fill, Gap = Theme.Gap };
    public Column Ranking { get; } = new() { Both = Length.Fill, Gap = 6 };
    public Column ChatNote { get; } = new() { Both = Length.Fill, Gap = Theme.Gap };

    public AzaListManager AzaList { get; } = new() { Both = Length.Fill, Gap = 6 };
    public Label FreeSeats { get; } = new OutlinedText("", 20);
    public Rays Seats { get; }
    public EtRankListManager EtRankList { get; } = new() { Both = Length.Fill, Gap = 6 };

    public Label EtehadCoins { get; } = new Heading("0", 22) { Color = Theme.Gold };
    public UpgradeTrack[] Tracks { get; }
    /// <summary>
    /// This label and those below forward to the tiles in Tracks, so they can be read only after
    /// the constructor has filled it.
    /// </summary>
    public Label LV1 => Tracks[0].Level;
    public Label LV2 => Tracks[1].Level;
    public Label LV3 => Tracks[2].Level;
    public Label Zarfiat1 => Tracks[0].Now;
    public Label Zarfiat2 => Tracks[0].Next;
    public Label Helpower1 => Tracks[1].Now;
    public Label Helpower2 => Tracks[1].Next;
    public Label uTamrin1 => Tracks[2].Now;
    public Label uTamrin2 => Tracks[2].Next;

    private Column SearchPanel()
    {
        // Passed to SearchList as Under and also placed among its children, so that the list can
        // turn it on or off while measuring. With no row shown it stays off, which leaves the
        // space to NoneFound.
        var makeOwn = Rays.UnderList(
            new Magnifier(new Icon("alliance", 72)) { Both = Length.Fill, Largest = LargestSeats },
            new OutlinedText("اتحاد خودت رو بساز و دوستانت رو دعوت کن", 20),
            new GameButton(Theme.Go, "ساخت اتحاد", MakeOneBTClick, "plus") { Name = "MakeOwnAlliance" }
        );
        return new()
        {
            Both = Length.Fill,
            Gap = 10,
            Active = false,
            Children =
            [
                new Row
                {
                    Width = Length.Fill,
                    Gap = Theme.SmallGap,
                    Children =
                    [
                        SearchInputField,
                        new IconButton(Theme.Navigate, "search", SearchBTClick, Theme.FieldHeight)
                        {
                            Name = "SearchAlliances",
                        },
                        new IconButton(Theme.Teal, "refresh", ReSearchBTClick, Theme.FieldHeight) { Name = "Suggest" },
                        new GameButton(Theme.Go, "ساخت اتحاد", MakeOneBTClick, "plus")
                        {
                            Name = "MakeAlliance",
                            Height = Theme.FieldHeight,
                        },
                    ],
                },
                new Divider("اتحادهایی که تو را می‌پذیرند"),
                new SearchList
                {
                    Both = Length.Fill,
                    Gap = Theme.SmallGap,
                    Offered = SearchItems,
                    Under = makeOwn,
                    // A search that finds nothing says so in the middle of the room the rows would have taken.
                    Children = [.. SearchItems, new Element { Both = Length.Fill, Children = [NoneFound, makeOwn] }],
                },
            ],
        };
    }

    /// <summary>
    /// The four columns exist already from their property initializers; here they get their
    /// contents. This runs once, as AddRange would add everything a second time.
    /// </summary>
    private Column AlliancePanel()
    {
        // A few members leave the room under them to the seats that are still free, and a way to fill them.
        Aza.AddRange([AzaItem.Header(), AzaList, Seats]);
        Ranking.AddRange([EtRankItem.Header(), EtRankList]);
        Upgrade.AddRange([
            Treasury(),
            new Row
            {
                Both = Length.Fill,
                Gap = Theme.Gap,
                Children = Tracks,
            },
        ]);
        // The chat has its own window, so this tab holds only a note. The button repeats the tab's
        // handler, which lets the player open the chat again without changing tabs.
        ChatNote.AddRange([
            new EmptyNote("chat", "گفتگوی اتحاد کنار صفحه باز است"),
            new GameButton(Theme.Navigate, "گفتگوی اتحاد", MenuChatClick, "chat") { Width = 260 },
        ]);
        return new Column
        {
            Both = Length.Fill,
            Gap = 10,
            Active = false,
            Children =
            [
                new Row
                {
                    // The empty element of Fill width takes the spare room, which keeps the name
                    // at one end of the row and the buttons at the other.
                    Width = Length.Fill,
                    Gap = Theme.SmallGap,
                    Children =
                    [
                        new Icon("alliance", 46),
                        EtehadName,
                        new Element { Width = Length.Fill },
                        TarkBoss,
                        new IconButton(Theme.Navigate, "info", Setting, 46) { Name = "AlliancePage" },
                        ShareBt,
                    ],
                },
                Menu,
                new Panel
                {
                    Both = Length.Fill,
                    Padding = 10,
                    Shadow = default,
                    Children = [Aza, Upgrade, Ranking, ChatNote],
                },
            ],
        };
    }

    /// <summary>Above the free seats the list is as tall as its rows, and the seats take the rest of the room.</summary>
    private void FitMembers() =>
        AzaList.Height = Seats.Active ? Azaz.Count * (RankRow.RowHeight + AzaList.Gap) - AzaList.Gap : Length.Fill;

    /// <summary>
    /// ShowMembers writes the text of FreeSeats and decides whether the panel is shown; FitMembers
    /// then gives it the room that the rows leave.
    /// </summary>
    private Rays FreeSeatsPanel() =>
        Rays.UnderList(
            new Magnifier(new Icon("friends", 72)) { Both = Length.Fill, Largest = LargestSeats },
            FreeSeats,
            new GameButton(Theme.Go, "دعوت از دوستان", () => instance?.ClickShareBt(), "share") { Name = "Invite" }
        );

    private Row Treasury() =>
        new()
        {
            Width = Length.Fill,
            Gap = Theme.SmallGap,
            Children =
            [
                new Pill
                {
                    Height = Theme.FieldHeight,
                    Children = [new Icon("coin", 32), new Caption("خزانه اتحاد") { Color = Theme.White }, EtehadCoins],
                },
                new GameButton(Theme.Prize, "اهدای سکه", EhdaBtClick, "coin") { Name = "Donate", Height = 46 },
                new Element { Width = Length.Fill },
                new GameButton(Theme.Navigate, "حداقل قدرت", setMinPower, "power") { Name = "MinPower", Height = 46 },
                new GameButton(Theme.Navigate, "تغییر نام", setName, "edit") { Name = "Rename", Height = 46 },
            ],
        };
}
