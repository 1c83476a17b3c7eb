/*
 * Keeps ints, strings and floats in the engine's store together with an MD5 digest of each. A
 * setter writes the value, then the digest and the index of the mixing string that went into it. A
 * getter reads the value, computes the digest again with the stored index and returns the fallback
 * when the two differ. The digest covers the type, the private key, the mixing string and the
 * value's text.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Kolvane.Engine.Platform;

namespace Kolvane.Game.Core.State;

/// <summary>Values that outlive the run, each beside a digest. One that was edited by hand reads as its default.</summary>
public static class ZelPlayerPrefs
{
    /// <summary>
    /// For the key "help", the digest lies under "help_encryption_check" and the index under
    /// "help_used_key".
    /// </summary>
    private const string DigestSuffix = "_encryption_check";
    private const string IndexSuffix = "_used_key";

    /// <summary>The engine's store itself, for the few keys that are kept without a digest.</summary>
    public static KeyValueStore Plain => World.Current.Services.Store;

    /// <summary>How far the first-run tutorial has come; 36 once it is finished.</summary>
    public static int TutorialStep => GetInt("help");

    private static string privateKey => GameSettings.Current.PrivateKey;
    /// <summary>
    /// Saved indexes point into this list, so reordering or changing its strings makes values saved
    /// earlier read as their fallback.
    /// </summary>
    private static string[] keys => GameSettings.Current.MixingStrings.Split(',');

    public static void SetInt(string key, int value)
    {
        Plain.SetInt(key, value);
        SaveEncryption(key, "int", TextOf(value));
    }

    public static void SetString(string key, string value)
    {
        Plain.SetString(key, value);
        SaveEncryption(key, "string", value);
    }

    public static void SetFloat(string key, float value)
    {
        Plain.SetFloat(key, value);
        SaveEncryption(key, "float", TextOf(value));
    }

    /// <summary>
    /// The type tag must match the setter's, since it is part of the digest.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        Plain.GetInt(key) is var value && CheckEncryption(key, "int", TextOf(value)) ? value : fallback;

    public static string GetString(string key, string fallback = "") =>
        Plain.GetString(key) is var value && CheckEncryption(key, "string", value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Plain.GetFloat(key) is var value && CheckEncryption(key, "float", TextOf(value)) ? value : fallback;

    /// <summary>
    /// Looks at the value alone: a key whose digest fails is still reported as present.
    /// </summary>
    public static bool HasKey(string key) => Plain.HasKey(key);

    public static void DeleteKey(string key)
    {
        Plain.DeleteKey(key);
        Plain.DeleteKey(key + DigestSuffix);
        Plain.DeleteKey(key + IndexSuffix);
    }

    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private static void SaveEncryption(string key, string type, string value)
    {
        var index = World.Current.Cosmetic.Range(0, keys.Length);
        Plain.SetString(key + DigestSuffix, Digest(type, index, value));
        Plain.SetInt(key + IndexSuffix, index);
    }

    private static bool CheckEncryption(string key, string type, string value)
    {
        var index = Plain.GetInt(key + IndexSuffix);
        // The range test comes first, so that a bad index fails the check instead of throwing in
        // Digest.
        return index >= 0 && index < keys.Length && Plain.GetString(key + DigestSuffix) == Digest(type, index, value);
    }

    private static string Digest(string type, int index, string value) =>
        Md5($"{type}_{privateKey}_{keys[index]}_{value}");

    private static string TextOf(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Counts whole thousandths, rounded down: 1.2345 becomes "1234".
    /// </summary>
    private static string TextOf(float value) => MathF.Floor(value * 1000).ToString(CultureInfo.InvariantCulture);
}
