using static System.Net.WebUtility;

namespace Kolvane.Server.Core;

/// <summary>A page for the game's own viewer: Persian, right to left, with a title and a body of markup.</summary>
internal static class HtmlPage
{
    public static IResult Of(string title, string body) =>
        Results.Content(
            $"""
            <!DOCTYPE html>
            <html lang="fa" dir="rtl">
            <head><meta charset="utf-8"><title>{HtmlEncode(title)}</title></head>
            <body>
            {body}
            </body>
            </html>
            """,
            "text/html; charset=utf-8"
        );
}
