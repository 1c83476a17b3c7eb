namespace Kolvane.Server.Account;

internal static class MobileNumber
{
    private const int Length = 11;

    /// <summary>The number in a field, in Latin digits; anything but eleven digits that begin with 09 is refused.</summary>
    public static string Read(Request request, string field)
    {
        var number = Digits(request, field);
        Refusal.Unless(
            number is ['0', '9', ..] and { Length: Length } && number.All(char.IsAsciiDigit),
            "شماره موبایل معتبر وارد کنید"
        );
        return number;
    }

    /// <summary>Digits as typed on a Persian keyboard or a Latin one, in Latin.</summary>
    public static string Digits(Request request, string field) =>
        string.Concat(request.Text(field).Trim().Select(Latin));

    [Command("samob")]
    private static string Save(Request request)
    {
        request.Club.Mobile = Read(request, "mob");
        return "ok";
    }

    private static char Latin(char typed) => char.IsDigit(typed) ? (char)('0' + char.GetNumericValue(typed)) : typed;
}
