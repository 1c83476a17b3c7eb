/*
 * Supplies the account's part of two JSON answers: the club's own fields, and the addresses of
 * pages and scripts. The advert count is worked out for today, so one stored on an earlier day
 * reads as 0.
 */
namespace Kolvane.Server.Account;

internal sealed class AccountArea : Area
{
    public override JsonObject Sync(Club club, World world) =>
        new()
        {
            ["mob"] = club.Mobile,
            ["7kod"] = club.InvitationCode,
            ["inv"] = 0,
            ["invstep"] = 0,
            ["bd"] = club.BonusDays,
            ["dad"] = club.AdvertsWatched(world.Calendar.Today),
        };

    /// <summary>
    /// Each address starts with the request's own origin, so it follows the host the game used.
    /// </summary>
    public override JsonObject Settings(Request request) =>
        new()
        {
            ["adurl"] = request.Origin + Scripts.Advert,
            ["socket"] = request.Origin + "/",
            ["banner"] = request.Origin + "/banner.webp",
            ["bannervalue"] = request.Origin + "/help",
            ["helpurl"] = request.Origin + "/help",
            ["suppurl"] = request.Origin + "/support",
            ["updurl"] = request.Origin + "/update",
        };
}
