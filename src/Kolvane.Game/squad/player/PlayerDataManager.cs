/*
 * Keeps the entries of the player picker as one list: Fill numbers the records from 0 in the order
 * given, and the count is set from the finished list.
 */
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Squad.Player;

/// <param name="mId">The entry's position in the list.</param>
public sealed record PlayerItemData(int mId, int pid, PlayerRecord? data);

/// <summary>The entries that the player picker lists.</summary>
public sealed class PlayerDataManager : Node
{
    private const float RefreshSeconds = 1;

    public static PlayerDataManager instance => Published<PlayerDataManager>.Instance;

    public IReadOnlyList<PlayerItemData> PlayerItemDataList { get; private set; } = [];

    public int mTotalDataCount { get; private set; }

    public void Fill(IEnumerable<PlayerRecord> records)
    {
        PlayerItemDataList = [.. records.Select((record, index) => new PlayerItemData(index, record.Id, record))];
        SetDataTotalCount(PlayerItemDataList.Count);
    }

    public void SetDataTotalCount(int count) => mTotalDataCount = count;

    /// <summary>
    /// A negative index, or one past the end, gives null.
    /// </summary>
    public PlayerItemData? GetItemDataByIndex(int index) => PlayerItemDataList.ElementAtOrDefault(index);

    /// <summary>
    /// The id is compared with mId, which Fill takes from the position, and not with pid.
    /// </summary>
    public PlayerItemData? GetItemDataById(int id) => PlayerItemDataList.FirstOrDefault(entry => entry.mId == id);

    /// <summary>Runs the action a second after the last such request.</summary>
    public void RequestRefreshDataList(Action onFinished)
    {
        // Dropping the pending wait restarts the second: requests at 0 s and 0.6 s lead to a
        // single run, at 1.6 s.
        CancelTimers();
        After(RefreshSeconds, onFinished);
    }

    protected override void Awake() => Publish(this);
}
