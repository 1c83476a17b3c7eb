using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Community.Events;

/// <summary>A card of the team of the year, with its price in fans and in diamonds, signed or to be signed.</summary>
public sealed class ClassCard : Column
{
    private readonly PiCard P_image = new(112);
    private readonly Amount P_FanPr = new(Currency.Fans, size: Theme.CaptionSize);
    private readonly Amount P_DimPr = new(Currency.Diamonds, size: Theme.CaptionSize);
    private readonly Pill Signed;

    public ClassCard(string adr)
    {
        this.adr = adr;
        (Gap, Align) = (5, Anchor.Top);
        SignBt = new GameButton(Theme.Go, "امضا", () => TOTYPopup.instance?.SignPlayer(this), "edit")
        {
            Name = "Sign" + adr,
            Width = 118,
            Height = 40,
            FontSize = 17,
        };
        Signed = new Pill
        {
            Height = 40,
            Fill = Theme.Gain,
            Padding = Insets.Sides(10, 0),
            Gap = 4,
            Active = false,
            Children = [new Icon("done", 22), new Heading("امضا شد", Theme.CaptionSize) { Color = Theme.White }],
        };
        var prices = new Column
        {
            Fill = Theme.Ink.WithOpacity(0.4f),
            Corners = Theme.FieldRadius,
            Padding = Insets.Sides(8, 3),
            Children = [P_FanPr, P_DimPr],
        };
        prices.Children.OfType<Amount>().ToList().ForEach(price => price.Label.Color = Theme.White);
        Children = [P_image, prices, SignBt, Signed];
    }

    /// <summary>Its place in the event's table, such as "pop.cl4.pls.0".</summary>
    public string adr { get; }

    public int i_FanPr { get; private set; }
    public int i_DimPr { get; private set; }
    public GameButton SignBt { get; }

    public bool IsSigned => Signed.Active;

    /// <param name="entry">The picture, the price in fans and in diamonds, and whether it is signed.</param>
    public void Show(Json entry, PlayerRecord? record)
    {
        P_image.Showing(entry[0].Int, record);
        (i_FanPr, i_DimPr) = (entry[1].Int, entry[2].Int);
        (P_FanPr.Value, P_DimPr.Value) = (i_FanPr, i_DimPr);
        var signed = entry[3].Int != 0;
        (SignBt.Active, Signed.Active) = (!signed, signed);
        SignBt.Interactable = Currency.Diamonds.Balance >= i_DimPr && Currency.Fans.Balance >= i_FanPr;
    }
}
