/*
 * Checks that stored values and the device identifier survive on disk through damage, interrupted
 * saves and failed writes. Save opens a store, changes it and flushes it; Open then reads the same
 * file through a new store, so what is asserted comes from disk and not from memory. Each test has
 * a temporary folder of its own, deleted at the end.
 */
using Kolvane.Engine.Platform;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kolvane.Engine.Tests.Platform;

public sealed class StoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kolvane");

    private string FilePath => Path.Combine(folder.FullName, "store.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Values_outlive_the_run_and_the_wrong_kind_reads_as_the_default()
    {
        Save(store =>
        {
            store.SetInt("coins", -7);
            store.SetFloat("volume", 0.3f);
            store.SetFloat("ratio", float.NaN);
            store.SetString("name", "ستاره \"آبی\"");
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
        });

        var store = Open();
        Assert.Equal(
            (-7, 0.3f, "ستاره \"آبی\""),
            (store.GetInt("coins"), store.GetFloat("volume"), store.GetString("name"))
        );
        // NaN comes back as 0 and not as the given default of 1, so the key is present with a
        // number in it.
        Assert.Equal((0, false), (store.GetFloat("ratio", 1), store.HasKey("gone")));
        Assert.Equal((5, "none"), (store.GetInt("name", 5), store.GetString("coins", "none")));
    }

    /// <summary>
    /// The cases are an empty file, a cut off object, an array in place of an object, and a key
    /// given twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\":1")]
    [InlineData("[1]")]
    [InlineData("{\"coins\":1,\"coins\":2}")]
    public void A_damaged_file_is_kept_aside_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(FilePath, content);

        Save(store => store.SetInt("fans", 3));

        Assert.Equal(["fans"], Open().Keys);
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
    }

    [Fact]
    public void A_kill_at_any_moment_of_a_save_would_leave_a_whole_file()
    {
        // A long value makes each write last longer, giving the reader below more chance to meet
        // one half done.
        var padding = new string('x', 200_000);
        Save(store => store.SetString("padding", padding));
        // A broken leftover under the temporary name must neither be read as the store nor stop
        // the next save.
        File.WriteAllText(FilePath + ".new", "{\"padding\":\"what an earlier kill left");
        var writer = Task.Run(
            () =>
            {
                for (var i = 0; i < 20; i++)
                    Save(store => store.SetInt("round", i));
            },
            TestContext.Current.CancellationToken
        );

        while (!writer.IsCompleted)
            Assert.Equal(padding, Open().GetString("padding"));

        // The loop above also ends if the writer fails, so this shows that the last of its 20
        // rounds was written.
        Assert.Equal(19, Open().GetInt("round"));
    }

    [Fact]
    public void A_save_that_failed_is_tried_again_at_the_end()
    {
        var store = Open();
        // A directory in the place of the temporary file makes the first flush fail, which must
        // not throw. The second flush follows no new change, so the store has to remember that its
        // value is still unsaved.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        store.SetInt("coins", 9);
        store.Flush();

        obstacle.Delete();
        store.Flush();

        Assert.Equal(9, Open().GetInt("coins"));
    }

    [Fact]
    public void The_device_keeps_its_identifier_and_replaces_a_damaged_one()
    {
        var id = Device.Load(FilePath).Id;
        Assert.Equal(id, Device.Load(FilePath).Id);

        // Ten of the 32 digits are no valid identifier, so loading sets them aside and writes a
        // new one.
        File.WriteAllText(FilePath, id[..10]);

        Assert.Matches("^[0-9a-f]{32}$", Device.Load(FilePath).Id);
        Assert.Equal(id[..10], File.ReadAllText(FilePath + ".damaged"));
    }

    private KeyValueStore Open() => new(FilePath, NullLogger.Instance);

    private void Save(Action<KeyValueStore> change)
    {
        var store = Open();
        change(store);
        store.Flush();
    }
}
