namespace Kolvane.Engine.Drawing;

public static class ColorMath
{
    extension(SKColor color)
    {
        /// <summary>The same colour at an opacity from 0 to 1.</summary>
        public SKColor WithOpacity(float opacity) => color.WithAlpha(Lerp(0, 255, opacity));

        /// <summary>The colour that lies the given share of the way to another.</summary>
        public SKColor Mix(SKColor other, float share) =>
            new(
                Lerp(color.Red, other.Red, share),
                Lerp(color.Green, other.Green, share),
                Lerp(color.Blue, other.Blue, share),
                Lerp(color.Alpha, other.Alpha, share)
            );
    }

    private static byte Lerp(byte from, byte to, float share) =>
        (byte)Math.Clamp(MathF.Round(float.Lerp(from, to, share)), 0, 255);
}
