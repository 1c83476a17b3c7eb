/*
 * Builds the weekly board's controls once, empty, for the other half of the class to fill. The
 * podium, the table of the next ranks and the window around the player stand side by side in
 * ListShow, above the scores of the leagues. ListShow starts hidden while the waiting note is
 * visible; OnBoard swaps the two once the data is in. Row counts come from the constants there, so
 * rows are reused and hidden, not created per reply.
 */
namespace Kolvane.Game.Community.Rankings;

public sealed partial class RankingPopup
{
    private readonly Column ListShow;
    private readonly Panel window;
    private readonly Podium podium = new("trophy", Theme.Special) { Width = Length.Share(0.86f) };
    /// <summary>
    /// 10 - 3 = 7 rows, for ranks 4 to 10.
    /// </summary>
    private readonly RankItem[] topRows = Rows(TopCount - Podium.Places, Currency.Diamonds);
    /// <summary>
    /// 2 * 3 + 1 = 7 rows: three clubs on either side of the player's, which belongs at index 3.
    /// </summary>
    private readonly RankItem[] windowRows = Rows(2 * Neighbours + 1, Currency.Coins);
    /// <summary>
    /// One label per league picture, in the same order. The index of a label is therefore the
    /// league number, both in LeagueScores and where OnBoard writes the texts.
    /// </summary>
    private readonly Label[] ligscores =
    [
        .. AssetManager.instace.LeaguesSP.Select(_ => new Heading { Color = Theme.Gold }),
    ];
    private readonly Label EndTimer = new Heading("-") { Color = Theme.Gold };
    private readonly EmptyNote waiting = new("hourglass", "در انتظار جدول این هفته") { Text = { Color = Theme.White } };

    public RankingPopup()
    {
        // Held in a field so that ShowWindow can hide the whole panel, title included.
        window = Table("جایگاه شما", windowRows);
        ListShow = new Column
        {
            Both = Length.Fill,
            Gap = Theme.Gap,
            Active = false,
            Cached = true,
            Children =
            [
                new Row
                {
                    Both = Length.Fill,
                    Gap = 10,
                    Children = [podium, Table("برترین‌ها", topRows), window],
                },
                LeagueScores(),
            ],
        };
        var clock = new Pill
        {
            Children = [new Icon("clock", 30), new BodyText("تا پایان هفته") { Color = Theme.White }, EndTimer],
        };
        // Both the note and the board are in the frame from the start; their Active flags decide
        // which is seen.
        Children = [new PageFrame("رتبه بندی", Exit) { Tools = [clock], Content = [waiting, ListShow] }];
    }

    /// <summary>
    /// The discard matters: each step of the range makes a new row, since an element cannot serve
    /// as several lines.
    /// </summary>
    private static RankItem[] Rows(int count, Currency prize) =>
        [.. Enumerable.Range(0, count).Select(_ => new RankItem(prize))];

    /// <summary>
    /// Takes the header's widths from the first row, so the array must not be empty.
    /// </summary>
    private static Panel Table(string title, RankItem[] rows) =>
        new()
        {
            Both = Length.Fill,
            Padding = Insets.Sides(Theme.SmallGap, 12),
            Children =
            [
                new Column
                {
                    Both = Length.Fill,
                    Gap = 6,
                    Children = [RankItem.Header(title, rows[0]), .. rows],
                },
            ],
        };

    private Pill LeagueScores() =>
        new()
        {
            Width = Length.Fill,
            Corners = Theme.PanelRadius,
            Padding = Insets.Sides(Theme.Padding, Theme.SmallGap),
            Children =
            [
                new BodyText("امتیاز هر برد در هر دسته") { Width = 110, Color = Theme.White },
                .. ligscores.Select(
                    (score, league) =>
                        new Column
                        {
                            Width = Length.Fill,
                            Children = [new Image(AssetManager.instace.LeaguesSP[league], 56), score],
                        }
                ),
            ],
        };
}
