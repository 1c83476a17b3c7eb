namespace Kolvane.Game.Ui.Art;

public static class ZelColors
{
    /// <summary>Reads six or eight hexadecimal digits, alpha last, behind an optional "#" or "0x".</summary>
    public static SKColor hexToColor(string hex)
    {
        var bytes = Convert.FromHexString(hex.Replace("0x", "").Replace("#", ""));
        return new(bytes[0], bytes[1], bytes[2], bytes.Length == 4 ? bytes[3] : byte.MaxValue);
    }

    /// <summary>The colour moved towards another by an amount from 0 to 1.</summary>
    public static SKColor Towards(this SKColor from, SKColor to, float amount)
    {
        byte Mix(byte start, byte end) => (byte)float.Lerp(start, end, amount);
        return new(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue), from.Alpha);
    }
}
