namespace Kolvane.Game.Squad.Cards;

/// <summary>A class of cards, which every card view shows in the same colours.</summary>
/// <param name="Title">Its Persian name.</param>
/// <param name="Values">The "cardt" texts that belong to it.</param>
public sealed record CardTier(string Title, IReadOnlyList<string> Values, CardFrames Frames)
{
    /// <summary>What a card without a record, or with a tier that we do not know, is shown as.</summary>
    public static CardTier None { get; } = new("", [], new(CardPalette.Drawn)) { ShowsPower = false };

    public static CardTier Bronze { get; } = new("برنزی", ["bronze0", "bronze1"], new(CardPalette.Bronze));
    public static CardTier Silver { get; } = new("نقره‌ای", ["silver0", "silver1"], new(CardPalette.Silver));
    public static CardTier Gold { get; } = new("طلایی", ["gold0", "gold1"], new(CardPalette.Gold));

    public static CardTier Black { get; } =
        new("مشکی", ["black", "black0"], new(CardPalette.Black, CardOrnament.Sparkles)) { PitchPictureScale = 0.83f };

    public static CardTier Veteran { get; } =
        new("پیشکسوت", ["Veteran"], new(CardPalette.Ivory, CardOrnament.Sparkles))
        {
            ShowsPower = false,
            PictureScale = 0.88f,
            PitchPictureScale = 0.88f,
        };

    public static IReadOnlyList<CardTier> All { get; } =
    [
        Bronze,
        Silver,
        Gold,
        Black,
        OfTheYear("زمردی", "2022C4", CardPalette.Emerald, pitchPictureScale: 0.84f),
        OfTheYear("فیروزه‌ای", "2022C3", CardPalette.Turquoise, pitchPictureScale: 0.84f),
        OfTheYear("یاقوتی", "2022C2", CardPalette.Ruby, pitchPictureScale: 0.93f),
        OfTheYear("اسطوره", "2022C1", CardPalette.Amethyst, pitchPictureScale: 0.95f),
        Veteran,
        new("نقره‌ای ویژه", ["isilver"], new(CardPalette.Silver.Enamelled, CardOrnament.Tiles)),
        new("طلایی ویژه", ["igold"], new(CardPalette.Gold.Enamelled, CardOrnament.Tiles)),
        new("مشکی ویژه", ["iblack"], new(CardPalette.Black.Enamelled, CardOrnament.Tiles)),
    ];

    internal static IReadOnlyDictionary<string, CardTier> ByValue { get; } =
        All.SelectMany(tier => tier.Values, (tier, value) => (value, tier)).ToDictionary();

    public bool ShowsPower { get; private init; } = true;

    /// <summary>A tier of the team of the year, whose training costs fans.</summary>
    public bool TrainsForFans { get; private init; }

    /// <summary>The portrait's scale on a small card; above 0.8 the head rises out of the frame.</summary>
    public float PictureScale { get; private init; } = 0.8f;

    /// <summary>The same on the squad page's pitch.</summary>
    public float PitchPictureScale { get; private init; } = 0.8f;

    public CardPalette Palette => Frames.Palette;

    public static CardTier Of(string cardt) => ByValue.GetValueOrDefault(cardt, None);

    private static CardTier OfTheYear(string title, string value, CardPalette palette, float pitchPictureScale) =>
        new(title, [value], new(palette, CardOrnament.Sparkles))
        {
            TrainsForFans = true,
            PictureScale = 0.88f,
            PitchPictureScale = pitchPictureScale,
        };
}
