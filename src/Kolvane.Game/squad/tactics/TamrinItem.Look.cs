/*
 * Builds the row of one training item: icon, title with level, and at the end a progress bar and
 * an upgrade button. The constructor sets only what stays fixed; levels, numbers and the price
 * stay blank until Show fills them. The index becomes tid, which the button's upgrade sends to the
 * server.
 */
namespace Kolvane.Game.Squad.Tactics;

public sealed partial class TamrinItem
{
    private readonly Label tam_subtitle = new Caption();
    private readonly Label Curr_Text = new OutlinedText("", Theme.CaptionSize);
    private readonly Label Upgrade_Text1 = new Caption { Color = Theme.Gain };
    private readonly Bar CurrBt = new(Theme.Teal, 24) { Width = 160 };

    public TamrinItem(int index, string title, string icon, Ramp ramp)
    {
        (Width, Height, Padding, Gap) = (Length.Fill, 62, Insets.Sides(Theme.SmallGap), 10);
        (tid, Fill, Corners, Cached) = (index, Theme.White, Theme.FieldRadius, true);
        CurrBt.Add(Curr_Text);
        UpgradeBt = new PriceButton(Theme.Go, "ارتقا", Currency.Coins, upgrade)
        {
            Name = $"UpgradeItem{index}",
            Height = 48,
            FontSize = 17,
            Face = { Padding = Insets.Sides(Theme.SmallGap) },
            Price = { Label = { FontSize = Theme.BodySize }, Icon = { Both = 24 } },
        };
        // The bar and the button are both children, yet Show keeps just one of them active, so
        // they take turns at the end of the row.
        Children =
        [
            new Box
            {
                Both = 48,
                Corners = Theme.FieldRadius,
                Fill = ramp.Face,
                Stroke = Theme.InkStroke,
                Children = [new Icon(icon, 36)],
            },
            new Column
            {
                Width = Length.Fill,
                Align = Anchor.Right,
                Children = [new Heading(title, 17), new Row { Gap = 10, Children = [tam_subtitle, Upgrade_Text1] }],
            },
            CurrBt,
            UpgradeBt,
        ];
    }

    public PriceButton UpgradeBt { get; }
}
