using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Dapper;

namespace Kolvane.Server.Clubs;

/// <summary>The clubs of one transaction. Each is read once and caught up, and written back if it changed.</summary>
public sealed class ClubStore(World world)
{
    private readonly Dictionary<int, (Club Club, string Stored)> loaded = [];

    public Club? Find(int id) => loaded.TryGetValue(id, out var known) ? known.Club : Load(id);

    public Club? OfDevice(string device) => Where("device = @hash", new { hash = Hash(device) }).SingleOrDefault();

    public IReadOnlyList<Club> All() => Where("TRUE");

    /// <summary>
    /// The clubs whose stored row meets a constant SQL condition on "id", "power" or "document", such as
    /// <c>document ->> 'mobile' = @number</c>. Values go in the parameters.
    /// </summary>
    public IReadOnlyList<Club> Where(string condition, object? parameters = null) =>
        [
            .. world
                .Db.Query<int>($"SELECT id FROM clubs WHERE {condition} ORDER BY id", parameters)
                .Select(Find)
                .OfType<Club>(),
        ];

    public Club Found(string device)
    {
        var id = world.Db.ExecuteScalar<int>(
            "INSERT INTO clubs (device) VALUES (@hash) RETURNING id",
            new { hash = Hash(device) }
        );
        var club = ClubRules.Current.NewClub(id, world.Now);
        loaded[id] = (club, "");
        world.Tell(area => area.ClubFounded(club, world));
        world.Tell(area => area.CatchUp(club, world));
        return club;
    }

    /// <summary>Hands a club to a device. The club that the device had is kept, without a device.</summary>
    public void Move(Club club, string device) =>
        world.Db.Execute(
            "UPDATE clubs SET device = NULL WHERE device = @hash; UPDATE clubs SET device = @hash WHERE id = @Id",
            new { hash = Hash(device), club.Id }
        );

    public void Delete(Club club)
    {
        world.Tell(area => area.ClubDeleted(club, world));
        world.Db.Execute("DELETE FROM clubs WHERE id = @Id", new { club.Id });
        loaded.Remove(club.Id);
    }

    // Ids start at 1001 and are never used twice, so the id that the game sends before its first sync is nobody's.
    internal void Prepare() =>
        world.Db.Execute(
            """
            CREATE TABLE IF NOT EXISTS clubs (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                device TEXT UNIQUE,
                power INTEGER NOT NULL DEFAULT 0,
                document TEXT NOT NULL DEFAULT '{}'
            );
            INSERT INTO sqlite_sequence (name, seq)
            SELECT 'clubs', 1000 WHERE NOT EXISTS (SELECT 1 FROM sqlite_sequence WHERE name = 'clubs');
            """
        );

    internal void SaveChanges()
    {
        foreach (var (club, stored) in loaded.Values)
        {
            var document = JsonSerializer.Serialize(club, Json.Stored);
            if (document != stored)
                world.Db.Execute(
                    "UPDATE clubs SET power = @Power, document = @document WHERE id = @Id",
                    new
                    {
                        club.Id,
                        club.Power,
                        document,
                    }
                );
        }
    }

    private Club? Load(int id)
    {
        var stored = world.Db.ExecuteScalar<string>("SELECT document FROM clubs WHERE id = @id", new { id });
        if (stored is null || JsonSerializer.Deserialize<Club>(stored, Json.Stored) is not { } club)
            return null;

        loaded[id] = (club, stored);
        world.Tell(area => area.CatchUp(club, world));
        return club;
    }

    private static string Hash(string device) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(device)));
}
