namespace Kolvane.Game.Ui.Art;

public static class ZelColors
{
    /// <summary>Reads six or eight hexadecimal digits, alpha last, behind an optional "#" or "0x".</summary>
    public static SKColor hexToColor(string hex)
    {
        var bytes = Convert.FromHexString(hex.Replace("0x", "").Replace("#", ""));
        return new(bytes[0], bytes[1], bytes[2], bytes.Length == 4 ? bytes[3] : byte.MaxValue);
    }
}
