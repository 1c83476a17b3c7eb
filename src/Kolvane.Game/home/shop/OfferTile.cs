/*
 * Lays out a card beside a column of discount tag, player name, struck price and buy button, over
 * the rays it inherits. The constructor builds the parts once with empty texts, and Show then
 * fills in an offer, so Show has to run before the tile says anything and can run again for
 * another offer.
 */
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Home.Shop;

/// <summary>A daily offer on its shelf: the card, the list price struck out, and the button with the price to pay.</summary>
internal sealed class OfferTile : Rays
{
    private const float LargestCard = 1.4f;

    private readonly PiCard card = new(196) { Scale = new(0.93f) };
    private readonly Label player = new OutlinedText("", 24) { Width = Length.Fill };
    private readonly Label listPrice = new Heading("", 24) { Color = Theme.Line };
    private readonly Label discount = new OutlinedText("", Theme.NameSize);
    private readonly PriceButton buy;

    public OfferTile(string name, Ramp ramp, Action onBuy)
        : base(ramp.Face)
    {
        (Both, Stroke, Padding, Centre) = (Length.Fill, Theme.InkStroke, Theme.Padding, new Anchor(0.74f, 0.5f));
        buy = new PriceButton(Theme.Go, "خرید", Currency.Diamonds, onBuy)
        {
            Name = name,
            Width = Length.Fill,
            Height = 60,
        };
        // Floats over the list price without taking room, and stretches to its width however many
        // digits it has.
        var strike = new Box
        {
            Floats = true,
            Width = Length.Fill,
            Height = 3,
            Rotation = -12,
            Fill = Theme.Danger.Bottom,
        };
        var before = new Pill
        {
            Children =
            [
                new Icon("diamond", 28),
                new Element { Padding = Insets.Sides(6), Children = [listPrice, strike] },
            ],
        };
        var tag = new Pill
        {
            Fill = Theme.Danger.Face,
            Stroke = Theme.InkStroke,
            Rotation = -5,
            Children = [discount],
        };
        var terms = new Column
        {
            Both = Length.Fill,
            Align = Anchor.Center,
            Gap = Theme.Gap,
            Children = [tag, player, before, buy],
        };
        Children =
        [
            new Row
            {
                Both = Length.Fill,
                Gap = Theme.SmallGap,
                // A taller shelf shows a larger card.
                Children =
                [
                    new Magnifier(new Element { Children = [card] }) { Height = Length.Fill, Largest = LargestCard },
                    terms,
                ],
            },
        ];
    }

    /// <summary>
    /// Only the display changes here: onBuy is not given the offer, so its owner must know which
    /// one the tile shows.
    /// </summary>
    public void Show(Offer offer)
    {
        card.playerID = offer.Player;
        card.Init();
        player.Text = FootballerName.Of(offer.Player).Full;
        listPrice.Text = ZelPlugins.Farsi($"{offer.ListPrice}");
        buy.Price.Label.Text = ZelPlugins.Farsi($"{offer.Price}");
        // The whole percent that the price saves, never more: a third off reads 33.
        var saved = 100 * (offer.ListPrice - offer.Price) / Math.Max(1, offer.ListPrice);
        // Multiplying by 100 before the whole division keeps the share from falling to 0: 300 down
        // to 200 gives 10000 / 300 = 33. A list price of 0 is divided by 1 instead, which avoids a
        // division by zero.
        discount.Text = ZelPlugins.Farsi($"{saved} درصد تخفیف");
    }
}
