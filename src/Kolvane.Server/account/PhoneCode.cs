using System.Security.Cryptography;
using System.Text;

namespace Kolvane.Server.Account;

/// <summary>A verification code that is waiting to be typed. Only its digest is kept.</summary>
public sealed record PhoneCode(string Number, string Digest, long Expires)
{
    public const int Tries = 5;

    public int WrongTries { get; set; }

    /// <summary>Keyed with the device identifier, which is not stored: five digits alone are soon tried through.</summary>
    public static string DigestOf(string code, string device) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(device), Encoding.UTF8.GetBytes(code)));
}
