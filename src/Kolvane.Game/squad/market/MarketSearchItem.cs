/*
 * Shows one player on sale and passes a tap on the buy button to the Transfer that made the row.
 * The constructor builds the widgets once; SetItemData fills them and may be called again with
 * another player, so it must set whatever depends on him. The limit on power comes from the
 * market, and the owned mark from a lookup among the club's players.
 */
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Squad.Market;

/// <summary>A row of the market: the card, its six skills and the button that buys it.</summary>
public sealed class MarketSearchItem : Row
{
    private readonly Transfer market;
    private readonly PiCard CardIM = new(80);
    private readonly Label title = new Heading("", 20) { Color = Theme.White };
    private readonly Label kind = new Caption { Color = Theme.Gold };
    /// <summary>
    /// One label for each entry of Skill.All, in the same order, which lets Zip pair them in the
    /// constructor and in SetItemData.
    /// </summary>
    private readonly Label[] skills = [.. Skill.All.Select(_ => new Heading("", 22))];
    private readonly Image owned = new Icon("done", 30);
    private readonly LockCover tooStrong = new("نیاز به ارتقای\nساختمان");
    private readonly PriceButton buy;

    public MarketSearchItem(Transfer market)
    {
        this.market = market;
        (Width, Height, Corners, Stroke, Cached) = (Length.Fill, 112, Theme.ButtonRadius, Theme.InkStroke, true);
        (Padding, Gap) = (Insets.Sides(12), Theme.Gap);
        // The ramp and currency given here are only starting values; SetItemData replaces both.
        buy = new PriceButton(Theme.Go, "خرید", Currency.Coins, Buy) { Name = "Buy" };
        var details = new Column
        {
            Width = Length.Fill,
            Align = Anchor.Right,
            Gap = 4,
            Children =
            [
                new Row { Gap = 10, Children = [title, kind, owned] },
                new Row
                {
                    Width = Length.Fill,
                    Gap = 6,
                    Children = [.. Skill.All.Zip(skills, SkillCell)],
                },
            ],
        };
        var offer = tooStrong.Over(buy);
        (offer.Width, offer.Height) = (200, 58);
        Children = [CardIM, details, offer];
    }

    /// <summary>
    /// Null until the first SetItemData, which is why Buy checks it.
    /// </summary>
    public PlayerRecord? item { get; private set; }

    public void SetItemData(PlayerRecord player)
    {
        item = player;
        CardIM.Showing(player);
        var palette = player.Tier.Palette;
        Fill = new Brush(palette.Lip.Mix(palette.Band, 0.3f), palette.Band);
        (title.Text, kind.Text) = (player.Name.Full, $"{player.Line?.Title} {player.Tier.Title}");
        // AlphaOf adds 1.5 for each point to a base of 100, so a skill of 60 gives 190, and from
        // 104 up it stays at 255.
        foreach (var (skill, label) in Skill.All.Zip(skills))
            (label.Text, label.Color) = ($"{player[skill]}", Theme.White.WithAlpha(AlphaOf(player[skill])));
        (buy.Price.Currency, buy.Price.Value) = (player.PriceCurrency, player.Price);
        buy.Ramp = player.PriceCurrency == Currency.Coins ? Theme.Go : Theme.Special;
        // Compares the power before training, and strictly: with a limit of 80, a player of 80 is
        // locked and one of 79 is for sale.
        buy.Active = player.Power < market.powerMax;
        tooStrong.Active = !buy.Active;
        owned.Active = PlayerRecord.Owned(player.Id) is not null;
    }

    public void Buy()
    {
        if (item is not null)
            market.Buy(item);
    }

    /// <summary>The better a skill, the brighter its number.</summary>
    private static byte AlphaOf(int skill) => (byte)Math.Clamp(100 + 1.5f * skill, 0, 255);

    private static Column SkillCell(Skill skill, Label value) =>
        new()
        {
            Width = Length.Fill,
            Fill = Theme.Ink.WithOpacity(0.4f),
            Corners = 10,
            Gap = -8,
            Padding = Insets.Sides(0, 2),
            Children = [value, new Caption(skill.Title) { Color = Theme.Mist }],
        };
}
