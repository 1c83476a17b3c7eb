/*
 * Puts the squad page together: a frame with tools on top, a side panel with a tab strip and four
 * tabs, the pitch beside it, and the popup of player cards. It keeps no club data; HomeManager
 * fills the parts through the public properties and calls ShowPower and ShowTab. A tap on the
 * strip goes to HomeManager.ChangeTMpage first, which updates its own state and then comes back to
 * ShowTab.
 */
using Kolvane.Game.Community.Chat;
using Kolvane.Game.Home;
using Kolvane.Game.Squad.Tactics;

namespace Kolvane.Game.Squad.Page;

/// <summary>The look of the squad page: the pitch, and four tabs beside it. <see cref="HomeManager"/> drives it.</summary>
public sealed class SquadPage : Canvas
{
    private readonly Label OVR_text = new Heading("", 32)
    {
        Color = Theme.Gold,
        Width = 64,
        Align = TextAlign.Center,
    };
    private readonly Image OVR_bg = new(PowerBands.Shields[0], 58) { Anchor = Anchor.Right };
    private readonly Element[] tabs;

    public SquadPage()
        : base("Team", Layers.Page)
    {
        // The captions stand in the order of TabNames, because the callback turns the index of the
        // tapped tab into a name there.
        Strip = new TabStrip(
            ["بازیکنان", "چیدمان", "تاکتیک", "وظایف"],
            tab => Home.ChangeTMpage(TabNames[tab]),
            "SquadTab"
        );
        // The badge sits on the last tab, "roles", whose list holds the training items; it would
        // have to move if the order of the tabs changed.
        TamrinUp = Strip.Tabs[^1].Add(new CountBadge { Active = false });
        rolesList = new ScrollView(
            new Column
            {
                Width = Length.Fill,
                Gap = Theme.SmallGap,
                Children = [Takers, TamrinItems],
            }
        )
        {
            Padding = Gutter,
        };
        // Must match TabNames in order and length, since ShowTab pairs the two by index. The side
        // panel takes its children from this array and from Strip, so both are set before
        // SidePanel runs.
        tabs = [playersList, formationsList, TascticsList, rolesList];
        var cards = new GameButton(Theme.Special, "کارت‌ها", () => Home.LoadTamrinPlayersList(), "cards")
        {
            Name = "FullCards",
        };
        Frame = new PageFrame("مدیریت تیم", () => Home.BackTmanager())
        {
            Tools = [cards, new Spacer(), PowerPlate(), new Spacer(), new Purse()],
            Body = { Padding = Theme.Gap },
            Content =
            [
                new Row
                {
                    Both = Length.Fill,
                    Gap = Theme.Margin,
                    // The pitch stays clear of the chat's tab on the left edge.
                    Margin = new(Left: ChatTab.Width - Theme.Gap),
                    Children = [SidePanel(), Pitch],
                },
            ],
        };
        // The popup is a sibling of the frame and not part of its content, so it can cover the
        // whole page.
        Children = [Frame, ChoosePlayer];
        // Leaves only the players tab active from the start. It needs tabs and Strip, and so comes
        // last.
        ShowTab(TabNames[0]);
    }

    public static IReadOnlyList<string> TabNames { get; } = ["players", "formation", "tactics", "roles"];

    /// <summary>The padding of a tab's list, which leaves room for its scroll bar.</summary>
    internal static Insets Gutter => new(Left: 12, Top: 2, Right: 2, Bottom: 4);

    public PageFrame Frame { get; }
    public SquadPitch Pitch { get; } = new();
    public TabStrip Strip { get; }

    public PlayersTab playersList { get; } = new();
    public Element formationsList { get; } = FormItem.Picker();
    public TacticsTab TascticsList { get; } = new();
    public Element rolesList { get; }

    public TeamManagement Takers { get; } = new();
    public TamrinList TamrinItems { get; } = new();

    /// <summary>Shows while a training item can be upgraded.</summary>
    public CountBadge TamrinUp { get; }

    /// <summary>The share of team power that the training items give.</summary>
    public Label TamrinGreenText { get; } = new Heading("", Theme.BodySize) { Color = Theme.Go.Top };

    /// <summary>
    /// Starts inactive; SetTeamForms refreshes it only while it is active, and Open fills it
    /// afresh.
    /// </summary>
    public ChoosePlayer ChoosePlayer { get; } = new() { Active = false };

    private static HomeManager Home => HomeManager.instace;

    public void ShowPower(int power)
    {
        OVR_text.Text = $"{power}";
        HomeManager.OVR2Image(power, OVR_bg);
    }

    /// <summary>
    /// Activates the tab of that name and turns the others off. A name outside TabNames would turn
    /// off all four and leave the strip's selection as it was; ChangeTMpage filters such names out
    /// before it calls.
    /// </summary>
    public void ShowTab(string name)
    {
        Pitch.HideTooltip();
        foreach (var (index, tab) in tabs.Index())
            if (tab.Active = TabNames[index] == name)
                Strip.Selected = index;
    }

    private Panel SidePanel() =>
        new()
        {
            Width = 440,
            Height = Length.Fill,
            Margin = new(Bottom: Theme.PanelShadow.Drop),
            Padding = 10,
            Children =
            [
                new Column
                {
                    Both = Length.Fill,
                    Gap = 10,
                    Children = [Strip, .. tabs],
                },
            ],
        };

    /// <summary>
    /// The shield is a sibling of the pill, anchored to its right end. The pill's right padding of
    /// 58 equals the shield's size, so the texts stay clear of it; change the two together.
    /// </summary>
    private Element PowerPlate() =>
        new()
        {
            Name = "TeamPower",
            Children =
            [
                new Pill
                {
                    Height = 52,
                    Stroke = new(Theme.Gold, 2),
                    Margin = new(Right: 8),
                    Padding = new(Left: Theme.Margin, Right: 58),
                    Gap = 4,
                    Children = [new Heading("قدرت تیم") { Color = Theme.White }, OVR_text, TamrinGreenText],
                },
                OVR_bg,
            ],
        };
}
