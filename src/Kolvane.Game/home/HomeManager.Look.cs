/*
 * Builds the home screen's controls in the constructor and keeps those that change later in fields
 * and get-only properties. Factory methods make the buttons with their colours, captions and press
 * actions, and the constructor lays them out on HomeCan beside the purse, the club plate, the
 * rails and the dock. From then on Update_UI fills in the level, experience, crest and league
 * picture, while Start, checkBN and reloadEventON switch some of the buttons on or off.
 */
using Kolvane.Engine.Sound;
using Kolvane.Game.Community.Rankings;
using Kolvane.Game.Squad.Page;
using Kolvane.Game.Squad.Recovery;
using Kolvane.Game.Ui.Bound;
using Kolvane.Game.Ui.Effects;
using Kolvane.Game.Ui.Sound;

namespace Kolvane.Game.Home;

public sealed partial class HomeManager
{
    private const float SmallLauncher = 54;

    /// <summary>
    /// This text and the experience text stay empty until Update_UI runs, which Start does first.
    /// </summary>
    private readonly Label level_text = new Heading("", 14);
    private readonly Label exp_text = new OutlinedText("", 14);
    private readonly Bar exp_bar = new(Theme.Teal, 22);
    /// <summary>
    /// Reads the first crest while the manager is being constructed, so AssetManager must be
    /// available by then. Update_UI puts the club's own crest here and keeps the present one if
    /// there is no picture for its number.
    /// </summary>
    private readonly Image Logo = new(AssetManager.instace.Logos[0], 84);
    private readonly Image leagueImage;

    /// <summary>
    /// The buttons come first because the initializer of HomeCan places them by reading their
    /// properties, which are still null until assigned. A new button that is kept in a property
    /// must likewise be made above HomeCan.
    /// </summary>
    public HomeManager()
    {
        League = Launcher("League", Theme.Special, "league", "لیگ", () => OpenPage("league"));
        // This is the button's own icon, not a copy, so Update_UI changes the League button when
        // it sets the picture of the registered league.
        leagueImage = League.Icon;
        Shop = Launcher("Shop", Theme.Teal, "shop", "فروشگاه", () => OpenPage("shop"));
        Ranking = Launcher(
            "Ranking",
            Theme.Navigate,
            "ranking",
            "رتبه بندی",
            () => RankingManager.instance.ShowRankingPopup()
        );
        Alliance = Launcher("Alliance", Theme.Danger, "alliance", "اتحاد", ShowEtehadPopup);
        DailyBanner = Launcher("DailyBonus", Theme.Prize, "gift", "جایزه روزانه", ShowBonusPopup);
        Support = Launcher("Support", Theme.Go, "support", "پشتیبانی", OpenTelegramSupport);
        // Starts hidden. Start shows it when "fon" is 1 and the tutorial is past step 35.
        MoarefiBanner = Small("Friends", Theme.Go, "invite", "دعوت", ShowInvitePopup, shown: false);
        // This button and TeamOTY start hidden until reloadEventON finds "task" above 53 and
        // "event" equal to 1.
        Eventgb = Small("Honour", Theme.Special, "honour", "افتخار", OpenEvent, shown: false);
        TeamOTY = Small("TeamOfTheYear", Theme.Navigate, "crown", "تیم سال", OpenTeamOTY, shown: false);
        OnlineEVVBt = Small("Events", Theme.Danger, "target", "رویدادها", OpenOnlineEVV, shown: false);
        // The badge sits on the button's disc, so hiding the button takes the badge with it.
        NewDailyBonus = DailyBanner.Disc.Add(new CountBadge { Active = false });
        NewFriends = MoarefiBanner.Disc.Add(new CountBadge { Active = false });
        TeamButton = Primary("TeamManagement", Theme.Navigate, "shirt", "مدیریت تیم", "team", new(216, 74));
        MatchButton = Primary("Match", Theme.Prize, "ball", "مسابقه", "startgame", new(236, 92));

        HomeCan = new Canvas("HomeCan", Layers.Home)
        {
            Components = [new WhenShown(Update_UI)],
            Children =
            [
                Purse = new Purse { Anchor = Anchor.TopLeft, Margin = new(Left: Theme.Margin, Top: 13) },
                User = ClubPlate(),
                Facilities = FacilityRail(),
                EventRail = new Column
                {
                    Anchor = Anchor.TopRight,
                    Margin = new(Top: 222, Right: Theme.SmallGap),
                    Gap = 4,
                    Children =
                    [
                        Small("WorldCup", Theme.Teal, "globe", "جام جهانی", OpenWC22),
                        OnlineEVVBt,
                        Eventgb,
                        TeamOTY,
                    ],
                },
                Offers = new Row
                {
                    Anchor = Anchor.TopRight,
                    Margin = new(Top: 10, Right: 330),
                    Children =
                    [
                        Small("Help", Theme.Navigate, "help", "راهنما", () => OpenHelpPage("city")),
                        Small("FanRanking", Theme.Prize, "fans", "هواداران", OpenYrank),
                        MoarefiBanner,
                    ],
                },
                Dock = DockOf(Shop, League, Ranking, Alliance, DailyBanner, Support),
                new Row
                {
                    Anchor = Anchor.BottomRight,
                    Align = Anchor.BottomRight,
                    Margin = Theme.Padding,
                    Gap = Theme.Gap,
                    Children = [MatchButton, TeamButton],
                },
            ],
        };
        // The pages for choosing and playing matches are not children here. They belong to
        // GamesManager and KVGameManager, and ShowOnly switches them together with HomeCan and
        // Team.
        Components = [CitySound, FieldSound];
        Children = [HomeCan, Team, loading];
    }

