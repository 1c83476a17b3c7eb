/*
 * Draws one conversion offer as a tile and holds the choice made on it. EftekharPopup builds the
 * rows once and calls Show on them with the server's offers. The taps go the other way: the tile
 * sends its index, with its minimum power or chosen card, to the published popup, which opens the
 * picker or posts the conversion. The popup then hands the picked card back through Choose.
 */
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Player;

namespace Kolvane.Game.Community.Events;

/// <summary>An offer of a veteran: the card that it gives, the card of the club's chosen for it, and its two prices.</summary>
public sealed class ConvertItem : Box
{
    private readonly PiCard VeteranCard = new(118);
    private readonly Label Title = new OutlinedText("", 20);
    private readonly Label ChoosePOW = new Heading("", Theme.CaptionSize) { Color = Theme.White };
    private readonly PriceButton EfBt;
    private readonly PriceButton DimBt;
    private readonly LockCover lockk = new("با سطح بالاتر باز می شود");

    /// <summary>
    /// The callbacks read choosenfrom and minovrr when pressed, not when built, so they follow
    /// later calls of Show and Choose. The index is fixed, and the popup uses it to look up the
    /// same offer in its last reply.
    /// </summary>
    public ConvertItem(int index)
    {
        this.index = index;
        Name = $"Offer{index}";
        (Width, Height, Fill, Corners, Stroke) = (
            252,
            Length.Fill,
            Theme.Ink.WithOpacity(0.45f),
            Theme.PanelRadius,
            new Stroke(Theme.Gold.WithOpacity(0.6f), 2)
        );
        Padding = 10;
        EfBt = Payment(
            Theme.Prize,
            Currency.Fans,
            $"Honour{index}",
            () => EftekharPopup.instance?.EfBtClick(index, choosenfrom)
        );
        // Payment built this button with fans as its currency, so the icon is replaced here. The
        // popup checks this price against the "eff" balance, not against fans.
        EfBt.Price.Icon.Picture = Icon.Named("honour");
        DimBt = Payment(
            Theme.Special,
            Currency.Diamonds,
            $"Diamonds{index}",
            () => EftekharPopup.instance?.DimBtClick(index, choosenfrom)
        );
        // The chosen card is the last child, after the plus box, and is inactive until a card is
        // picked. The tap belongs to this wrapper, so a filled slot can still be tapped to choose
        // another card.
        var choose = new Tappable(() => EftekharPopup.instance?.ChooseCard(index, minovrr))
        {
            Name = $"Choose{index}",
            Width = 112,
            Height = 150,
            Children =
            [
                new Box
                {
                    Both = Length.Fill,
                    Fill = Theme.White.WithOpacity(0.12f),
                    Corners = Theme.FieldRadius,
                    Stroke = new Stroke(Theme.Line, 2),
                    Children =
                    [
                        new Column
                        {
                            Align = Anchor.Center,
                            Gap = 4,
                            Children =
                            [
                                new Icon("plus", 36),
                                new Caption("انتخاب کارت") { Color = Theme.White },
                                ChoosePOW,
                            ],
                        },
                    ],
                },
                ChoosenCard,
            ],
        };
        Children =
        [
            new Column
            {
                Both = Length.Fill,
                Align = Anchor.Top,
                Gap = 6,
                Children =
                [
                    Title,
                    new Row { Gap = 2, Children = [choose, new Icon("next", 26), VeteranCard] },
                    new Element { Height = Length.Fill },
                    EfBt,
                    DimBt,
                ],
            },
            lockk,
        ];
    }

    public int index { get; }

    /// <summary>The chosen card's id; 0 while none is.</summary>
    public int choosenfrom { get; private set; }

    /// <summary>
    /// Lowest power that the picker may offer for this row, taken from "mp" by Show.
    /// </summary>
    public int minovrr { get; private set; }

    public PlayerItem ChoosenCard { get; } = new(100) { Active = false, Interactable = false };

    /// <summary>
    /// Fills the tile from an offer and drops any earlier choice, so a choice that must outlive a
    /// redraw has to be set again afterwards. A null title leaves the present text in place.
    /// </summary>
    public void Show(Json offer, PlayerRecord? veteran, string? title)
    {
        minovrr = offer["mp"].Int;
        ChoosePOW.Text = "+" + offer["mp"].Text;
        EfBt.Price.Value = offer["efp"].Int;
        DimBt.Price.Value = offer["dmp"].Int;
        VeteranCard.Showing(offer["to"].Int, veteran);
        lockk.Active = offer["lk"].Int == 1;
        if (title is not null)
            Title.Text = title;
        Choose(0, null);
    }

    /// <summary>
    /// An id of 0 clears the choice: the card is hidden and record is not read, so null may go with
    /// it. With any other id the card is shown and initialised from the record.
    /// </summary>
    public void Choose(int playerId, PlayerRecord? record)
    {
        choosenfrom = playerId;
        ChoosenCard.Active = playerId != 0;
        if (playerId != 0)
            ChoosenCard.Initt(record, playerId);
    }

    private static PriceButton Payment(Ramp ramp, Currency currency, string name, Action pay) =>
        new(ramp, "", currency, pay)
        {
            Name = name,
            Width = Length.Fill,
            Height = 44,
        };
}
