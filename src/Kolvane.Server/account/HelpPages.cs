/*
 * Builds three HTML pages from content and the request: help by topic, support, and the greeting
 * behind an invitation link. Topics and support lines are read once into static fields, and every
 * page is wrapped by HtmlPage.Of. Content lines and text from players pass through HtmlEncode
 * before they enter the markup. The buttons on help and support reach the game through its script
 * call, "closeall" for help and "close" for support.
 */
using static System.Net.WebUtility;

namespace Kolvane.Server.Account;

/// <summary>The help and support pages that the game shows in its own viewer, and the page an invitation leads to.</summary>
internal static class HelpPages
{
    /// <summary>
    /// The order matters: the first topic is the fallback, and the others are listed in this order.
    /// </summary>
    private static readonly Topic[] Topics = Content.Read<Topic[]>("help", "topics");
    private static readonly string[] SupportLines = Content.Read<string[]>("help", "support");

    /// <summary>One topic, first of all, with the others listed after it.</summary>
    [Page("/help")]
    private static IResult Help(Request request)
    {
        // A key that matches no topic shows the first one, so a link to a removed topic still
        // opens a page. The content must hold at least one topic.
        var chosen = Topics.FirstOrDefault(topic => topic.Key == request.OptionalText("pg")) ?? Topics[0];
        var others = Topics
            .Where(topic => topic != chosen)
            .Select(topic => $"<li><a href=\"/help?pg={topic.Key}\">{HtmlEncode(topic.Title)}</a></li>");
        return HtmlPage.Of(
            $"راهنما: {chosen.Title}",
            $"""
            <h1>{HtmlEncode(chosen.Title)}</h1>
            {(chosen.Picture is null ? "" : $"<img src=\"{chosen.Picture}\" width=\"480\" alt=\"\">")}
            {Paragraphs(chosen.Lines)}
            <h2>بخش‌های دیگر راهنما</h2>
            <ul>
            {string.Join('\n', others)}
            </ul>
            <button id="BackToCity" onclick="game.call('closeall')">بستن همه و بازگشت به شهر</button>
            """
        );
    }

    /// <summary>
    /// The links below name the topics "account" and "controls" by key, so renaming either in the
    /// content would send its link to the first topic.
    /// </summary>
    [Page("/support")]
    private static IResult Support(Request request) =>
        HtmlPage.Of(
            "پشتیبانی",
            $"""
            <h1>پشتیبانی کلوانه</h1>
            <ul>
            {string.Join('\n', SupportLines.Select(line => $"<li>{HtmlEncode(line)}</li>"))}
            </ul>
            <p><a href="/help?pg=account">راهنمای حساب و باشگاه</a></p>
            <p><a href="/help?pg=controls">کنترل‌ها روی رایانه</a></p>
            <button id="BackToGame" onclick="game.call('close')">بازگشت به بازی</button>
            """
        );

    /// <summary>Anyone may open an invitation, so it names the club that sent it and nothing more.</summary>
    [Page("/vadmo/i/invite.php")]
    private static IResult Invitation(Request request)
    {
        var code = request.OptionalText("code");
        // For "KV12" the id is 12, and the club with that id gives the name. A code without the
        // prefix or a number, or an id that no club has, leaves null and so the general greeting.
        var sender = Club.InviterOf(code) is { } id ? request.World.Clubs.Find(id)?.Name : null;
        var greeting = sender is null
            ? "به کلوانه خوش آمدی!"
            : $"باشگاه {HtmlEncode(sender)} تو را به کلوانه دعوت کرده است.";
        return HtmlPage.Of(
            "دعوت به کلوانه",
            $"""
            <h1>{greeting}</h1>
            <p>کلوانه بازی مدیریت باشگاه فوتبال است: شهر باشگاهت را بساز، تیمت را از کارت بازیکن‌ها بچین و در زمین سه‌بعدی مسابقه بده.</p>
            <p>بازی را نصب کن و در شروع، کد دعوت {HtmlEncode(code)} را به یاد داشته باش.</p>
            """
        );
    }

    /// <summary>
    /// Each line becomes its own paragraph and is encoded, so markup written in the content would
    /// show as plain text.
    /// </summary>
    private static string Paragraphs(IEnumerable<string> lines) =>
        string.Join('\n', lines.Select(line => $"<p>{HtmlEncode(line)}</p>"));

    private sealed record Topic(string Key, string Title, string[] Lines, string? Picture);
}
