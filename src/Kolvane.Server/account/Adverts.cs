using static System.Net.WebUtility;

namespace Kolvane.Server.Account;

/// <summary>
/// The game's own adverts: each one shows a feature of the game, a film and a page in turn, and watching one to the
/// end pays once.
/// </summary>
internal static class Adverts
{
    public const string Folder = "/adverts/";

    private static readonly Advert[] All = Content.Read<Advert[]>("adverts", "adverts");
    private static readonly Dictionary<string, AdvertPage> Pages = Content.Read<Dictionary<string, AdvertPage>>(
        "adverts",
        "pages"
    );
    private static readonly int[][] Coins = Content.Read<int[][]>("city", "settings.ups.stadium.ad");

    /// <summary>The advert after the one named in "an", and always one.</summary>
    [Command("", Script = Scripts.Advert)]
    private static object Offer(Request request)
    {
        var number = request.Int("an") % All.Length + 1;
        var advert = All[number - 1];
        request.Club.ServeAdvert(number, request.Now);
        var link = advert.Type == "vid" ? Folder + advert.Film : Folder + advert.Page + ".html";
        return new
        {
            ad = 1,
            adnum = number,
            time = advert.Time,
            skipt = advert.Skipt,
            type = advert.Type,
            link = request.Origin + link,
            click = $"{request.Origin}/help?pg={advert.Feature}",
        };
    }

    /// <summary>The coins that the stadium's advertising level pays for an advert.</summary>
    [Command("abcoin")]
    private static string RewardCoins(Request request)
    {
        var club = request.Club;
        club.WatchAdvert(request.Calendar.Today, request.Now);
        club.Earn(Currency.Coin, Coins[Math.Clamp(club.Buildings.Stadium[1], 0, Coins.Length - 1)][1]);
        return "ok";
    }

    [Page(Folder + "*")]
    private static IResult Show(Request request)
    {
        var name = request.Path[Folder.Length..];
        if (All.FirstOrDefault(advert => advert.Film == name) is { } film)
            return Content.Open(film.Film!) is { } stream
                ? Results.Stream(
                    stream,
                    film.Film!.EndsWith(".mp4", StringComparison.Ordinal) ? "video/mp4" : "image/webp"
                )
                : Results.NotFound();
        return name.EndsWith(".html", StringComparison.Ordinal) && Pages.TryGetValue(name[..^5], out var page)
            ? HtmlPage.Of(page.Title, Body(page, request.Origin))
            : Results.NotFound();
    }

    /// <summary>
    /// The body of a page that counts down like a film does, closes through the game once it may, and leads to the help
    /// page of its feature by an address whose "status" the game watches for.
    /// </summary>
    private static string Body(AdvertPage page, string origin) =>
        $$"""
            <div style="background-color:#1F78F0;color:#FFFFFF;padding:18px;border-radius:20px;text-align:center">
            <h1>{{HtmlEncode(page.Title)}}</h1>
            <p>در کلوانه</p>
            </div>
            <ul>
            {{string.Join('\n', page.Lines.Select(line => $"<li>{HtmlEncode(line)}</li>"))}}
            </ul>
            <p id="Left">تا چند لحظه دیگر می‌توانی تبلیغ را ببندی.</p>
            <a id="ReadMore" href="?status=open&amp;urll={{UrlEncode(
                $"{origin}/help?pg={page.Help}"
            )}}">راهنمای این بخش را بخوان</a>
            <button id="AdvertDone" onclick="game.call('close')">بستن تبلیغ</button>
            <script>
            var left = 6;
            var timer = setInterval(function () {
              left = left - 1;
              document.getElementById('Left').textContent = left > 0
                ? 'تا ' + left + ' ثانیه دیگر می‌توانی تبلیغ را ببندی.'
                : 'حالا می‌توانی تبلیغ را ببندی.';
              if (left <= 0) clearInterval(timer);
            }, 1000);
            </script>
            """;

    private sealed record Advert(string Feature, string Type, string? Film, string? Page, int Time, int Skipt);

    private sealed record AdvertPage(string Title, string[] Lines, string Help);
}
