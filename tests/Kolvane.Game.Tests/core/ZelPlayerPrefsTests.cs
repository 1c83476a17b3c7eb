/*
 * Checks that ZelPlayerPrefs returns what it stored and falls back to the default once an entry no
 * longer matches its digest. An entry consists of the value plus two companions in the device's
 * store, an index and a digest, and the tests write to that store directly to imitate older data
 * or tampering.
 */
using Kolvane.Game.Core.State;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Core;

public sealed class ZelPlayerPrefsTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Values_read_back_and_the_digest_stays_what_earlier_releases_stored()
    {
        ZelPlayerPrefs.SetInt("number", -24);
        ZelPlayerPrefs.SetString("text", "سلام");
        ZelPlayerPrefs.SetFloat("share", 0.25f);
        // These three entries bypass ZelPlayerPrefs, so the value reads back only while the digest
        // is still computed the same way.
        run.Device.Store.SetInt("old", 24);
        run.Device.Store.SetInt("old_used_key", 2);
        run.Device.Store.SetString("old_encryption_check", "a9d78a650cf2269f748ddfb38dacf2b4");

        Assert.Equal(-24, ZelPlayerPrefs.GetInt("number"));
        Assert.Equal("سلام", ZelPlayerPrefs.GetString("text"));
        Assert.Equal(0.25f, ZelPlayerPrefs.GetFloat("share"));
        Assert.Equal(24, ZelPlayerPrefs.GetInt("old"));
    }

    [Theory]
    [InlineData("value")]
    [InlineData("digest")]
    [InlineData("index")]
    [InlineData("index out of range")]
    [InlineData("type")]
    public void A_tampered_value_reads_as_its_default(string tampered)
    {
        var store = run.Device.Store;
        ZelPlayerPrefs.SetInt("help", 24);
        // Adding one modulo 5 yields an index that is in range but different, while 7 lies
        // outside.
        Dictionary<string, Action> tampering = new()
        {
            ["value"] = () => store.SetInt("help", 30),
            ["digest"] = () => store.DeleteKey("help_encryption_check"),
            ["index"] = () => store.SetInt("help_used_key", (store.GetInt("help_used_key") + 1) % 5),
            ["index out of range"] = () => store.SetInt("help_used_key", 7),
            ["type"] = () => ZelPlayerPrefs.SetString("help", "24"),
        };

        tampering[tampered]();

        Assert.Equal(-1, ZelPlayerPrefs.GetInt("help", -1));
    }
}
