/*
 * Keeps alliances as JSON documents in one table and works out their members and strength. An
 * alliance's document holds only its computer members; players are found through the allianceId in
 * their own club documents, so joining or leaving does not touch the alliance. Find parses a new
 * object on each call, and a change lasts only if that same object goes to Save. The extensions
 * below give World its store, and give Request the checks that commands use to reach the sender's
 * alliance.
 */
using System.Text.Json;
using Dapper;
using Kolvane.Server.Chat;

namespace Kolvane.Server.Alliances;

/// <summary>The alliances in the database. Unlike a club, a changed alliance has to be saved.</summary>
public sealed class AllianceStore(World world)
{
    /// <summary>
    /// Two calls give two separate objects, so change and save one of them. Ids start at 1, so the
    /// AllianceId 0 of a club without an alliance finds nothing.
    /// </summary>
    public Alliance? Find(int id) =>
        world.Db.ExecuteScalar<string>("SELECT document FROM alliances WHERE id = @id", new { id }) is { } stored
            ? Parse(stored)
            : null;

    /// <summary>Every alliance, the strongest first.</summary>
    public IReadOnlyList<Standing> Standings()
    {
        // One query fetches the powers of all player members. A lookup gives an empty sequence for
        // an unknown key, so an alliance without players still gets its standing.
        var players = world
            .Db.Query<(int Alliance, int Power)>(
                "SELECT document ->> 'allianceId' AS alliance, power FROM clubs WHERE alliance > 0"
            )
            .ToLookup(club => club.Alliance, club => club.Power);
        // Computers at 60 and 55 with one player at 40 give 3 members and a power of 155. The sort
        // is stable, so equal powers stay in id order.
        return
        [
            .. from alliance in world.Db.Query<string>("SELECT document FROM alliances ORDER BY id").Select(Parse)
            let powers = players[alliance.Id].Concat(alliance.Computers.Select(member => member.Power)).ToList()
            orderby powers.Sum() descending
            select new Standing(alliance, powers.Count, powers.Sum()),
        ];
    }

    /// <summary>How much shorter the club's trainings are for the alliance that it is in.</summary>
    public int TrainingPercentOf(Club club) => Find(club.AllianceId)?.Value(Track.Training) ?? 0;

    public IReadOnlyList<Member> Members(Alliance alliance) =>
        [
            .. alliance.Computers,
            .. Players(alliance).Select(club => new Member(club.Id, club.Name, club.Power, club.Logo)),
        ];

    /// <summary>Whatever its letters' case, a name belongs to one alliance.</summary>
    public bool IsTaken(string name, int except) =>
        world.Db.ExecuteScalar<bool>(
            "SELECT EXISTS (SELECT 1 FROM alliances WHERE document ->> 'name' = @name COLLATE NOCASE AND id <> @except)",
            new { name, except }
        );

    public Alliance Add(Alliance alliance)
    {
        // The row is inserted with its default document to obtain the id, and Save then overwrites
        // it with the real one, which includes that id.
        alliance.Id = world.Db.ExecuteScalar<int>("INSERT INTO alliances DEFAULT VALUES RETURNING id");
        Save(alliance);
        return alliance;
    }

    public void Save(Alliance alliance) =>
        world.Db.Execute(
            "UPDATE alliances SET document = @document WHERE id = @Id",
            new { alliance.Id, document = JsonSerializer.Serialize(alliance, Json.Stored) }
        );

    public void Dissolve(Alliance alliance)
    {
        // Clubs are released and the chat emptied before the row goes, so that no club is left
        // pointing at a deleted alliance.
        foreach (var club in Players(alliance))
            club.AllianceId = 0;
        new ChatRoom(world, alliance.Id).Clear();
        world.Db.Execute("DELETE FROM alliances WHERE id = @Id", new { alliance.Id });
    }

    /// <summary>
    /// AUTOINCREMENT keeps SQLite from giving a deleted alliance's id to a later one.
    /// </summary>
    internal void Prepare() =>
        world.Db.Execute(
            """
            CREATE TABLE IF NOT EXISTS alliances (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                document TEXT NOT NULL DEFAULT '{}'
            )
            """
        );

    private IReadOnlyList<Club> Players(Alliance alliance) =>
        world.Clubs.Where("document ->> 'allianceId' = @Id", new { alliance.Id });

    /// <summary>
    /// Deserialize returns null for the JSON text null, which is treated as corrupt data.
    /// </summary>
    private static Alliance Parse(string stored) =>
        JsonSerializer.Deserialize<Alliance>(stored, Json.Stored) ?? throw new InvalidDataException(stored);
}

public static class AllianceAccess
{
    extension(World world)
    {
        // The store holds nothing but the world, so a new one for each access loses no state.
        public AllianceStore Alliances => new(world);
    }

    /// <summary>
    /// The sender's own alliance is loaded and compared with the form's etid, so a form naming an
    /// alliance the club has left is refused. LedAlliance builds on that check, so it needs etid as
    /// well.
    /// </summary>
    extension(Request request)
    {
        /// <summary>The alliance that the form names; the command is refused unless the sender is in it.</summary>
        public Alliance OwnAlliance() =>
            request.World.Alliances.Find(request.Club.AllianceId) is { } own && own.Id == request.Int("etid")
                ? own
                : throw new Refusal("شما عضو این اتحاد نیستید");

        /// <summary>The same, and the sender must lead it.</summary>
        public Alliance LedAlliance() =>
            request.OwnAlliance() is var own && own.Leader == request.Club.Id
                ? own
                : throw new Refusal("فقط رئیس اتحاد به این بخش دسترسی دارد");
    }
}
