/*
 * Prepares the chat storage and tells the game about bans. A new public room gets an official
 * welcome line, and Sync and the fsyncbn command both report the chat ban through BanOf.
 */
namespace Kolvane.Server.Chat;

internal sealed class ChatArea : Area
{
    /// <summary>The sender and the power by which the game knows a line of its own makers.</summary>
    private const int OfficialSender = 99999,
        OfficialPower = 99;

    public override void Prepare(World world)
    {
        ChatRoom.Prepare(world);
        // Written only while the room is empty, so a restart does not repeat the welcome.
        if (ChatRoom.Public(world) is { Size: 0 } room)
            room.Write(OfficialSender, "Kolvane", OfficialPower, ChatRules.Current.Welcome);
    }

    public override JsonObject Sync(Club club, World world) => BanOf(club, world);

    /// <summary>
    /// WhileBanned lets a banned club through, so that it can learn of its ban.
    /// </summary>
    [Command("fsyncbn", WhileBanned = true)]
    private static JsonObject Bans(Request request) =>
        BanOf(request.Club, request.World).Merge(new() { ["6ban"] = Json.Flag(request.Club.Banned) });

    private static JsonObject BanOf(Club club, World world) =>
        new() { ["banc"] = Json.Flag(club.ChatBannedUntil > world.Now), ["banct"] = club.ChatBannedUntil };
}
