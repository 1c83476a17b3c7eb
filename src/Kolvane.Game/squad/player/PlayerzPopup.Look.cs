/*
 * Builds the picker's frame around its list, with a line on what the choice is for. Init fills the
 * source, reloads the list and then calls ShowPurpose, which needs the new count to decide on the
 * empty note.
 */
namespace Kolvane.Game.Squad.Player;

public sealed partial class PlayerzPopup
{
    private readonly PlayerDataManager source = new();
    private readonly PlayerListManager list;
    private readonly Label purpose = new Caption { FontSize = Theme.BodySize };
    private readonly BalancePill fans = new(Currency.Fans) { Anchor = Anchor.Right };
    private readonly EmptyNote empty = new("search", "بازیکنی پیدا نشد");

    public PlayerzPopup()
    {
        list = new PlayerListManager(source);
        var frame = new PopupFrame("انتخاب بازیکن", 880, Exit)
        {
            Height = 620,
            GrowsWide = true,
            Cached = false,
            Content = [purpose, new Tile { Both = Length.Fill, Children = [list, empty] }],
        };
        frame.Header.Add(fans);
        Children = [source, frame];
    }

    private void ShowPurpose()
    {
        // The upper limit is exclusive, so limits of 80 and 85 read as 80 to 84.
        purpose.Text = IsForTraining
            ? "کدام بازیکن به تمرین برود؟ هر تمرین یک واحد به قدرت او اضافه می‌کند"
            : $"بازیکنی با قدرت {minovr} تا {maxovr - 1} انتخاب کنید";
        (fans.Active, empty.Active) = (IsForTraining, source.mTotalDataCount == 0);
    }
}
