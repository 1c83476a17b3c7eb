namespace Kolvane.Game.Squad.Packs;

/// <summary>A pack on sale: its picture, what it holds, its odds and its two prices.</summary>
internal sealed class PackShelf : Showcase
{
    private const float PackWidth = 164;

    // As much as the pack can grow before it fills its stage's width.
    private const float LargestGrowth = 1.2f;

    public PackShelf(CardPack pack, Ramp ramp, string contents, string detail, Action forCoins, Action forDiamonds)
        : base("بسته " + pack.Tier.Title, ramp)
    {
        (Pack, Ramp) = (pack, ramp);
        Closed = Stage.Add(new Image(pack.Picture) { Width = PackWidth, Margin = Insets.Sides(2) });
        Stage.Add(
            new IconButton(Theme.Navigate, "info", () => Toast.Plain(pack.Odds), 36)
            {
                Name = pack.Name + "Info",
                Anchor = Anchor.TopRight,
            }
        );
        Terms.AddRange([
            new Column
            {
                Height = 50,
                Children = [new Heading(contents), new Caption(detail) { FontSize = Theme.BodySize }],
            },
            CoinLock.Over(Buy(Theme.Prize, Currency.Coins, "Coin", forCoins)),
            Buy(Theme.Go, Currency.Diamonds, "Diamond", forDiamonds),
        ]);
    }

    public CardPack Pack { get; }

    public Ramp Ramp { get; }

    public Image Closed { get; }

    public LockCover CoinLock { get; } = new("خرید با سکه: فردا");

    /// <summary>
    /// How much a taller window enlarges the packs and the puzzles: their shelves are as wide there, but their stages
    /// are taller.
    /// </summary>
    public static float Growth => Math.Clamp(World.Current.Screen.Size.Y / Screen.ReferenceSize.Y, 1, LargestGrowth);

    protected override void Update() => Closed.Width = MathF.Round(PackWidth * Growth);

    private PriceButton Buy(Ramp ramp, Currency currency, string name, Action onClick) =>
        new(ramp, "", currency, onClick)
        {
            Name = Pack.Name + name,
            Width = Length.Fill,
            Price = { Value = Pack.Price(currency) },
        };
}
