namespace Kolvane.Game.Squad.Cards;

/// <summary>The colours of a tier's frames.</summary>
/// <param name="Light">The body's lit corner.</param>
/// <param name="Lip">The edge under the card.</param>
/// <param name="Arch">The niche behind the portrait.</param>
/// <param name="Band">The name band and the rating pennant.</param>
/// <param name="Rim">Every fine line.</param>
public sealed record CardPalette(SKColor Light, SKColor Body, SKColor Lip, SKColor Arch, SKColor Band, SKColor Rim)
{
    private const uint Gilt = 0xFFFFC928;
    private const float DarkestBodyForDarkText = 0.5f;

    /// <summary>The colours in which the files of <c>art/cards</c> are drawn.</summary>
    public static CardPalette Drawn { get; } =
        new(0xFF9FD4FF, 0xFF2F7BF0, 0xFF1546AE, 0xFF1F56C8, 0xFF1B2C6B, 0xFFCFE6FF);
    public static CardPalette Bronze { get; } =
        new(0xFFFFCB9A, 0xFFD9833F, 0xFF8A4519, 0xFFB5622A, 0xFF6B3212, 0xFFFFCB9A);
    public static CardPalette Silver { get; } =
        new(0xFFFFFFFF, 0xFFB9C7DE, 0xFF6A7B9F, 0xFF8EA2C6, 0xFF3C4A70, 0xFFFFFFFF);
    public static CardPalette Gold { get; } =
        new(0xFFFFF4A3, 0xFFFFC21F, 0xFFC47408, 0xFFF0960F, 0xFF7A4204, 0xFFFFF4A3);
    public static CardPalette Black { get; } = new(0xFF5A6080, 0xFF23263A, 0xFF0B0C17, 0xFF3A3F5C, 0xFF0B0C17, Gilt);
    public static CardPalette Emerald { get; } = new(0xFFC4FF9A, 0xFF3DC24A, 0xFF137030, 0xFF168A3A, 0xFF0B4A22, Gilt);
    public static CardPalette Turquoise { get; } =
        new(0xFFB9FFF0, 0xFF19CFC4, 0xFF0A6E80, 0xFF0B8FA0, 0xFF06495C, Gilt);
    public static CardPalette Ruby { get; } = new(0xFFFFA9A0, 0xFFE42A44, 0xFF8C1028, 0xFFB01632, 0xFF5E0A1E, Gilt);
    public static CardPalette Amethyst { get; } = new(0xFFF0A8FF, 0xFF9146F0, 0xFF43199E, 0xFF5B24C4, 0xFF2D0F73, Gilt);
    public static CardPalette Ivory { get; } =
        new(0xFFFFFDF2, 0xFFEBDDB8, 0xFFA88B54, 0xFFC9AE74, 0xFF4A3A22, 0xFFB8860B);

    /// <summary>The same metal, inlaid with the blue of glazed tiles.</summary>
    public CardPalette Enamelled => this with { Arch = 0xFF0B7FB8, Band = 0xFF0A3F7A, Rim = 0xFF12B8C4 };

    /// <summary>Writing on the band and the pennant.</summary>
    public SKColor OnBand => Band == Black.Band ? Rim : Theme.White;

    /// <summary>Writing on the body.</summary>
    public SKColor OnBody =>
        (0.3f * Body.Red + 0.59f * Body.Green + 0.11f * Body.Blue) / 255 > DarkestBodyForDarkText ? Band : Theme.White;

    /// <summary>Each colour that the files use, with the one that takes its place.</summary>
    internal (SKColor Drawn, SKColor Own)[] Swaps =>
        [
            (Drawn.Light, Light),
            (Drawn.Body, Body),
            (Drawn.Lip, Lip),
            (Drawn.Arch, Arch),
            (Drawn.Band, Band),
            (Drawn.Rim, Rim),
            (0xFF2562D4, Body.Mix(Lip, 0.35f)),
            (0xFF5FA0F0, Arch.Mix(Light, 0.5f)),
        ];
}
