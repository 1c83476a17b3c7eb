namespace Kolvane.Game.Community.Lists;

/// <summary>A row of a list. It is reused for other records as the list scrolls.</summary>
public interface IListRow<in TData>
{
    /// <summary>Sets everything that a record can change, the actions of buttons included.</summary>
    void SetItemData(TData itemData, int itemIndex);
}

/// <summary>
/// The list view of one family. A family is a record, a row, and a line each that names its two managers:
/// <code>
/// class CalDataManager : DataManager&lt;CalDataManager, CalItemData&gt;;
/// class CalListManager() : ListManager&lt;CalListManager, CalItemData, CalItem&gt;(new CalDataManager());
/// </code>
/// </summary>
public abstract class ListManager<TSelf, TData, TRow> : RecyclingList<TData, TRow>
    where TSelf : ListManager<TSelf, TData, TRow>
    where TData : class
    where TRow : Element, IListRow<TData>, new()
{
    protected ListManager(DataManager<TData> source)
        : base(() => new TRow(), (row, record, index) => row.SetItemData(record, index)) => Source = Attach(source);

    public static TSelf instace => Published<TSelf>.Instance;

    public DataManager<TData> Source { get; }

    /// <summary>Shows these records in place of the last, from the top.</summary>
    public void Fill(IEnumerable<TData> records)
    {
        Source.ItemDataList.Clear();
        Source.ItemDataList.AddRange(records);
        Show(Source.ItemDataList);
    }

    /// <summary>Adds records at the end, and stays where the reader is.</summary>
    public void Append(IEnumerable<TData> records)
    {
        Source.ItemDataList.AddRange(records);
        Show(Source.ItemDataList, keepScroll: true);
    }

    protected override void Awake() => Publish((TSelf)this);
}
