namespace Kolvane.Server.Alliances;

internal sealed class AlliancesArea : Area
{
    public override JsonObject Sync(Club club, World world) => new() { ["etid"] = club.AllianceId, ["rhelp"] = 0 };
}
