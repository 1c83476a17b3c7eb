/*
 * Draws a player's portrait by turning his id into an Appearance, building one map from the drawn
 * colours to his own, and drawing each layer file with that map, back to front. The drawn colours
 * here must match those in the layer files.
 */
namespace Kolvane.Game.Ui.Art;

/// <summary>Stacks the layers of a player's head and shoulders and gives them his colours.</summary>
internal static class Portrait
{
    // The colours in which the layer files are drawn.
    private static readonly SKColor DrawnSkin = new(0xFFF6C398);
    private static readonly SKColor DrawnHair = new(0xFF3F2A20);
    private static readonly SKColor DrawnBackHair = new(0xFF362828);
    private static readonly SKColor DrawnHairShine = new(0xFF655043);
    private static readonly SKColor DrawnEyes = new(0xFF4A2A18);
    private static readonly SKColor DrawnShirt = new(0xFF1F6BF0);
    private static readonly SKColor DrawnCollar = new(0xFF1A49A5);
    private static readonly SKColor DrawnTrim = new(0xFFF4F7FF);
    /// <summary>
    /// DrawnSkin must be declared above this array, which copies its value. The shades must differ
    /// from one another, since ToDictionary throws on a repeated key.
    /// </summary>
    private static readonly SKColor[] DrawnSkinShades =
    [
        DrawnSkin,
        new(0xFFECB78E),
        new(0xFFE6AF88),
        new(0xFFD79D7A),
        new(0xFFD69B78),
        new(0xFFD19573),
        new(0xFFD5826C),
    ];

    /// <summary>Draws the portrait into a square.</summary>
    public static void Draw(SKCanvas canvas, int playerId, SKRect square)
    {
        var appearance = Appearance.Of(playerId);
        var swaps = Swaps(appearance);
        canvas.Save();
        // Moving before scaling keeps the offset in the caller's units. The scale comes from the
        // width alone, so the target has to be square.
        canvas.Translate(square.Left, square.Top);
        canvas.Scale(square.Width / PortraitLayer.Side);
        foreach (var layer in appearance.Layers)
            PortraitLayer.Load(layer).Draw(canvas, swaps);
        canvas.Restore();
    }

    /// <summary>
    /// Each skin channel is scaled by shade over drawn skin: red 131 under shade 236 becomes 131 *
    /// 236 / 246 = 125. No shade exceeds the drawn skin in any channel, so the results fit a byte.
    /// </summary>
    private static Dictionary<SKColor, SKColor> Swaps(Appearance appearance) =>
        new(DrawnSkinShades.ToDictionary(shade => shade, shade => Shaded(appearance.Skin, shade)))
        {
            [DrawnHair] = appearance.Hair,
            [DrawnBackHair] = appearance.Hair.Mix(SKColors.Black, 0.2f),
            [DrawnHairShine] = appearance.Hair.Mix(Theme.White, 0.2f),
            [DrawnEyes] = appearance.Eyes,
            [DrawnShirt] = appearance.Shirt,
            [DrawnCollar] = appearance.Shirt.Mix(SKColors.Black, 0.3f),
            [DrawnTrim] = appearance.Trim,
        };

    /// <summary>The skin darkened as much as the drawn shade darkens the drawn skin.</summary>
    private static SKColor Shaded(SKColor skin, SKColor shade) =>
        new(
            (byte)(skin.Red * shade.Red / DrawnSkin.Red),
            (byte)(skin.Green * shade.Green / DrawnSkin.Green),
            (byte)(skin.Blue * shade.Blue / DrawnSkin.Blue)
        );
}
