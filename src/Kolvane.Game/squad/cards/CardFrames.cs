namespace Kolvane.Game.Squad.Cards;

/// <summary>The frames of one tier: the files of <c>art/cards</c> in its colours, each made when first drawn.</summary>
public sealed class CardFrames(CardPalette palette, CardOrnament ornament = CardOrnament.None)
{
    public CardPalette Palette => palette;

    public Picture Small => field ??= Recolored("small");

    /// <summary>The small frame without its rating pennant.</summary>
    public Picture Plain => field ??= Recolored("plain");
    public Picture SmallBack => field ??= Recolored("small-back");
    public Picture List => field ??= Recolored("list");
    public Picture Full => field ??= Recolored("full");
    public Picture FullBack => field ??= Recolored("full-back");

    private Picture Recolored(string file) =>
        Picture.FromSvg(() =>
            palette
                .Swaps.Aggregate(
                    Picture.ReadSvg($"cards/{file}"),
                    (svg, swap) => svg.Replace(Hex(swap.Drawn), Hex(swap.Own))
                )
                .Replace($"id=\"{ornament}\" display=\"none\"", "", StringComparison.OrdinalIgnoreCase)
        );

    private static string Hex(SKColor color) => $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}";
}

/// <summary>The hidden group of a frame's file that a tier shows.</summary>
public enum CardOrnament
{
    None,
    Sparkles,
    Tiles,
}
