using System.Text.Json;

namespace Kolvane.Server.City;

/// <summary>What each level of a building costs and gives: the very rows that the settings reply sends.</summary>
internal sealed class LevelTable(string path)
{
    private readonly JsonElement[][] rows = Content.Read<JsonElement[][]>("city", "settings.ups." + path);

    public static Dictionary<string, LevelTable> Earners { get; } =
        ((string[])["tick", "cafe", "fast", "shop"]).ToDictionary(key => key, key => new LevelTable(key));

    /// <summary>Every building but the stadium, by its key.</summary>
    public static Dictionary<string, LevelTable> Buildings { get; } =
        new(Earners)
        {
            ["pr"] = new("pr"),
            ["train"] = new("train"),
            ["transfer"] = new("transfer"),
            ["markazi"] = new("center"),
            ["recover"] = new("nrecover"),
        };

    public static LevelTable[] StadiumParts { get; } = [new("stadium.rakht"), new("stadium.ad"), new("stadium.store")];

    public int Highest => rows.Length - 1;

    /// <summary>In coins, of the upgrade that reaches the level.</summary>
    public int Price(int level) => Cell(level, ^1);

    /// <summary>What an earning building has gathered in so many seconds.</summary>
    public int Income(int level, long seconds) =>
        (int)Math.Clamp(Math.Round(seconds * Cell(level, 1) / 3600.0), 0, Cell(level, 2));

    private int Cell(int level, Index column) => rows[level][column].GetInt32();
}
