namespace Kolvane.Game.Community.Rankings;

/// <summary>The server's script that answers for both rankings.</summary>
internal static class RankingScript
{
    private const string Path = "/vadmo/Uschat/redran.php";

    public static void Post(string command, Action<Json> callback)
    {
        var (prefs, gateway) = (ZelPrefs.instace, ZelConnect.instace);
        var userKey = $"{prefs.GetInt("uid")}:{prefs.GetText("username")}:{prefs.GetInt("ovr")}";
        gateway.POST2(gateway.BaseUrl2 + Path, new Form(command).With("umid", userKey), callback, loading: false);
    }
}

/// <summary>A club as the ranking script sends it: fields joined by ":".</summary>
/// <param name="Score">The weekly score, or the fans.</param>
public sealed record RankingRow(string Score, string UserId, string Name, int Power)
{
    public bool IsOwn => UserId == $"{ZelPrefs.instace.GetInt("uid")}";

    public static List<RankingRow> All(Json rows) => [.. rows.Items.Select(row => Parse(row.Text))];

    public static RankingRow Parse(string text)
    {
        var fields = text.Split(':');
        return new(Field(0), Field(1), Field(2), int.TryParse(Field(3), out var power) ? power : 0);

        string Field(int index) => fields.ElementAtOrDefault(index) ?? "";
    }
}
