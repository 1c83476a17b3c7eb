/*
 * Builds the look of a picker card: the player's card with its fan price floating on the corner,
 * and below it a bar of the trainings gained. The constructor lays the parts out empty; Initt, in
 * the other half of the class, then fills them through ShowTraining. Measuring passes the list's
 * enlargement on to the magnifier around it all.
 */
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Squad.Player;

public sealed partial class PlayerItem
{
    private readonly PiCard card;
    private readonly Label PlusT = new Heading("", Theme.CaptionSize) { Color = Theme.White };
    private readonly Bar trainings = new(Theme.Go, 10);
    private readonly Amount FanPriceTX = new(Currency.Fans, size: Theme.CaptionSize);
    private readonly Pill FanPrice;
    private readonly Magnifier grown;

    /// <param name="width">The card's.</param>
    public PlayerItem(float width = 116)
    {
        OnClick = OnPointerClick;
        FanPrice = new Pill
        {
            Floats = true,
            Anchor = Anchor.TopLeft,
            Origin = new(0.15f, 0.3f),
            Fill = Theme.Cream,
            Stroke = Theme.InkStroke,
            Padding = Insets.Sides(7, 1),
            Active = false,
            Children = [FanPriceTX],
        };
        card = new PiCard(width) { Children = [FanPrice] };
        var gained = new Pill
        {
            Width = Length.Fill,
            Gap = 5,
            Padding = Insets.Sides(9, 1),
            Children = [new Icon("cone", 18), trainings, PlusT],
        };
        grown = new Magnifier(
            new Column
            {
                Width = width,
                Gap = 4,
                Cached = true,
                Children = [card, gained],
            }
        )
        {
            Largest = 1,
        };
        Children = [grown];
    }

    // The card grows as much as its list is wider than usual, and never beyond its cell.
    protected override Vector2 MeasureContent(Vector2 room)
    {
        // Must precede the base call, which measures with this limit. A list 996 wide gives 996 /
        // 830 = 1.2; outside a list the limit is 1.
        grown.Largest = Ancestor<PlayerListManager>()?.Grown ?? 1;
        return base.MeasureContent(room);
    }

    /// <summary>
    /// Reads pluses and FanPriceN, so Initt sets both first. With 3 pluses it shows "+3" and a bar
    /// at 3 of 5; a price of 0 hides the pill.
    /// </summary>
    private void ShowTraining()
    {
        PlusT.Text = $"+{pluses}";
        trainings.Show(pluses, MostTrainings);
        (FanPrice.Active, FanPriceTX.Value) = (FanPriceN > 0, FanPriceN);
    }
}
