/*
 * Serves a read-only HTML page for one alliance. Show takes the id from the path, loads the
 * alliance and its members, and hands them to Body, which prints the settings, the rules in force
 * and the member list through Line. Figures come from the alliance's current levels and from
 * AllianceRules, so the text follows the content data.
 */
using static System.Net.WebUtility;

namespace Kolvane.Server.Alliances;

/// <summary>An alliance's page. Anyone may fetch it, so it changes nothing and does not tell the alliance's coins.</summary>
internal static class AlliancePage
{
    /// <summary>
    /// MembershipCommands.Document builds the page's link from this same constant, so link and
    /// route change together.
    /// </summary>
    public const string Folder = "/alliance/";

    private static AllianceRules Rules => AllianceRules.Current;

    /// <summary>
    /// Whatever follows the folder must parse as an integer and match a stored alliance; otherwise
    /// the reply is not found.
    /// </summary>
    [Page(Folder + "*")]
    private static IResult Show(Request request) =>
        int.TryParse(request.Path[Folder.Length..], out var id) && request.World.Alliances.Find(id) is { } alliance
            ? HtmlPage.Of(alliance.Name, Body(alliance, request.World.Alliances.Members(alliance)))
            : Results.NotFound();

    /// <summary>
    /// Members arrive with the computers first, so they are sorted by power here.
    /// </summary>
    private static string Body(Alliance alliance, IReadOnlyList<Member> members) =>
        $"""
            <h1>اتحاد {HtmlEncode(alliance.Name)}</h1>
            <h2>تنظیمات</h2>
            <ul>
            <li>حداقل قدرت عضویت: {alliance.MinPower}</li>
            <li>ظرفیت: {alliance.Value(Track.Capacity)} عضو</li>
            <li>هر کمک {alliance.Value(Track.Help)} دقیقه از تمرین‌های در حال انجام کم می‌کند.</li>
            <li>تمرین همه اعضا {alliance.Value(Track.Training)} درصد کوتاه‌تر است.</li>
            </ul>
            <p>رئیس اتحاد نام و حداقل قدرت را در بخش ارتقا تغییر می‌دهد.</p>
            <h2>قوانین</h2>
            <ul>
            <li>هر عضو هر {Rules.HelpHours} ساعت یک بار درخواست کمک می‌دهد و روزی {Rules.HelpsPerDay} بار کمک می‌کند.</li>
            <li>هر کمک به هر دو تیم یک انرژی می‌دهد.</li>
            <li>سکه‌های اهدایی پس داده نمی‌شود و منحل کردن اتحاد {Rules.DissolveDiamonds} الماس هزینه دارد.</li>
            </ul>
            <h2>اعضا</h2>
            <ol>
            {string.Join(
                '\n',
                members.OrderByDescending(member => member.Power).Select(member => Line(member, alliance))
            )}
            </ol>
            """;

    /// <summary>
    /// The name is encoded so that markup characters in it are shown as text.
    /// </summary>
    private static string Line(Member member, Alliance alliance) =>
        $"<li>{HtmlEncode(member.Name)}، قدرت {member.Power}{(member.Id == alliance.Leader ? "، رئیس اتحاد" : "")}</li>";
}
