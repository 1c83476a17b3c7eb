/*
 * Ties a club to an email address or mobile number, and later hands that club to another device.
 * By address, Link records it and RecoverByAddress moves the club that holds it. By number,
 * SendCode must run first: it puts a PhoneCode on the requesting club, and Connect or
 * RecoverByNumber then passes through WithProof, which checks the typed code before linking or
 * moving. Both recoveries end in Move, which refuses unless the server is embedded.
 */
using System.Security.Cryptography;

namespace Kolvane.Server.Account;

/// <summary>
/// Finding a club again by an account's address or a mobile number. With no service to vouch for them neither proves
/// anything, so only the embedded server, whose one player owns every club in it, lets a club move.
/// </summary>
internal static class Recovery
{
    private const int CodeLength = 5;
    private const int CodeSeconds = 5 * Calendar.Minute;

    [Command("chguid")]
    private static string Link(Request request)
    {
        var (club, address) = (request.Club, Address(request));
        // An address that already has an owner is not written again: the club's own gives
        // "connected", another club's gives "ready", and both leave the club unchanged.
        if (Owner(request, "email", address) is { } owner)
            return owner == club ? "connected" : "ready";
        club.Email = address;
        return "connectok";
    }

    [Command("recguid")]
    private static string RecoverByAddress(Request request)
    {
        Move(request, Owner(request, "email", Address(request)));
        return "ok";
    }

    [Command("mbv_ver", Kept = false)]
    private static object SendCode(Request request)
    {
        Refusal.Unless(request.World.Options.Embedded, "این سرور سرویس پیامک ندارد");
        var (number, code) = (
            MobileNumber.Read(request, "mbm"),
            RandomNumberGenerator.GetString("0123456789", CodeLength)
        );
        // Replaces any code still waiting, so only the newest one works, and its WrongTries starts
        // at 0.
        request.Club.PhoneCode = new(number, PhoneCode.DigestOf(code, request.Device), request.Now + CodeSeconds);
        return new
        {
            stat = "ok",
            id = (Owner(request, "mobile", number) ?? request.Club).Id,
            mob = number,
            sms = $"کد تایید شما: {code}",
        };
    }

    [Command("mbv_con")]
    private static object Connect(Request request) =>
        WithProof(
            request,
            "mbm",
            number =>
            {
                // The code is kept when another club owns the number, so that the same code can
                // still prove it to RecoverByNumber.
                if (Owner(request, "mobile", number) is { } owner && owner != request.Club)
                    return "recover";
                (request.Club.Mobile, request.Club.PhoneCode) = (number, null);
                return "connect";
            }
        );

    [Command("mbv_rec")]
    private static object RecoverByNumber(Request request) =>
        WithProof(
            request,
            "mob",
            number =>
            {
                request.Club.PhoneCode = null;
                Move(request, Owner(request, "mobile", number));
                return new { stat = "ok" };
            }
        );

    private static object WithProof(Request request, string numberField, Func<string, object> proceed)
    {
        var number = MobileNumber.Read(request, numberField);
        var sent = request.Club.PhoneCode;
        // Tries is 5, so the fifth wrong code brings WrongTries to 5 and a sixth attempt is
        // refused even with the right digits. The number must be the one the code was made for,
        // and the second of expiry itself still counts.
        Refusal.Unless(
            sent is { WrongTries: < PhoneCode.Tries } && sent.Number == number && request.Now <= sent.Expires,
            "این کد دیگر اعتبار ندارد. دوباره کد بگیرید"
        );
        if (sent.Digest == PhoneCode.DigestOf(MobileNumber.Digits(request, "code"), request.Device))
            return proceed(number);
        // PhoneCode is a reference type, so this raises the count on the club's own record.
        sent.WrongTries++;
        return Refusal.Reply("کد تایید درست نیست");
    }

    private static void Move(Request request, Club? club)
    {
        Refusal.Unless(request.World.Options.Embedded, "بازیابی باشگاه روی این سرور ممکن نیست");
        request.World.Clubs.Move(club ?? throw new Refusal("باشگاهی با این مشخصات پیدا نشد"), request.Device);
    }

    private static string Address(Request request)
    {
        // Owner compares text exactly, so case and outer spaces are removed before an address is
        // stored or looked up.
        var address = request.Text("guid").Trim().ToLowerInvariant();
        // TryCreate also accepts a display name in front of the address; parsed.Address then
        // differs from the whole text and the input is refused.
        Refusal.Unless(
            System.Net.Mail.MailAddress.TryCreate(address, out var parsed) && parsed.Address == address,
            "نشانی ایمیل معتبر نیست"
        );
        return address;
    }

    private static Club? Owner(Request request, string member, string value) =>
        request.World.Clubs.Where("document ->> @member = @value", new { member, value }) is [var first, ..]
            ? first
            : null;
}