    /// <summary>The header and the city's buttons. Pages that fill the screen hide it.</summary>
    public Canvas HomeCan { get; }

    /// <summary>
    /// Hidden until OpenPage("team") brings it to the front through ShowOnly.
    /// </summary>
    public SquadPage Team { get; } = new() { Active = false };
    /// <summary>
    /// Switched by the LoadingBegan and LoadingEnded events of ZelConnect, to which Awake
    /// subscribes.
    /// </summary>
    public LoadingOverlay loading { get; } = new() { Active = false };

    public Purse Purse { get; }
    public Element User { get; }
    public Element Dock { get; }

    /// <summary>Short cuts to the club's facilities, down the left edge.</summary>
    public Element Facilities { get; }

    /// <summary>The events' buttons, down the right edge under the task panel.</summary>
    public Element EventRail { get; }

    /// <summary>The small buttons along the top edge.</summary>
    public Row Offers { get; }

    public RoundButton Shop { get; }
    public RoundButton League { get; }
    public RoundButton Ranking { get; }
    public RoundButton Alliance { get; }
    public RoundButton Support { get; }
    public RoundButton DailyBanner { get; }
    public RoundButton MoarefiBanner { get; }
    public RoundButton Eventgb { get; }
    public RoundButton TeamOTY { get; }
    public RoundButton OnlineEVVBt { get; }
    /// <summary>
    /// checkBN hides this badge along with DailyBanner once "bds" reaches 6.
    /// </summary>
    public CountBadge NewDailyBonus { get; }
    public CountBadge NewFriends { get; }
    public GameButton TeamButton { get; }
    public GameButton MatchButton { get; }

    /// <summary>
    /// Has PlayOnEnable, which FieldSound lacks because a match starts that one. CheckOnOffSound
    /// mutes and disables both for setting 2, reverses that for 1, and leaves them as they are for
    /// other values.
    /// </summary>
    public AudioSource CitySound { get; } =
        new()
        {
            Clip = SoundClips.City,
            Volume = 0.5f,
            Loop = true,
            PlayOnEnable = true,
        };

    /// <summary>The stadium's crowd. A match plays it, and stops it at its end.</summary>
    public AudioSource FieldSound { get; } =
        new()
        {
            Clip = SoundClips.Stadium,
            Volume = 0.6f,
            Loop = true,
        };

    private static RoundButton Launcher(string name, Ramp ramp, string icon, string caption, Action open) =>
        new(ramp, icon, caption, open) { Name = name };

    /// <summary>
    /// With shown false the button is still built and laid out in the tree, but stays inactive
    /// until other code sets Active.
    /// </summary>
    internal static RoundButton Small(
        string name,
        Ramp ramp,
        string icon,
        string caption,
        Action open,
        bool shown = true
    ) => new(ramp, icon, caption, open, SmallLauncher) { Name = name, Active = shown };

