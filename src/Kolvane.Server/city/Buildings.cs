namespace Kolvane.Server.City;

/// <summary>The level of every building of a club; 0 is an empty site.</summary>
public sealed class Buildings
{
    /// <summary>By the building's key on the wire.</summary>
    public Dictionary<string, int> Levels { get; init; } = Content.Read<Dictionary<string, int>>("city", "firstLevels");

    /// <summary>The stadium's three parts: dressing room, advertising and capacity.</summary>
    public int[] Stadium { get; init; } = [0, 0, 0];

    /// <summary>When each earning building was last emptied, if it ever was.</summary>
    public Dictionary<string, long> CollectedAt { get; init; } = [];

    /// <summary>The "buildings" block of the wire.</summary>
    public JsonObject Block() =>
        new(Levels.Select(level => KeyValuePair.Create(level.Key, (JsonNode?)level.Value)))
        {
            ["stadium"] = Json.From(Stadium),
        };
}
