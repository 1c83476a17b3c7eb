namespace Kolvane.Game.Squad.Player;

/// <summary>The player picker's list, which shows its source's entries in recycled cells.</summary>
public sealed class PlayerListManager : Element
{
    private const int Columns = 6;

    /// <summary>A little more than the list's width in the usual popup; a wider list enlarges its cards.</summary>
    private const float UsualWidth = 830;

    private readonly PlayerDataManager source;

    public PlayerListManager(PlayerDataManager source)
    {
        (this.source, Both) = (source, Length.Fill);
        Playerlw = Add(
            new RecyclingGrid<int, PlayerItem>(Columns, () => new() { Margin = Insets.Sides(0, 8) }, OnGetItemByIndex)
        );
    }

    public static PlayerListManager instace => Published<PlayerListManager>.Instance;

    public RecyclingGrid<int, PlayerItem> Playerlw { get; }

    /// <summary>How much wider than usual the list is, as last laid out.</summary>
    public float Grown { get; private set; } = 1;

    /// <summary>Shows the source's entries afresh, from the top.</summary>
    public void Reload() => Playerlw.Show(Enumerable.Range(0, source.PlayerItemDataList.Count));

    protected override void Awake() => Publish(this);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        Grown = float.IsFinite(room.X) ? Math.Max(1, room.X / UsualWidth) : 1;
        return base.MeasureContent(room);
    }

    private void OnGetItemByIndex(PlayerItem item, int index)
    {
        if (source.GetItemDataByIndex(index) is { } entry)
            item.SetItemData(entry);
    }
}
