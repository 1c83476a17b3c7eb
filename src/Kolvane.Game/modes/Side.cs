using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Modes;

/// <summary>A club as it comes to a match: the user's own, or an opponent that the server has sent.</summary>
/// <param name="Team">Holds "squad", "formation", "tactics" and "ovr".</param>
/// <param name="Records">The player records by id.</param>
public sealed record Side(string Name, int Logo, Json Team, IReadOnlyDictionary<int, PlayerRecord> Records)
{
    public static Side User =>
        new(
            ZelPrefs.instace.GetText("username"),
            ZelPrefs.instace.GetInt("logo"),
            ZelPrefs.instace.UserJson,
            PlayerRecord.AllOwned.ToDictionary(record => record.Id)
        );

    public int Power => Team["ovr"].Int;
    public string Formation => Team["formation"].Text;
    public Picture? Crest => AssetManager.instace.Logos[Logo];

    /// <summary>An opponent's document. The hub and the search name the club under different members.</summary>
    public static Side Of(Json document)
    {
        var user = document["user"].Lenient;
        var records = PlayerRecord.ById(document["players"]);
        return new(user[user.Has("username") ? "username" : "0us"].Text, user["log"].Int, document["data"], records);
    }
}
