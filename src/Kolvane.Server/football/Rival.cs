namespace Kolvane.Server.Football;

/// <summary>A club as others meet it in a match or a table, whether a player or the computer runs it.</summary>
public sealed record Rival(int Id, string Name, int Logo, Team Team, int Power)
{
    /// <summary>The opponent's document of the wire: who it is, how it lines up and its eleven records.</summary>
    public JsonObject Document() =>
        new()
        {
            ["user"] = new JsonObject
            {
                ["uid"] = Id,
                ["0us"] = Name,
                ["username"] = Name,
                ["log"] = Logo,
            },
            ["data"] = Team.Block(Power),
            ["players"] = Card.Records(Team.Eleven),
        };
}
