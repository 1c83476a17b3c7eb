/*
 * Answers GET requests under the flags folder with a PNG drawn when it is asked for. AddressOf
 * builds the links that the predictions list sends, and Show takes the nation's code back out of
 * the path, so both must agree on folder and ending. Pixels works out the colours that Png.Encode
 * packs.
 */
using System.Globalization;

namespace Kolvane.Server.Events;

/// <summary>Each nation's flag, drawn as a small PNG from its stripes, for the events page to download.</summary>
internal static class Flags
{
    public const string Folder = "/flags/";

    private const int Width = 72;
    private const int Height = 48;
    private const int SunRadius = 12;

    public static string AddressOf(Request request, Nation nation) => $"{request.Origin}{Folder}{nation.Code}.png";

    [Page(Folder + "*")]
    private static IResult Show(Request request)
    {
        var name = request.Path[Folder.Length..];
        return name.EndsWith(".png", StringComparison.Ordinal) && Nation.Find(name[..^4]) is { } nation
            ? Results.Bytes(Png.Encode(Width, Height, Pixels(nation)), "image/png")
            : Results.NotFound();
    }

    /// <summary>The flag's red, green and blue bytes, row by row from the top.</summary>
    private static byte[] Pixels(Nation nation)
    {
        var stripes = nation.Stripes.Select(Colour).ToArray();
        var sun = nation.Sun is null ? default(uint?) : Colour(nation.Sun);
        var sunBelow = nation.SunBelow is null ? sun : Colour(nation.SunBelow);
        var corners = nation.Corners is null ? default(uint?) : Colour(nation.Corners);
        var pixels = new byte[Height * Width * 3];
        for (var y = 0; y < Height; y++)
        {
            var row = y * Width * 3;
            for (var x = 0; x < Width; x++)
            {
                // Integer division keeps the index below the stripe count: with three upright
                // stripes, x 23 gives 0, x 24 gives 1 and x 71 gives 2.
                var along = nation.Upright ? x * stripes.Length / Width : y * stripes.Length / Height;
                var (dx, dy) = (x - Width / 2, y - Height / 2);
                var colour = stripes[along];
                // The disc is tested first, so it covers the corner bars. Its two colours meet
                // along a sine wave: at dx 6 the lower one starts at dy 7, at dx -6 at dy -5.
                if (sun is { } disc && dx * dx + dy * dy <= SunRadius * SunRadius)
                    colour = dy > SunRadius / 2f * MathF.Sin(MathF.PI * dx / SunRadius) ? sunBelow!.Value : disc;
                else if (corners is { } bars && IsCornerBar(dx, dy))
                    colour = bars;
                pixels[row + x * 3] = (byte)(colour >> 16);
                pixels[row + x * 3 + 1] = (byte)(colour >> 8);
                pixels[row + x * 3 + 2] = (byte)colour;
            }
        }

        return pixels;
    }

    /// <summary>Three short bars in each corner, beyond the disc.</summary>
    private static bool IsCornerBar(int dx, int dy) =>
        Math.Abs(dx) is >= SunRadius + 8 and <= SunRadius + 18
        && Math.Abs(dy) is >= SunRadius - 3 and < SunRadius + 8
        && (Math.Abs(dy) - SunRadius + 3) % 4 != 3;

    /// <summary>
    /// Skips the first character, so "#FF8000" parses to 0xFF8000, with red in the highest of the
    /// three bytes.
    /// </summary>
    private static uint Colour(string hex) =>
        uint.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
