using System.Text.Json.Nodes;
using Kolvane.Server.Clubs;
using Kolvane.Server.Core;

namespace Kolvane.Testing;

/// <summary>A second club on the same server, which plays through its commands alone, without a game.</summary>
public sealed class OtherClub(ServerRig server, string device)
{
    public string Device => device;

    public Club Club => server.Read(device);

    public int Id => Club.Id;

    public static OtherClub Register(ServerRig server, Action<Club>? arrange = null)
    {
        var club = new OtherClub(server, server.Register());
        if (arrange is not null)
            server.Edit(club.Device, arrange);
        return club;
    }

    public JsonNode? Post(string command, params (string Name, object Value)[] fields) =>
        server.Post(device, command, fields);

    /// <summary>Says a line in a room of the chat, however soon after its last.</summary>
    public JsonNode? Say(string room, string text)
    {
        server.Edit(device, club => club.LastChatLineAt = 0);
        return server.PostTo(
            Scripts.ChatWrite,
            device,
            "senc",
            ("rom", room),
            ("etid", Club.AllianceId),
            ("mess", text)
        );
    }

    public JsonNode? Report(int reported, string text) =>
        server.PostTo(Scripts.ChatRead, device, "repp", ("rom", "world"), ("uid", reported), ("mess", text));

    /// <summary>Founds an alliance and returns its id.</summary>
    public int Found(string name)
    {
        Post("nnnetehn", ("nam", name));
        return Club.AllianceId;
    }

    public JsonNode? InAlliance(string command, params (string Name, object Value)[] fields) =>
        Post(command, [("etid", Club.AllianceId), .. fields]);
}
