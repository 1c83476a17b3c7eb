namespace Kolvane.Game.Community.Leagues;

/// <summary>One league of the server's settings.</summary>
public sealed record LeagueEntry(int Number)
{
    /// <summary>The ranks that share each of a season's four prizes.</summary>
    public static readonly string[] PrizeRanks = ["اول", "دوم و سوم", "چهارم و پنجم", "ششم و هفتم"];

    private static readonly string[] PrizeKeys = ["n1", "n23", "n45", "n67"];

    public static int Count => ZelPrefs.instace.LeaguesData.Count;

    public bool Exists => Number >= 0 && Number < Count;
    public Picture? Emblem => AssetManager.instace.LeaguesSP[Number];
    public string ShapedName => ZelPlugins.Farsi(this["nam"]);

    public IEnumerable<string> Prizes => PrizeKeys.Select(key => this[key]);

    /// <summary>A member of the entry; empty where there is none.</summary>
    public string this[string key] => ZelPrefs.instace.LeaguesData.Lenient[Number][key].Text;
}
