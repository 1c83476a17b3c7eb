using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;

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
            ? Results.Bytes(Png(nation), "image/png")
            : Results.NotFound();
    }

    internal static byte[] Png(Nation nation)
    {
        var stripes = nation.Stripes.Select(Colour).ToArray();
        var sun = nation.Sun is null ? default(uint?) : Colour(nation.Sun);
        var sunBelow = nation.SunBelow is null ? sun : Colour(nation.SunBelow);
        var corners = nation.Corners is null ? default(uint?) : Colour(nation.Corners);
        var pixels = new byte[Height * (1 + Width * 3)];
        for (var y = 0; y < Height; y++)
        {
            var row = y * (1 + Width * 3);
            for (var x = 0; x < Width; x++)
            {
                var along = nation.Upright ? x * stripes.Length / Width : y * stripes.Length / Height;
                var (dx, dy) = (x - Width / 2, y - Height / 2);
                var colour = stripes[along];
                if (sun is { } disc && dx * dx + dy * dy <= SunRadius * SunRadius)
                    colour = dy > SunRadius / 2f * MathF.Sin(MathF.PI * dx / SunRadius) ? sunBelow!.Value : disc;
                else if (corners is { } bars && IsCornerBar(dx, dy))
                    colour = bars;
                pixels[row + 1 + x * 3] = (byte)(colour >> 16);
                pixels[row + 2 + x * 3] = (byte)(colour >> 8);
                pixels[row + 3 + x * 3] = (byte)colour;
            }
        }

        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Height);
        (header[8], header[9]) = (8, 2); // eight bits a channel, red, green and blue
        Chunk(file, "IHDR", header);
        using (var packed = new MemoryStream())
        {
            using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
                zlib.Write(pixels);
            Chunk(file, "IDAT", packed.ToArray());
        }

        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>Three short bars in each corner, beyond the disc.</summary>
    private static bool IsCornerBar(int dx, int dy) =>
        Math.Abs(dx) is >= SunRadius + 8 and <= SunRadius + 18
        && Math.Abs(dy) is >= SunRadius - 3 and < SunRadius + 8
        && (Math.Abs(dy) - SunRadius + 3) % 4 != 3;

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        var typed = new byte[4 + data.Length];
        System.Text.Encoding.ASCII.GetBytes(type, typed);
        data.CopyTo(typed, 4);
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }

        return ~crc;
    }

    private static uint Colour(string hex) =>
        uint.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
