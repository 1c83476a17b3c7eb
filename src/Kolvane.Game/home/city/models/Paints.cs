/*
 * Names the colours shared by the models, written as alpha, red, green and blue, so a leading FF
 * is opaque.
 */
namespace Kolvane.Game.Home.City.Models;

/// <summary>The colours that recur in the city.</summary>
internal static class Paints
{
    public static readonly SKColor White = SKColors.White,
        Plaster = 0xFFFFF4E0,
        Steel = 0xFFDCE7FF,
        Navy = Theme.Night,
        Royal = Theme.Royal,
        Blue = 0xFF2E86FF,
        Turquoise = Theme.Turquoise,
        Jade = 0xFF12A883,
        Green = 0xFF35C244,
        Gold = Theme.Gold,
        Orange = 0xFFFF8A1F,
        Red = 0xFFF4404E,
        Violet = 0xFF9146F0,
        Glass = 0xFF6FD6FF,
        PaleGlass = 0xFFD8F4FF,
        Lamplight = 0xFFFFEBB0,
        Wood = 0xFF9A6238,
        Skin = 0xFFF6C398,
        Hair = 0xFF3F2A20;

    public static readonly SKColor Grass = 0xFF7CD04E,
        Turf = 0xFF3FAE43,
        LightTurf = 0xFF62D84F,
        DarkTurf = 0xFF4CBE42,
        Paving = 0xFFF6EBD2,
        Kerb = 0xFFE8E6EE,
        Asphalt = 0xFF66729A,
        Water = 0xFF3FC2F7;

    /// <summary>
    /// Must stay below the colours it lists: static fields are set in textual order, and a colour
    /// read too early would still be zero. Training flags pick from it by index, starting at 1.
    /// </summary>
    public static readonly SKColor[] Clothes = [Red, Blue, Gold, White, Violet, Turquoise];
}
