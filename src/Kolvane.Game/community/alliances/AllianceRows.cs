using Kolvane.Game.Community.Lists;

namespace Kolvane.Game.Community.Alliances;

/// <param name="boss">The leader's id, the same in every record.</param>
/// <param name="rhelp">1 while the member waits for help.</param>
public sealed record AzaItemData(int mId, int ovr, int boss, int uid, int rhelp, Json data);

public sealed class AzaDataManager : DataManager<AzaDataManager, AzaItemData>;

public sealed class AzaListManager() : ListManager<AzaListManager, AzaItemData, AzaItem>(new AzaDataManager());

/// <summary>A member of the alliance, with what the player may do to him: kick him, help him, or leave.</summary>
public sealed class AzaItem : RankRow, IListRow<AzaItemData>
{
    private const float ButtonHeight = 38;
    private const float ActionsWidth = 330;

    public AzaItem()
    {
        boss = new Icon("crown", 30) { Name = "Leader" };
        DoHelpBt = Action(Theme.Go, "هم‌یاری", "hand", "GiveHelp");
        Helplus = DoHelpBt.Add(new CountBadge("+1") { Fill = Theme.Go.Face });
        ReqHelpBt = Action(Theme.Prize, "درخواست کمک", "hand", "AskHelp");
        LeaveBt = Action(Theme.Danger, "ترک", "exit", "Leave");
        KickBt = Action(Theme.Danger, "اخراج", "cancel", "Kick");
        Add(
            new Row
            {
                Width = ActionsWidth,
                Gap = Theme.SmallGap,
                Children = [boss, DoHelpBt, ReqHelpBt, LeaveBt, KickBt],
            }
        );
    }

    public Image AzaPowerImage => Power.Shield;
    public Label AzaPowerText => Power.Label;
    public Image boss { get; }
    public Label UName => ClubName;
    public GameButton KickBt { get; }
    public GameButton ReqHelpBt { get; }
    public GameButton LeaveBt { get; }
    public GameButton DoHelpBt { get; }
    public CountBadge Helplus { get; }

    public static Row Header() => Header("اعضا", ("", ActionsWidth));

    public void SetItemData(AzaItemData itemData, int itemIndex)
    {
        var (uid, own) = (ZelPrefs.instace.GetInt("uid"), itemData.uid == ZelPrefs.instace.GetInt("uid"));
        var leads = itemData.boss == uid;
        Show(itemData.mId + 1, itemData.data["0us"].Text, itemData.ovr, own);
        boss.Active = itemData.boss == itemData.uid;
        Helplus.Label.Text = "+1";
        KickBt.Active = leads && !own;
        ReqHelpBt.Active = own && ZelPrefs.instace.GetInt("rhelp") == 0;
        LeaveBt.Active = own && !leads;
        DoHelpBt.Active = !own && itemData.rhelp == 1;
        var member = itemData.uid;
        var screen = EtehadPopup.instance;
        KickBt.OnClick = () => screen?.KickBtClick(member);
        ReqHelpBt.OnClick = () => screen?.ReqHelpBtClick(member);
        LeaveBt.OnClick = () => screen?.LeaveBtClick(member);
        DoHelpBt.OnClick = () => screen?.DoHelpBtClick(member);
    }

    private static GameButton Action(Ramp ramp, string caption, string icon, string name) =>
        new(ramp, caption, null, icon)
        {
            Name = name,
            Height = ButtonHeight,
            FontSize = 15,
            Icon = { Both = 24 },
        };
}

/// <param name="etid">The alliance's id, by which the player's own is marked.</param>
public sealed record EtRankItemData(int mId, int etid, string rank, string name, string pow);

public sealed class EtRankDataManager : DataManager<EtRankDataManager, EtRankItemData>;

public sealed class EtRankListManager()
    : ListManager<EtRankListManager, EtRankItemData, EtRankItem>(new EtRankDataManager());

/// <summary>An alliance's row of the ranking: its rank, name and the power of all its members.</summary>
public sealed class EtRankItem : RankRow, IListRow<EtRankItemData>
{
    // The power of a whole alliance runs to four figures or more.
    public EtRankItem() => Power.Width = 104;

