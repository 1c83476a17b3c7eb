/*
 * Copies the members of server replies into ZelPrefs by running ordered tables of small delegates.
 * Store walks a table and calls its entries with the reply and the shared ZelPrefs instance.
 * ClubKeys builds the two sync tables from one list, so they share their order and differ only
 * where When says so. Int and Text make an entry for one member, and Ints and Texts join several
 * into one entry.
 */
namespace Kolvane.Game.Core.Network;

/// <summary>Stores one member of a reply.</summary>
internal delegate void ReplyKey(Json reply, ZelPrefs prefs);

/// <summary>
/// Where each member of the sync and settings replies goes. They are stored in this order, and one that is missing
/// ends the handler there.
/// </summary>
internal static class ReplyKeys
{
    /// <summary>
    /// The two tables differ in five members: "fanp" and "time" are stored only by Sync, and "ban",
    /// "maches" and "help" only by StartUpSync.
    /// </summary>
    public static readonly ReplyKey[] Sync = ClubKeys(startUp: false);
    public static readonly ReplyKey[] StartUpSync = ClubKeys(startUp: true);

    /// <summary>
    /// "weboff" and "time" are also stored under the same names by the club tables, so the reply
    /// handled last decides their value.
    /// </summary>
    public static readonly ReplyKey[] Settings =
    [
        Ints("softup", "forceup"),
        Texts("rec", "weboff"),
        Ints("bannerid", "bannercoin"),
        Texts("banner", "bannertype", "bannervalue", "aimen"),
        Ints("vidad"),
        Texts("adms1", "adms2", "adurl"),
        Ints("maxv", "fon", "fif"),
        Texts("socket"),
        Ints("bii", "time", "tom", "main"),
        Texts("maint", "ligtime", "daytime"),
        Ints("openbc", "openbd", "opensc", "opensd", "opengc", "opengd", "minchat", "minrank", "minbkoff"),
        Texts("chatmess"),
        Ints("star"),
        Texts("today", "suppurl", "suppact", "helpurl", "helpact"),
        Ints("event"),
        Texts("eventu"),
        (reply, prefs) => prefs.CTask = reply["ctsk"].Lenient,
        (reply, prefs) => prefs.Gconf = reply["gconf"].Lenient,
        (reply, prefs) => prefs.TOTYconf = reply["totyconf"].Lenient,
        (reply, prefs) => prefs.Ligregtexts = reply["Ligregtexts"].Lenient,
        Ints("frcurl"),
        Texts("updurl"),
        (reply, prefs) => prefs.LeaguesData = reply["leagues"],
        (reply, prefs) => prefs.DailyOffer = reply["offer"],
        (reply, prefs) => prefs.Ups = reply["ups"],
        (reply, prefs) => prefs.SWBank = reply["swbank"],
        (reply, prefs) => prefs.RankingRewards = reply["ranrew"],
        Ints("rendtime"),
        (reply, prefs) => prefs.Stars = reply["stars"],
    ];

    /// <summary>
    /// Nothing is rolled back when an entry throws: the members before it keep their new values and
    /// those after it keep their old ones. Moving an entry therefore changes what survives an
    /// incomplete reply.
    /// </summary>
    public static void Store(IEnumerable<ReplyKey> keys, Json reply)
    {
        foreach (var key in keys)
            key(reply, ZelPrefs.instace);
    }

    /// <summary>
    /// Int and Text entries rename a member, as "1exp" becomes "exp", while Ints and Texts keep its
    /// name. The second name is the one the game reads, for example "username", "logo" and "mob" in
    /// the settings popup. "help" is the exception in where it goes: it is written to
    /// ZelPlayerPrefs.
    /// </summary>
    private static ReplyKey[] ClubKeys(bool startUp) =>
        [
            Ints("newtr"),
            Texts("tam1", "tam2"),
            Ints("tam3", "tamovr"),
            Texts("weboff", "mob"),
            Text("0us", "username"),
            Ints("uid"),
            Int("1exp", "exp"),
            Ints("expmax"),
            Int("1level", "level"),
            Int("2lig", "lig"),
            Int("maxligreg", "maxlig"),
            Int("2lignum", "lignum"),
            Int("2ligscr", "ligscr"),
            Text("7work", "workers"),
            Int("6diam", "diamonds"),
            Int("5koi", "coins"),
            Int("fan", "fans"),
            When(!startUp, Texts("fanp")),
            Text("7kod", "invitecode"),
            Int("log", "logo"),
            Text("logcol", "logocolor"),
            Ints("inv", "invstep"),
            Int("bd", "bds"),
            Text("spon", "sponsor"),
            (reply, prefs) => prefs.SetString("form", reply["js"]["formation"].Text),
            When(startUp, Int("6ban", "ban")),
            Ints("games", "dad"),
            Int("tsk", "task"),
            Ints("ovr"),
            Texts("ligreg"),
            When(!startUp, Ints("time")),
            Ints("opoid"),
            Texts("daym"),
            Ints("daymc", "frm", "dch", "wch", "ownp", "talpr", "blackr", "ligmnum", "ligmrew"),
            Ints("cab", "cas", "cag", "cabl"),
            Texts("ses"),
            Ints("bopen", "bopenmax"),
            When(startUp, Ints("maches")),
            (reply, prefs) => prefs.UserJson = reply["js"],
            Ints("trp1", "trp2", "trp3", "trp1t", "trp2t", "trp3t"),
            Texts("4tam"),
            Ints("blp1", "blp2", "blp3", "banc", "banct", "etid", "rhelp"),
            When(startUp, (reply, _) => ZelPlayerPrefs.SetInt("help", reply["help"].Int)),
            Ints("recen", "recn", "recl", "reccl", "recmin", "wscore", "eff"),
        ];

    /// <summary>
    /// Only captures the two names. The reply is read when Store calls the delegate, so one table
    /// serves any number of replies.
    /// </summary>
    private static ReplyKey Int(string member, string storedAs) =>
        (reply, prefs) => prefs.SetInt(storedAs, reply[member].Int);

    private static ReplyKey Text(string member, string storedAs) =>
        (reply, prefs) => prefs.SetString(storedAs, reply[member].Text);

    private static ReplyKey Ints(params string[] members) => Each(members, Int);

    private static ReplyKey Texts(params string[] members) => Each(members, Text);

    /// <summary>
    /// Adding delegates chains them, and the chain runs in the order of the names: Ints("tam3",
    /// "tamovr") is one entry that makes two SetInt calls. An exception in one link skips the rest,
    /// just as between entries. At least one name is needed, since Aggregate throws on an empty
    /// sequence.
    /// </summary>
    private static ReplyKey Each(string[] members, Func<string, string, ReplyKey> kind) =>
        members.Select(member => kind(member, member)).Aggregate((first, next) => first + next);

    /// <summary>
    /// The choice is made once, while the table is built. When carried is false the entry does
    /// nothing and never looks at the reply, so a member that this kind of sync lacks can't stop
    /// the entries after it.
    /// </summary>
    private static ReplyKey When(bool carried, ReplyKey key) => carried ? key : (_, _) => { };
}
