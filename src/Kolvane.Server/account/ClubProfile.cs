using System.Text.RegularExpressions;

namespace Kolvane.Server.Account;

/// <summary>The club's name and logo, and its deletion.</summary>
internal static partial class ClubProfile
{
    private const int LogoCount = 48;

    private static readonly string[] ForbiddenWords = Content.Read<string[]>("account", "forbiddenWords");

    /// <summary>What can be wrong with a name, each with the code by which the game knows it.</summary>
    private static readonly (string Code, Func<string, bool> Applies)[] NameFaults =
    [
        ("7", name => name.Any(letter => letter is >= '\u0600' and <= '\u06FF')),
        ("4", name => name.Length <= 4),
        ("5", name => name.Length >= 15),
        ("8", name => !name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '.' or ' ')),
        ("2", name => ForbiddenWords.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase))),
    ];

    [Command("settin")]
    private static string Save(Request request)
    {
        var (club, name, logo) = (request.Club, request.Text("username").Trim(), request.Int("logo", 0, LogoCount - 1));
        if (Array.Find(NameFaults, fault => fault.Applies(name)).Code is { } code)
            return code;
        if (IsTaken(name, club, request.World))
            return "6";
        (club.Name, club.Logo) = (name, logo);
        return "ok";
    }

    [Command("delacf")]
    private static string Delete(Request request)
    {
        request.World.Clubs.Delete(request.Club);
        return "res";
    }

    // The names that clubs are founded with are kept free for the clubs to come.
    private static bool IsTaken(string name, Club club, World world) =>
        FoundingName().Match(name) is { Success: true } founding
            ? founding.Groups[1].Value != $"{club.Id}"
            : world.Clubs.Where("id <> @Id AND lower(document ->> 'name') = lower(@name)", new { club.Id, name }).Count
                > 0;

    [GeneratedRegex(@"^user(\d+)$", RegexOptions.IgnoreCase)]
    private static partial Regex FoundingName();
}
