using Dapper;
using Microsoft.Data.Sqlite;

namespace Kolvane.Server.Core;

/// <summary>The SQLite file. Transactions take turns, and each is on disk before its result is returned.</summary>
public sealed class Database : IDisposable
{
    private const string FileName = "server.db";

    private readonly SemaphoreSlim turn = new(1);
    private readonly SqliteConnection connection;
    private readonly ServerOptions options;
    private readonly Random random;

    internal Database(ServerOptions options)
    {
        this.options = options;
        random = options.Seed is { } seed ? new(seed) : new();
        var file = options.Data is { } folder
            ? Path.Combine(Directory.CreateDirectory(folder).FullName, FileName)
            : ":memory:";
        connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
        Transact(world =>
        {
            world.Clubs.Prepare();
            world.Tell(area => area.Prepare(world));
        });
    }

    public void Transact(Action<World> work) =>
        Transact(world =>
        {
            work(world);
            return true;
        });

    public T Transact<T>(Func<World, T> work) => TransactAsync(work).GetAwaiter().GetResult();

    /// <summary>Runs the work, saves the clubs that it changed and commits. An exception undoes all of it.</summary>
    public async Task<T> TransactAsync<T>(Func<World, T> work)
    {
        await turn.WaitAsync().ConfigureAwait(false);
        try
        {
            using var transaction = connection.BeginTransaction();
            var world = new World(connection, options, random);
            var result = work(world);
            world.Clubs.SaveChanges();
            transaction.Commit();
            return result;
        }
        finally
        {
            turn.Release();
        }
    }

    /// <summary>Runs each command as its own transaction would, and then undoes all of them, with chance of its own.</summary>
    internal void Rehearse(IEnumerable<Action<World>> commands)
    {
        turn.Wait();
        try
        {
            using var transaction = connection.BeginTransaction();
            var random = new Random();
            foreach (var command in commands)
            {
                var world = new World(connection, options, random);
                command(world);
                world.Clubs.SaveChanges();
            }
            transaction.Rollback();
        }
        finally
        {
            turn.Release();
        }
    }

    /// <summary>Closes the file once the transaction under way, if any, has ended.</summary>
    public void Dispose()
    {
        turn.Wait();
        connection.Dispose();
        turn.Release();
    }
}
