using System.Data;

namespace Kolvane.Server.Core;

/// <summary>Everything the server knows, as one transaction sees it. Time stands still for its length.</summary>
public sealed class World
{
    internal World(IDbConnection db, ServerOptions options, Random random)
    {
        (Db, Options, Random) = (db, options, random);
        Calendar = new(options.Clock.GetUtcNow().ToUnixTimeSeconds(), options.Clock.LocalTimeZone);
        Clubs = new(this);
    }

    /// <summary>The database, already inside the transaction, for an area's own tables.</summary>
    public IDbConnection Db { get; }

    public ServerOptions Options { get; }

    public Random Random { get; }

    public Calendar Calendar { get; }

    public ClubStore Clubs { get; }

    /// <summary>The server's time in seconds.</summary>
    public long Now => Calendar.Now;

    /// <summary>Calls one hook of every area.</summary>
    public void Tell(Action<Area> hook) => Array.ForEach(Area.All, hook);
}
