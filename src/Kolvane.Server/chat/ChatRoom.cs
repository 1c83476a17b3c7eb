/*
 * Keeps chat lines in one SQLite table, divided into rooms by a number, and shapes them for the
 * game. Prepare has to create the table before any other query here can run. A room object holds
 * just the world and an id, so its calls go straight to the database, inside that world's
 * transaction. Last returns ChatLine records, which turn themselves into arrays with the help of a
 * Calendar.
 */
using Dapper;

namespace Kolvane.Server.Chat;

/// <summary>The lines of one room. An alliance's room has the alliance's id.</summary>
internal sealed class ChatRoom(World world, int id)
{
    /// <summary>
    /// Shares the room column with the alliances' ids, so an alliance numbered 0 would read and
    /// write the public room.
    /// </summary>
    private const int PublicId = 0;

    public int Size => world.Db.ExecuteScalar<int>("SELECT count(*) FROM chat_lines WHERE room = @id", new { id });

    public static ChatRoom Public(World world) => new(world, PublicId);

    // Keys start at 1001, clear of the small number with which the game marks "no line yet".
    public static void Prepare(World world) =>
        world.Db.Execute(
            """
            CREATE TABLE IF NOT EXISTS chat_lines (
                key INTEGER PRIMARY KEY AUTOINCREMENT,
                room INTEGER NOT NULL,
                sender INTEGER NOT NULL,
                name TEXT NOT NULL,
                power INTEGER NOT NULL,
                text TEXT NOT NULL,
                time INTEGER NOT NULL
            );
            CREATE INDEX IF NOT EXISTS chat_lines_by_room ON chat_lines (room, key);
            INSERT INTO sqlite_sequence (name, seq)
            SELECT 'chat_lines', 1000 WHERE NOT EXISTS (SELECT 1 FROM sqlite_sequence WHERE name = 'chat_lines');
            """
        );

    /// <summary>The newest first.</summary>
    public IEnumerable<ChatLine> Last(int count) =>
        world.Db.Query<ChatLine>(
            "SELECT key, sender, name, power, text, time FROM chat_lines WHERE room = @id ORDER BY key DESC LIMIT @count",
            new { id, count }
        );

    /// <summary>
    /// Matches the exact text, letter case included, against the sender's lines still stored in
    /// this room, however old.
    /// </summary>
    public bool Holds(int sender, string text) =>
        world.Db.ExecuteScalar<bool>(
            "SELECT EXISTS (SELECT 1 FROM chat_lines WHERE room = @id AND sender = @sender AND text = @text)",
            new
            {
                id,
                sender,
                text,
            }
        );

    /// <summary>
    /// Name and power are copied into the row, so a later rename leaves old lines as they were.
    /// </summary>
    public void Write(int sender, string name, int power, string text) =>
        world.Db.Execute(
            "INSERT INTO chat_lines (room, sender, name, power, text, time) VALUES (@id, @sender, @name, @power, @text, @Now)",
            new
            {
                id,
                sender,
                name,
                power,
                text,
                world.Now,
            }
        );

    /// <summary>
    /// AUTOINCREMENT goes on counting after the delete, so the keys of cleared lines do not come
    /// back.
    /// </summary>
    public void Clear() => world.Db.Execute("DELETE FROM chat_lines WHERE room = @id", new { id });
}

/// <summary>
/// Dapper fills this through the constructor, and SQLite delivers integers as 64 bits, hence long
/// throughout; names and order must match the SELECT in Last.
/// </summary>
internal sealed record ChatLine(long Key, long Sender, string Name, long Power, string Text, long Time)
{
    public JsonArray OnTheWire(Calendar calendar) => [Sender, Name, Power, Text, When(calendar), Key];

    private string When(Calendar calendar)
    {
        var day = calendar.DayOf(Time);
        // Seconds since local midnight: 3900 of them show as 01:05.
        var clock = TimeSpan.FromSeconds(Time - calendar.TimeOf(day));
        // Day numbers decide, not hours passed: a line from 23:50 read at 00:10 already counts as
        // 1 day old.
        return (calendar.Today - day) switch
        {
            <= 0 => $@"{clock:hh\:mm}",
            1 => $@"دیروز {clock:hh\:mm}",
            var days => $"{days} روز پیش",
        };
    }
}
