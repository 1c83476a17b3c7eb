/*
 * Supplies the records, managers and row view of the fan ranking's scrolling list. A record with a
 * club is drawn by the inner ClubRow; one without, such as Separator, is drawn as dots. The row
 * holds both views and switches between them in SetItemData, because the list reuses a row for
 * records of either kind.
 */
using Kolvane.Game.Community.Lists;

namespace Kolvane.Game.Community.Rankings;

/// <param name="mId">The rank.</param>
public sealed record YRankItemData(int mId, RankingRow? data)
{
    /// <summary>Stands between the top clubs and those around the player's.</summary>
    public static YRankItemData Separator { get; } = new(-1, null);
}

public sealed class YRankDataManager : DataManager<YRankDataManager, YRankItemData>;

/// <summary>
/// Creates its own data manager, so making the list is enough to set up both.
/// </summary>
public sealed class YRankListManager()
    : ListManager<YRankListManager, YRankItemData, YRankItem>(new YRankDataManager());

/// <summary>A row of the fan ranking: a club, or the dots that stand for those left out.</summary>
public sealed class YRankItem : Element, IListRow<YRankItemData>
{
    /// <summary>
    /// Shared by the header and the fans column, which keeps them aligned.
    /// </summary>
    private const float FansWidth = 96;

    private readonly ClubRow Normal = new();
    private readonly Row Dots = new()
    {
        Height = 20,
        Gap = 6,
        Children = [Dot(), Dot(), Dot()],
    };

    public YRankItem() => (Width, Children) = (Length.Fill, [Normal, Dots]);

    public static Row Header() => RankRow.Header("باشگاه", ("هوادار", FansWidth));

    /// <summary>
    /// Sets both flags on every call, so that a reused row does not keep the view of its last
    /// record.
    /// </summary>
    public void SetItemData(YRankItemData itemData, int itemIndex)
    {
        (Normal.Active, Dots.Active) = (itemData.data is not null, itemData.data is null);
        // For the separator the club row keeps its old texts, unseen until the next club
        // overwrites them.
        if (itemData.data is { } row)
            Normal.Show(itemData.mId, row);
    }

    private static Box Dot() =>
        new()
        {
            Both = 8,
            Corners = Corners.Pill,
            Fill = Theme.Slate,
        };

    private sealed class ClubRow : RankRow
    {
        private readonly Label iFan;

        /// <summary>
        /// The base constructor has run by now, so the fans column lands after rank, name and
        /// power.
        /// </summary>
        public ClubRow() => iFan = Figure(FansWidth, "fans");

        public void Show(int rank, RankingRow row)
        {
            // Four arguments select the inherited Show. Ownership comes from the user id here, so
            // it does not depend on a saved rank.
            Show(rank, row.Name, row.Power, row.IsOwn);
            iFan.Text = row.Score;
        }
    }
}
