namespace Kolvane.Server.Alliances;

internal static class AllianceName
{
    private const int Shortest = 3;
    private const int Longest = 20;

    /// <summary>Hands the form's name to <paramref name="take"/> if an alliance may have it, and returns the reply's code.</summary>
    public static string Give(Request request, string field, Action<string> take)
    {
        var name = string.Join(' ', request.Text(field).Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Refusal.If(name.Length < Shortest, "نام وارد شده کوتاه است");
        Refusal.If(name.Length > Longest, "نام وارد شده طولانی است");
        if (!name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is ' ' or '-' or '_' or '.'))
            return "goo";
        if (RudeWords.AreIn(name))
            return "wow";
        if (request.World.Alliances.IsTaken(name, except: request.Club.AllianceId))
            return "dup";
        take(name);
        return "ok";
    }
}
