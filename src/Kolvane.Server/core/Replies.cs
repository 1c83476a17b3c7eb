using Dapper;

namespace Kolvane.Server.Core;

/// <summary>
/// The replies to a club's latest requests, by the mark that the game gives each request once. The game sends a
/// request again whenever no reply reached it, so one that was done is answered again rather than done twice.
/// </summary>
internal sealed class Replies : Area
{
    /// <summary>The field of the mark, which stays the same however often the request is sent.</summary>
    public const string Field = "request";

    private const int LongestMark = 64;
    private const int KeptPerClub = 32;

    public override void Prepare(World world) =>
        world.Db.Execute(
            """
            CREATE TABLE IF NOT EXISTS replies (
                club INTEGER NOT NULL REFERENCES clubs (id) ON DELETE CASCADE,
                request TEXT NOT NULL,
                reply TEXT NOT NULL,
                PRIMARY KEY (club, request)
            )
            """
        );

    /// <summary>The reply that the request was given before, or else the work's, which is kept for a resend.</summary>
    public static JsonNode? Once(Request request, Func<JsonNode?> work)
    {
        if (!request.Has(Field))
            return work();
        var (world, mark) = (request.World, Mark(request));
        var kept = world.Db.ExecuteScalar<string>(
            "SELECT reply FROM replies WHERE club = @Id AND request = @mark",
            new { request.Club.Id, mark }
        );
        if (kept is not null)
            return JsonNode.Parse(kept);

        var reply = work();
        // The resend finds the club that the device has by then: none after a deletion, another after a recovery.
        if (world.Clubs.OfDevice(request.Device) is not { } club)
            return reply;
        world.Db.Execute(
            """
            INSERT OR REPLACE INTO replies (club, request, reply) VALUES (@Id, @mark, @reply);
            DELETE FROM replies WHERE club = @Id AND rowid <= (
                SELECT rowid FROM replies WHERE club = @Id ORDER BY rowid DESC LIMIT 1 OFFSET @KeptPerClub
            )
            """,
            new
            {
                club.Id,
                mark,
                reply = reply?.ToJsonString(Json.Wire) ?? "null",
                KeptPerClub,
            }
        );
        return reply;
    }

    private static string Mark(Request request) =>
        request.Text(Field, LongestMark) is { Length: > 0 } mark && mark.All(char.IsAsciiLetterOrDigit)
            ? mark
            : throw Refusal.Junk();
}
