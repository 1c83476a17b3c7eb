/*
 * Lays out the fan ranking: a podium beside a table with a fixed header over the scrolling list.
 * The constructor leaves both without clubs; OnRanking in the other half fills them through the
 * podium and list fields. AwardOf supplies the podium's pictures.
 */
namespace Kolvane.Game.Community.Rankings;

public sealed partial class YRankingPopup
{
    /// <summary>
    /// In order of rank, with one entry for each of the podium's three places.
    /// </summary>
    private static readonly string[] Awards = ["crown", "trophy", "medal"];

    /// <summary>The list's width; in a wider popup the podium takes the rest, and its steps and pictures grow.</summary>
    private const float TableWidth = 540;

    private readonly Podium podium = new("fans", Theme.Teal);
    /// <summary>
    /// Only the list scrolls; its header is a separate child of the table, so the captions stay in
    /// view.
    /// </summary>
    private readonly YRankListManager list = new() { Gap = 4, Padding = new(Left: 9) };

    public YRankingPopup()
    {
        var table = new Column
        {
            Width = TableWidth,
            Height = Length.Fill,
            Fill = Theme.Mist,
            Corners = Theme.PanelRadius,
            Padding = 10,
            Gap = 4,
            Children = [YRankItem.Header(), list],
        };
        var frame = new PopupFrame("رتبه بندی هواداران سال", 1060, Exit)
        {
            Height = 620,
            GrowsWide = true,
            Content =
            [
                new Row
                {
                    // The table's width is fixed, so extra width from GrowsWide goes to the
                    // podium.
                    Both = Length.Fill,
                    Gap = Theme.Gap,
                    Children = [podium, table],
                },
            ],
        };
        frame.Header.Add(new BalancePill(Currency.Fans) { Anchor = Anchor.Right, Width = 164 });
        Children = [frame];
    }

    /// <summary>
    /// Rank 1 gives the crown and rank 3 the medal. A rank outside 1 to 3 throws, so callers must
    /// keep to the podium's places.
    /// </summary>
    private static Picture AwardOf(int rank) => Icon.Named(Awards[rank - 1]);
}