    /// <summary>
    /// Text and icon sizes follow from the height. At 74 the font is 26.64, rounded to 27, and the
    /// icon 50.32, rounded to 50; at 92 they are 33 and 63.
    /// </summary>
    private GameButton Primary(string name, Ramp ramp, string icon, string caption, string page, Vector2 size) =>
        new(ramp, caption, () => OpenPage(page), icon)
        {
            Name = name,
            Width = size.X,
            Height = size.Y,
            Radius = 24,
            FontSize = MathF.Round(size.Y * 0.36f),
            Icon = { Both = MathF.Round(size.Y * 0.68f) },
            Cached = true,
        };

    /// <summary>
    /// LeadTheTasksHand asks for the names "Packs" and "Training" when it looks for a button to
    /// point at, so a renamed button must be renamed there too.
    /// </summary>
    private Column FacilityRail() =>
        new()
        {
            Anchor = Anchor.TopLeft,
            Margin = new(Left: Theme.SmallGap, Top: 84),
            Gap = 4,
            Children =
            [
                Small("Packs", Theme.Special, "pack", "بسته‌ها", OpenShopCardpack),
                Small("Market", Theme.Teal, "market", "بازار", ShowStarShopPopup),
                Small("Training", Theme.Go, "cone", "تمرین", ShowTrainingPopup),
                Small("Recovery", Theme.Danger, "energy", "ریکاوری", () => Popups.ShowRecoveryPopup()),
            ],
        };

    private static Element DockOf(params RoundButton[] launchers) =>
        new()
        {
            Anchor = Anchor.BottomLeft,
            Cached = true,
            Children =
            [
                new Box
                {
                    // The strip fills the dock's width, so it needs no change when launchers are
                    // added. It blocks the pointer so that a press between the buttons does not go
                    // through to the city.
                    Anchor = Anchor.Bottom,
                    Width = Length.Fill,
                    Height = 70,
                    Fill = Theme.Ink,
                    Corners = new Corners(0, 28, 0, 0),
                    BlocksPointer = true,
                },
                new Row
                {
                    Padding = new(10, 0, Theme.Gap, 12),
                    Gap = 2,
                    Children = launchers,
                },
            ],
        };

    /// <summary>
    /// Meant to run once, from the constructor, because it puts the shared fields level_text,
    /// exp_text, exp_bar and Logo into the tree it returns.
    /// </summary>
    private Tappable ClubPlate()
    {
        var level = new Box
        {
            Fill = Theme.Prize.Face,
            Corners = Corners.Pill,
            Padding = Insets.Sides(12, 1),
            Children = [level_text],
        };
        // Bound to "username" by its SetText component, which is why Update_UI does not set it.
        var name = new Heading("", 20)
        {
            Width = Length.Fill,
            Color = Theme.White,
            Components = [new SetText("username", Stype.strEN)],
        };
        // Placing the text inside the bar lays the numbers, such as "40 / 100", over its fill.
        exp_bar.Add(exp_text);
        Logo.Anchor = Anchor.Right;
        // The margin and padding on the right make room for the crest. The crest is 84 wide and
        // the plate stops 34 short of the right edge, so they overlap by 50, and the padding of 52
        // keeps the text 2 clear of it. Change these numbers together.
        var plate = new Column
        {
            Width = 262,
            Margin = new(Right: 34),
            Padding = new(12, 6, 52, 9),
            Gap = 2,
            Fill = Theme.Ink,
            Corners = Theme.PanelRadius,
            Stroke = new Stroke(Theme.PillRim, 2),
            Shadow = Theme.ButtonShadow,
            // The name has the plate's width to itself: a club's may be fourteen wide letters long.
            Children =
            [
                name,
                new Row
                {
                    Width = Length.Fill,
                    Gap = Theme.SmallGap,
                    Children = [level, exp_bar],
                },
            ],
        };
        // The crest is listed after the plate because it overlaps the plate's right end. A press
        // on either opens the settings.
        return new Tappable(ShowSetting)
        {
            Name = "User",
            Swell = 0.02f,
            Anchor = Anchor.TopRight,
            Margin = new(Top: 6, Right: 12),
            Cached = true,
            Children = [plate, Logo],
        };
    }
}
