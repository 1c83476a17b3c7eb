using Kolvane.Game.Community.Lists;

namespace Kolvane.Game.Community.Leagues;

public sealed record LeagueRankItemData(int mId, Json data)
{
    public bool IsOwn => data["uid"].Int == ZelPrefs.instace.GetInt("uid");
}

public sealed class LeagueRankDataManager : DataManager<LeagueRankDataManager, LeagueRankItemData>;

public sealed class LeagueRankListManager()
    : ListManager<LeagueRankListManager, LeagueRankItemData, LeagueRankItem>(new LeagueRankDataManager())
{
    /// <summary>How much taller than usual a row may grow.</summary>
    private const float TallestRow = 1.8f;

    // A league fits in a taller window whole, so its rows share the height instead of leaving the panel bare below.
    protected override void ArrangeContent(Vector2 place, Vector2 size)
    {
        var share = (size.Y + Gap) / Math.Max(1, Records.Count) - Gap;
        var height = Math.Clamp(share, RankRow.RowHeight, RankRow.RowHeight * TallestRow);
        foreach (var row in Rows)
            row.Height = height;
        base.ArrangeContent(place, size);
    }
}

/// <summary>A club's row of the league table.</summary>
public sealed class LeagueRankItem : RankRow, IListRow<LeagueRankItemData>
{
    private static readonly (string Key, string Caption, float Width)[] Columns =
    [
        ("wini", "برد", 30),
        ("evene", "مساوی", 42),
        ("loso", "باخت", 34),
        ("2ligscr", "امتیاز", 42),
    ];

    public LeagueRankItem() => Figures = [.. Columns.Select(column => Figure(column.Width))];

    /// <summary>Wins, draws, losses and points.</summary>
    public IReadOnlyList<Label> Figures { get; }

    public static Row Header() => Header("جدول", [.. Columns.Select(column => (column.Caption, column.Width))]);

    public void SetItemData(LeagueRankItemData itemData, int itemIndex)
    {
        var row = itemData.data;
        Show(row["rank"].Int, row["0us"].Text, row["ovr"].Int, itemData.IsOwn);
        foreach (var (label, column) in Figures.Zip(Columns))
            label.Text = row[column.Key].Text;
    }
}
