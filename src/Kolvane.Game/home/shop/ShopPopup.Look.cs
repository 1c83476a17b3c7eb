/*
 * Builds the shop's look: a tab strip over four panels inside one popup frame, with the player's
 * balances. The constructor makes the strip, the offer tiles and then the panels, and leaves only
 * the first panel active; later switches go through chooseTab. Goods and services share the card
 * that Ware builds, and Shelf lays the cards out side by side. Presses lead back to BuyOfferCard,
 * Purchase or one of the static openers. The order of the panels must match TabNames, because a
 * tab is turned into a name and back into an index.
 */
namespace Kolvane.Game.Home.Shop;

public sealed partial class ShopPopup
{
    /// <summary>The most that a ware's picture grows in a larger popup.</summary>
    private const float LargestWare = 1.5f;

    /// <summary>The diamond tab's sunburst against its list of ways, as wide as they stand in the usual popup.</summary>
    private const float DiamondsShare = 330f / 600;

    /// <summary>
    /// Paired by index with Products, four ramps for four packs. A fifth pack without a fifth ramp
    /// would throw IndexOutOfRangeException while the popup is being built.
    /// </summary>
    private static readonly Ramp[] PackRamps = [Theme.Teal, Theme.Navigate, Theme.Special, Theme.Danger];

    private readonly TabStrip tabs;
    private readonly Element[] panels;
    private readonly OfferTile[] offers;
    private readonly Countdown offertimeleft = new();
    /// <summary>
    /// Kept in a field because Start decides whether it is shown. Its initializer runs before the
    /// constructor body, so DiamondPacks can already place it, and its action has to be static
    /// because a field initializer cannot refer to the instance.
    /// </summary>
    private readonly GameButton WebsiteOffer = new(Theme.Special, "پیشنهاد ویژه سایت", OpenWebsiteOffer, "globe")
    {
        Name = "WebsiteOffer",
    };

    public ShopPopup()
    {
        // The captions stand in the order of TabNames: pressing the third tab gives index 2, which
        // becomes "diamond" and goes to chooseTab.
        tabs = new TabStrip(["پیشنهاد روز", "سکه", "الماس", "خدمات"], tab => chooseTab(TabNames[tab]));
        offers =
        [
            new OfferTile("BuyOffer1", Theme.Navigate, () => BuyOfferCard(0)),
            new OfferTile("BuyOffer2", Theme.Special, () => BuyOfferCard(1)),
        ];
        // DailyPacks reads the offers field, so the tiles must exist before this line. The order
        // is that of TabNames, since chooseTab activates the panel at the name's index.
        panels = [DailyPacks(), CoinPacks(), DiamondPacks(), WorkerPacks()];
        // Start may ask for a saved tab whose name is unknown, and chooseTab then changes nothing.
        // Hiding all but the first here leaves the daily panel as the one shown in that case.
        foreach (var panel in panels[1..])
            panel.Active = false;

        var frame = new PopupFrame("فروشگاه", 980, Exit)
        {
            Height = 560,
            GrowsWide = true,
            Content = [tabs, .. panels],
        };
        Children = [frame.WithBalances()];
    }

    private Column DailyPacks() =>
        new()
        {
            Both = Length.Fill,
            Gap = Theme.Gap,
            Children =
            [
                new Row
                {
                    Width = Length.Fill,
                    Gap = Theme.SmallGap,
                    Children =
                    [
                        new Icon("star", 32),
                        new Heading("هر روز دو بازیکن با تخفیف", 20),
                        new Spacer(),
                        new Caption("تا پایان پیشنهاد"),
                        offertimeleft,
                    ],
                    Height = 36,
                },
                Shelf(offers),
            ],
        };

    /// <summary>
    /// One card for each product. The index picks the ramp and, plus one, the heap, so the packs
    /// ask for heaps 1 to 4. The button carries only the pack's id; Purchase looks the pack up
    /// again to get its price.
    /// </summary>
    private Row CoinPacks() =>
        Shelf(
            Products.Select(
                (pack, i) =>
                    Ware(
                        PackRamps[i],
                        Heap.Of(Currency.Coins, i + 1),
                        new Amount(Currency.Coins, pack.Coins, 26),
                        new PriceButton(Theme.Go, "خرید", Currency.Diamonds, () => Purchase(pack.Id))
                        {
                            Name = pack.Id,
                            Price = { Value = pack.Diamonds },
                        }
                    )
            )
        );

    private Row DiamondPacks() =>
        Shelf([
            new Rays(Theme.Navigate.Face)
            {
                // The share is 330 / 600 = 0.55. The constant divides by a float literal, as whole
                // numbers would give 0.
                Width = Length.Share(DiamondsShare),
                Height = Length.Fill,
                Stroke = Theme.InkStroke,
                Children =
                [
                    new Magnifier(new Image(Heap.Of(Currency.Diamonds, 3), 280))
                    {
                        Both = Length.Fill,
                        Largest = LargestWare,
                    },
                ],
            },
            new Column
            {
                Both = Length.Fill,
                Gap = Theme.SmallGap,
                Children =
                [
                    new Heading("الماس رو با بازی کردن به دست بیار", 22) { Width = Length.Fill },
                    new Way(Theme.Prize, "gift", "جایزه روزانه", "هر روز به باشگاه سر بزن و جایزه‌ات رو بردار"),
                    new Way(Theme.Danger, "target", "چالش‌ها", "چالش‌های روزانه و هفتگی رو در بخش مسابقه کامل کن"),
                    new Way(Theme.Special, "league", "لیگ و رتبه بندی", "بالای جدول بایست و جایزه پایان فصل رو بگیر"),
                    WebsiteOffer,
                ],
            },
        ]);

