namespace Kolvane.Game.Core.State;

/// <summary>
/// All that the client knows of the club and of the server's settings. It lives in memory only: the sync and settings
/// replies fill it anew in every run.
/// </summary>
public sealed class ZelPrefs : Node
{
    private const string LetterPool = "aaaaaabbbbbbbbbccccc";

    public static ZelPrefs instace => Published<ZelPrefs>.Instance;

    /// <summary>The server's clock in seconds, which every countdown and lock is measured against.</summary>
    public static int ServerTime => instace.GetInt("time");

    public Dictionary<string, int> IntStore { get; } = new() { ["req"] = 1, ["uid"] = 1 };
    public Dictionary<string, string> StringStore { get; } = new() { ["page"] = "splash" };

    /// <summary>The club's own block: team, buildings, readiness and energy.</summary>
    public Json UserJson { get; set; }

    /// <summary>The club's player records by player id, in the server's order.</summary>
    public OrderedDictionary<int, Json> UserPlayers { get; set; } = [];

    /// <summary>The starting eleven in slot order, as the keys of an ordered set.</summary>
    public OrderedDictionary<int, int> UserSquad { get; set; } = [];

    /// <summary>The score that each league gives, by league number.</summary>
    public Json DasteScores { get; set; }

    /// <summary>Global settings.</summary>
    public Json Gconf { get; set; } = default(Json).Lenient;

    /// <summary>What the task pointer points at, by task step.</summary>
    public Json CTask { get; set; } = default(Json).Lenient;

    /// <summary>Team-of-the-year settings.</summary>
    public Json TOTYconf { get; set; } = default(Json).Lenient;

    /// <summary>League-registration texts, by league number.</summary>
    public Json Ligregtexts { get; set; } = default(Json).Lenient;

    public Json LeaguesData { get; set; }
    public Json DailyOffer { get; set; }

    /// <summary>The buildings' level tables and other price tables.</summary>
    public Json Ups { get; set; }

    public Json SWBank { get; set; }
    public Json RankingRewards { get; set; }
    public Json Stars { get; set; }

    /// <summary>A random name for a query parameter that defeats caches.</summary>
    public static string RNS(int length) => World.Cosmetic.Text(length, LetterPool);

    /// <summary>0 when the key is absent.</summary>
    public int GetInt(string key) => IntStore.GetValueOrDefault(key);

    public void SetInt(string key, int value) => IntStore[key] = value;

    /// <summary>Null when the key is absent.</summary>
    public string? GetString(string key) => StringStore.GetValueOrDefault(key);

    /// <summary>Empty when the key is absent.</summary>
    public string GetText(string key) => GetString(key) ?? "";

    public void SetString(string key, string value) => StringStore[key] = value;

    protected override void Awake() => Publish(this);
}
