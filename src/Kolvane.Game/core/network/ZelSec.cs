namespace Kolvane.Game.Core.Network;

/// <summary>Where forms would be encoded. The protocol sends them as they are.</summary>
public static class ZelSec
{
    public static string Enc(string text) => text;

    public static string Dec(string text) => text;
}
