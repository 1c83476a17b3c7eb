/*
 * Keeps three fully opaque colours, written alpha first, for use inside this assembly.
 */
using SkiaSharp;

namespace Kolvane.Game.Ui.Art;

internal static class Inks
{
    public static readonly SKColor Ink = new(0xFF14204A);
    public static readonly SKColor Mist = new(0xFFE9F0FF);
    public static readonly SKColor Line = new(0xFFC5D3F2);
}
