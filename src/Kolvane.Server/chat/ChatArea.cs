namespace Kolvane.Server.Chat;

internal sealed class ChatArea : Area
{
    public override JsonObject Sync(Club club, World world) =>
        new() { ["banc"] = Json.Flag(club.ChatBannedUntil > world.Now), ["banct"] = club.ChatBannedUntil };
}
