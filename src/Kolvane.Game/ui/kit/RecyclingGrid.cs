namespace Kolvane.Game.Ui.Kit;

/// <summary>A long list of cells in rows, filled from the top right, of which only those in view exist.</summary>
/// <param name="showRecord">Sets everything in a cell that a record can change.</param>
public sealed class RecyclingGrid<TRecord, TCell>(int columns, Func<TCell> makeCell, Action<TCell, TRecord> showRecord)
    : RecyclingList<TRecord[], Grid>(
        () => new(columns) { Width = Length.Fill },
        (row, records, _) =>
        {
            while (row.Children.Count < records.Length)
                row.Add(makeCell());
            foreach (var (index, cell) in row.Children.Cast<TCell>().Index())
                if (cell.Active = index < records.Length)
                    showRecord(cell, records[index]);
        }
    )
    where TCell : Element
{
    /// <summary>The cells in view, in the order of their records.</summary>
    public IEnumerable<TCell> Cells => Rows.SelectMany(row => row.Children).Cast<TCell>().Where(cell => cell.Active);

    public void Show(IEnumerable<TRecord> shown, bool keepScroll = false) => Show(shown.Chunk(columns), keepScroll);
}