    private static Row WorkerPacks() =>
        Shelf([
            Service(Theme.Teal, "phone", "با شماره موبایل، باشگاهت گم نمی‌شه", "ثبت شماره", OpenAddMob, "AddMobile"),
            Service(Theme.Navigate, "settings", "نام و نشان باشگاهت رو عوض کن", "تنظیمات", ShowSetting, "ShopSettings"),
            Service(
                Theme.Special,
                "support",
                "سؤال یا مشکلی داری؟ کمکت می‌کنیم",
                "پشتیبانی",
                OpenTelegramSupport,
                "ShopSupport"
            ),
        ]);

    private static Row Shelf(IEnumerable<Element> wares) =>
        new()
        {
            Both = Length.Fill,
            Gap = Theme.Gap,
            Children = [.. wares],
        };

    /// <summary>
    /// A ware card without a price: its words are a text, and its button opens something instead of
    /// buying. The smaller picture, 140 against 186, may grow to 210.
    /// </summary>
    private static Column Service(Ramp ramp, string icon, string text, string action, Action open, string name) =>
        Ware(
            ramp,
            Icon.Named(icon),
            new BodyText(text) { Align = TextAlign.Center },
            new GameButton(Theme.Navigate, action, open) { Name = name },
            pictureSide: 140
        );

    /// <summary>
    /// Sets the width of the button it is given and takes it, with the words, into the new card, so
    /// each call needs its own elements. The picture grows at most by LargestWare: a side of 186
    /// reaches 279.
    /// </summary>
    private static Column Ware(Ramp ramp, Picture? picture, Element words, GameButton button, float pictureSide = 186)
    {
        button.Width = Length.Fill;
        return new Column
        {
            Both = Length.Fill,
            Fill = Theme.Mist,
            Corners = Theme.PanelRadius,
            Stroke = Theme.QuietStroke,
            Padding = new Insets(10, 10, 10, Theme.Gap),
            Gap = Theme.Gap,
            Children =
            [
                new Rays(ramp.Face)
                {
                    Both = Length.Fill,
                    Children =
                    [
                        new Magnifier(new Image(picture, pictureSide)) { Both = Length.Fill, Largest = LargestWare },
                    ],
                },
                words,
                button,
            ],
        };
    }

    /// <summary>
    /// A way to earn diamonds: its picture on a sunburst as tall as the row, its words, and the diamond that it gives
    /// on a tile. All of them grow with a taller row.
    /// </summary>
    private sealed class Way : Row
    {
        /// <summary>A little more than the row's height in the usual popup.</summary>
        private const float UsualHeight = 120;

        /// <summary>The most that the words grow, so that the running text stays of a body's size.</summary>
        private const float LargestWords = 1.25f;

        private const float TitleSize = 20;
        private const float PrizeWidth = 72;
        private const float RewardSide = 40;

        private readonly Rays stage;
        private readonly Icon picture;
        private readonly Label heading;
        private readonly Label words;
        private readonly Tile prize;
        private readonly Icon reward = new("diamond", RewardSide);

        public Way(Ramp ramp, string icon, string title, string how)
        {
            (Both, Fill, Corners) = (Length.Fill, Theme.Ice, Theme.ButtonRadius);
            (Padding, Gap) = (new Insets(Theme.Padding, Theme.SmallGap, Theme.SmallGap, Theme.SmallGap), Theme.Gap);
            // 58 is the unscaled side that MeasureContent multiplies again, so a change here must
            // be made there too.
            picture = new Icon(icon, 58);
            stage = new Rays(ramp.Face)
            {
                Height = Length.Fill,
                Stroke = Theme.QuietStroke,
                Children = [picture],
            };
            (heading, words) = (new Heading(title, TitleSize), new BodyText(how));
            prize = new Tile(Theme.White)
            {
                Width = PrizeWidth,
                Height = Length.Fill,
                Stroke = Theme.QuietStroke,
                Children = [new Column { Gap = 2, Children = [new Caption("جایزه"), reward] }],
            };
            Children =
            [
                stage,
                new Column
                {
                    Width = Length.Fill,
                    Align = Anchor.Right,
                    Children = [heading, words],
                },
                prize,
            ];
        }

        /// <summary>
        /// Scales the contents to the height on offer before the row is measured. At 150 the factor
        /// is 150 / 120 = 1.25, giving a picture of 72.5, a reward of 50 and a prize tile of 90
        /// wide. Each size comes from its constant and not from the present size, so repeated
        /// measuring does not add up.
        /// </summary>
        protected override Vector2 MeasureContent(Vector2 room)
        {
            // Below 120 the factor stays 1, and from 180 upwards it stays 1.5. An unbounded height
            // has nothing to scale by and counts as 1.
            var grown = float.IsFinite(room.Y) ? Math.Clamp(room.Y / UsualHeight, 1, LargestWare) : 1;
            // The words stop growing earlier: at a height of 180 the picture grows by 1.5 but the
            // title only by 1.25, from 20 to 25.
            var wordsGrown = Math.Min(grown, LargestWords);
            (picture.Both, reward.Both, prize.Width) = (58 * grown, RewardSide * grown, PrizeWidth * grown);
            (heading.FontSize, words.FontSize) = (TitleSize * wordsGrown, Theme.BodySize * wordsGrown);
            // The stage fills the height, so a width equal to that height makes it square. With no
            // finite height it falls back to the picture's own width.
            stage.Width = float.IsFinite(room.Y) ? room.Y : 58 * grown;
            // Must come last, as the base measures the children with the sizes set above.
            return base.MeasureContent(room);
        }
    }
}