    public static Row Header() => Header("اتحاد");

    public void SetItemData(EtRankItemData itemData, int itemIndex)
    {
        var own = itemData.etid == ZelPrefs.instace.GetInt("etid");
        Show(int.TryParse(itemData.rank, out var rank) ? rank : itemData.mId + 1, itemData.name, 0, own);
        Power.Label.Text = itemData.pow;
        Power.Shield.Picture = Icon.Named("alliance");
    }
}

/// <summary>The alliances offered to a club without one. They share a taller room, so that a few leave it less bare.</summary>
public sealed class SearchList : Column
{
    /// <summary>The least room under the rows in which <see cref="Under"/> is shown.</summary>
    private const float LeastRoom = 160;

    public required IReadOnlyList<SearchItem> Offered { get; init; }

    /// <summary>What stands in the room that the rows leave under them, as tall as they are, if there is enough.</summary>
    public Element? Under { get; init; }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var share = (room.Y + Gap) / Math.Max(1, Offered.Count) - Gap;
        foreach (var row in Offered)
            row.Height = float.IsFinite(share)
                ? Math.Clamp(share, SearchItem.RowHeight, SearchItem.RowHeight * SearchItem.TallestRow)
                : SearchItem.RowHeight;
        if (Under is not null)
        {
            var shown = Offered.Where(row => row.Active).ToList();
            var left = room.Y - shown.Sum(row => (row.Height.Units ?? 0) + Gap);
            Under.Active = shown.Count > 0 && left >= LeastRoom;
        }
        return base.MeasureContent(room);
    }
}

/// <summary>One alliance found or suggested: its name, levels, members and least power, and a way in.</summary>
public sealed class SearchItem : Tile
{
    public const float RowHeight = 64;

    /// <summary>How much taller than usual a row may grow.</summary>
    public const float TallestRow = 1.8f;

    public SearchItem()
    {
        (Width, Height, Padding) = (Length.Fill, RowHeight, Insets.Sides(Theme.Gap, 6));
        Fill = Theme.White;
        Stroke = Theme.QuietStroke;
        JoinBt = new GameButton(Theme.Go, "عضویت", () => EtehadPopup.instance?.JoinEtehad(etid), "plus")
        {
            Name = "Join",
            Width = 150,
            Height = 46,
        };
        Children =
        [
            new Row
            {
                Both = Length.Fill,
                Gap = Theme.Gap,
                Children =
                [
                    new Magnifier(new Icon("alliance", 44)) { Height = Length.Fill, Largest = TallestRow },
                    ItemName,
                    Figure("ranking", "سطح", ItemLevel),
                    Figure("friends", "اعضا", ItemAza),
                    Figure("power", "حداقل قدرت", MinPower),
                    JoinBt,
                ],
            },
        ];
    }

    public string etid { get; private set; } = "";

    public Label ItemName { get; } = new Heading("", Theme.NameSize) { Width = Length.Fill, Color = Theme.Ink };
    public Label ItemLevel { get; } = Value();
    public Label ItemAza { get; } = Value();
    public Label MinPower { get; } = Value();
    public GameButton JoinBt { get; }

    /// <summary>Shows an alliance of the list.</summary>
    public void Show(Json alliance)
    {
        Active = true;
        ItemName.Text = alliance["name"].Text;
        ItemLevel.Text = $"{alliance["lv1"].Text}-{alliance["lv2"].Text}-{alliance["lv3"].Text}";
        ItemAza.Text = alliance["unums"].Text;
        MinPower.Text = alliance.Lenient["minp"].Text;
        etid = alliance["etid"].Text;
        Name = $"Alliance {ItemName.Text}";
    }

    private static Label Value() => new Heading("", 17) { Color = Theme.Royal, Align = TextAlign.Center };

    private static Column Figure(string icon, string caption, Label value) =>
        new()
        {
            Width = 96,
            Children =
            [
                new Row { Gap = 4, Children = [new Icon(icon, 20), new Caption(caption) { FontSize = 12 }] },
                value,
            ],
        };
}
