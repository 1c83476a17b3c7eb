namespace Kolvane.Game.Community.Lists;

/// <summary>Owns the records of one family of lists.</summary>
public abstract class DataManager<TSelf, TData> : DataManager<TData>
    where TSelf : DataManager<TSelf, TData>
    where TData : class
{
    public static TSelf instance => Published<TSelf>.Instance;

    protected override void Awake() => Publish((TSelf)this);
}

/// <summary>A data manager as its list sees it.</summary>
public abstract class DataManager<TData> : Component
    where TData : class
{
    public List<TData> ItemDataList { get; } = [];

    public int TotalItemCount => ItemDataList.Count;

    public TData? GetItemDataByIndex(int index) => ItemDataList.ElementAtOrDefault(index);
}
