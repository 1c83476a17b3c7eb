/*
 * Builds a team sheet by writing footballers and team as JSON documents and passing them through
 * the game's own parsing, so that a test squad takes the same form as one from the server. The
 * builds and tactics are read from the server's content once, when the class is first used.
 */
using System.Text.Json.Nodes;
using Kolvane.Game.Core.State;
using Kolvane.Game.Match.Setup;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;
using Content = Kolvane.Server.Core.Content;

namespace Kolvane.Testing.Match;

/// <summary>Squads of an exact power, built as the server builds its footballers and with its default tactics.</summary>
public static class Squads
{
    private static readonly string[] Skins = ["white", "superwhite", "yellow", "black"];

    private static readonly Dictionary<string, Build> Builds = Content.Read<Dictionary<string, Build>>(
        "footballers",
        "builds"
    );

    private static readonly Dictionary<string, Tactic> Tactics = Content.Read<Dictionary<string, Tactic>>("tactics");

    /// <summary>Every card plays in its own role.</summary>
    public static TeamSheet OfPower(int power, string formation = "4-4-2", int logo = 0)
    {
        // Ids run from 1 in the order of the formation's slots, and the squad below lists them in
        // that order because the dictionary is only added to.
        var records = Formation
            .Of(formation)
            .Slots.Select((slot, index) => PlayerRecord.Of(ToGame(Record(index + 1, slot.rule, power))))
            .ToDictionary(record => record.Id);
        var team = new JsonObject
        {
            ["squad"] = new JsonArray([.. records.Keys.Select(id => JsonValue.Create(id))]),
            ["formation"] = formation,
            ["ovr"] = power,
            ["tactics"] = new JsonObject(
                Tactics.Select(tactic => KeyValuePair.Create(tactic.Key, (JsonNode?)tactic.Value.Default))
            ),
        };
        return new TeamSheet(ToGame(team), records, logo, Bonus: default);
    }

    /// <summary>The document as the game holds it after it has crossed the wire.</summary>
    public static Json ToGame(JsonNode document) => Json.Parse(document.ToJsonString()) ?? default;

    private static JsonObject Record(int id, PlayerRule role, int power)
    {
        // Builds is keyed by the role's name, so a role without an entry throws here.
        var build = Builds[role.ToString()];
        var record = new JsonObject
        {
            ["pid"] = id,
            ["role"] = role.ToString(),
            ["pluses"] = new JsonArray(0),
            ["qad"] = build.Height,
            ["post"] = Skins[id % Skins.Length],
        };
        // Skills pair up by position, so a build must list its edges in the order of Skill.All. An
        // edge is added to the power: 60 with an edge of -5 gives 55.
        foreach (var (skill, edge) in Skill.All.Zip(build.Skills))
            record[skill.Key] = power + edge;
        return record;
    }

    private sealed record Build(int Height, int[] Skills);

    private sealed record Tactic(int Default, int Max);
}
