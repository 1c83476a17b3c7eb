using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Kolvane.Engine.Platform;

/// <param name="id">Says whose club this is, so it is a secret: never log it.</param>
public sealed class Device(string id, string model, string operatingSystem)
{
    private const int IdLength = 32;

    public string Id => id;
    public string Model => model;
    public string OperatingSystem => operatingSystem;

    /// <summary>This machine, with the identifier kept in the file; the first call draws one.</summary>
    public static Device Load(string idFile)
    {
        var id = File.Exists(idFile) ? File.ReadAllText(idFile).Trim() : "";
        if (id.Length != IdLength || !id.All(char.IsAsciiHexDigit))
        {
            SafeFile.KeepAside(idFile);
            id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
            SafeFile.Replace(idFile, System.Text.Encoding.ASCII.GetBytes(id));
        }
        return new Device(id, $"Desktop {RuntimeInformation.OSArchitecture}", RuntimeInformation.OSDescription);
    }
}
