/*
 * Builds the market page: the search form, and beside it a tile with either the found players or a
 * line of status. Field initializers create the inputs, the constructor makes the list and puts
 * the parts in place, and ShowStatus later switches between list and note. The form's button calls
 * Search, which reads these same inputs, so the order of their options is part of the request.
 */
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;
using Kolvane.Game.Ui.Widgets;

namespace Kolvane.Game.Squad.Market;

public sealed partial class Transfer
{
    /// <summary>
    /// Search sends the chosen index of CardType as it is, so this order matters beyond the look: 0
    /// is all cards, 1 is Bronze and 4 is Black.
    /// </summary>
    private static readonly CardTier[] CardTypes = [CardTier.Bronze, CardTier.Silver, CardTier.Gold, CardTier.Black];

    /// <summary>
    /// After the entry for all, the options follow the order of PlayerType, in step with
    /// PositionGroups, where Search looks up the chosen index: 2 is BK in both.
    /// </summary>
    private readonly ZelSelect Rule = new(
        "پست",
        ["همه پست‌ها", .. Enum.GetValues<PlayerType>().Select(line => line.Title)]
    )
    {
        Name = "Rule",
    };

    private readonly ZelSelect CardType = new("نوع کارت", ["همه کارت‌ها", .. CardTypes.Select(tier => tier.Title)])
    {
        Name = "CardType",
    };

    private readonly ZelSliderTypeB PowerMM = new(50, 100);
    private readonly ZelCheckbox Bcoin = new("سکه") { Name = "Bcoin" };
    private readonly ZelCheckbox Bdiamond = new("الماس") { Name = "Bdiamond" };
    private readonly EmptyNote Resulttext = new("search", "") { Active = false };
    private readonly RecyclingList<PlayerRecord, MarketSearchItem> Searchlw;

    public Transfer()
    {
        (Both, Gap) = (Length.Fill, Theme.Gap);
        Bcoin.Line.Add(new Icon("coin", 26));
        Bdiamond.Line.Add(new Icon("diamond", 26));
        // Made here because the rows need this, which a field initializer cannot use, and before
        // Children, which takes the list.
        Searchlw = new(() => new MarketSearchItem(this), (row, player, _) => row.SetItemData(player))
        {
            Both = Length.Fill,
            Gap = Theme.SmallGap,
            Padding = new Insets(Left: 12),
        };
        Children =
        [
            SearchForm(),
            new Tile
            {
                Both = Length.Fill,
                Corners = Theme.PanelRadius,
                Children = [Searchlw, Resulttext],
            },
        ];
    }

    /// <param name="status">Null shows the results instead.</param>
    private void ShowStatus(string? status)
    {
        (Resulttext.Active, Searchlw.Active) = (status is not null, status is null);
        // A null status has already hidden the note, so its text matters only when there are words
        // to show.
        Resulttext.Text.Text = ZelPlugins.Farsi(status);
    }

    /// <summary>
    /// Reads powerMax, which is set by then because property initializers run before the
    /// constructor's body. The limit is shown as "less than", in line with the strict comparison in
    /// MarketSearchItem.
    /// </summary>
    private Column SearchForm() =>
        new()
        {
            Width = 330,
            Height = Length.Fill,
            Fill = Theme.Mist,
            Corners = Theme.PanelRadius,
            Padding = Theme.Padding,
            Gap = Theme.SmallGap,
            Cached = true,
            Children =
            [
                new Rays(Theme.Teal.Face)
                {
                    Both = Length.Fill,
                    Stroke = Theme.InkStroke,
                    Centre = new Anchor(0.82f, 0.5f),
                    Children =
                    [
                        new Row
                        {
                            Gap = Theme.Gap,
                            Children =
                            [
                                new Icon("market", 72),
                                new Column
                                {
                                    Children =
                                    [
                                        new OutlinedText("قدرت قابل خرید", 18),
                                        new OutlinedText($"کمتر از {powerMax}", 26) { Color = Theme.Gold },
                                    ],
                                },
                            ],
                        },
                    ],
                },
                new Divider("پست و نوع کارت"),
                Rule,
                CardType,
                new Divider("محدوده قدرت"),
                PowerMM,
                new Divider("پرداخت با"),
                new Row { Gap = 30, Children = [Bcoin, Bdiamond] },
                new GameButton(Theme.Navigate, "جستجو", Search, "search")
                {
                    Name = "Search",
                    Width = Length.Fill,
                    Margin = new(Top: Theme.SmallGap),
                },
            ],
        };
}
