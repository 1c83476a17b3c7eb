/*
 * Lays out the popup of player cards: a grid takes the room that is left beside a fixed panel,
 * which holds either the hint or the one card that Put adds. Open and Refresh fill the grid, and a
 * tap on a listed card goes through HomeManager to LayOut, which replaces the card in the panel.
 */
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Squad.Page;

public sealed partial class ChoosePlayer
{
    private const float ListedWidth = 152;
    private const float LaidOutWidth = 264;

    private readonly EmptyNote hint = new("cards", "برای تمرین یا ریکاوری\nیک کارت انتخاب کنید")
    {
        Text = { Color = Theme.White },
    };

    private readonly Rays Tamrin1Cardpos = new(Theme.Page)
    {
        Width = 316,
        Height = Length.Fill,
        Padding = Theme.Margin,
        Light = Theme.White.WithOpacity(0.1f),
    };

    public ChoosePlayer()
    {
        (Both, Fill, BlocksPointer) = (Length.Fill, Theme.Dim, true);
        Tamrin1Cardpos.Add(hint);
        var list = new Tile { Both = Length.Fill, Children = [ChoosePlayerlist] };
        var body = new Row
        {
            Both = Length.Fill,
            Gap = Theme.Gap,
            Children = [list, Tamrin1Cardpos],
        };
        Children =
        [
            new PopupFrame("کارت‌های بازیکنان", 1200, exit)
            {
                Height = 660,
                Cached = false,
                Content = [body],
            },
        ];
    }

    /// <summary>
    /// ListedCard makes the cards and ShowEntry fills them, so whatever differs between entries has
    /// to be set in ShowEntry, or a reused card would keep the values of its last player.
    /// </summary>
    public RecyclingGrid<Json, KVcard> ChoosePlayerlist { get; } =
        new(5, ListedCard, ShowEntry) { Gap = Theme.SmallGap, Padding = SquadPage.Gutter };
}
