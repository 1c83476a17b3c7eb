/*
 * Serves three commands over one table of milestones and offers. Load lists both, with flags for
 * what is locked or collectable; Collect turns a reached milestone into honour, and Convert swaps
 * a card for an offer's target, paid in honour or diamonds. The game sends back positions in the
 * table's arrays, so their order is part of the protocol. A Refusal at any step rolls the whole
 * command back.
 */
namespace Kolvane.Server.Events;

/// <summary>
/// Honour points, paid at three milestones of the weekly score, and the conversions that they buy: a card of the
/// club's, strong enough and of the right line, becomes a veteran.
/// </summary>
internal static class Honour
{
    private const int PowerLimit = 110;

    private static readonly Rules Table = Content.Read<Rules>("events", "honour");

    [Command("efftoll")]
    private static JsonObject Load(Request request)
    {
        var club = request.Club;
        return new()
        {
            ["efps"] = new JsonArray([
                .. Table.Offers.Select(offer => new JsonObject
                {
                    ["mp"] = offer.Least,
                    ["efp"] = offer.Honour,
                    ["dmp"] = offer.Diamonds,
                    ["to"] = offer.To,
                    ["lk"] = Json.Flag(IsLocked(club, offer)),
                    ["rp"] = $"{Catalogue.Get(offer.To).Line}",
                }),
            ]),
            ["cards"] = Card.Records(Table.Offers.Select(offer => offer.To)),
            ["stps"] = new JsonArray([
                .. Table.Milestones.Select(
                    (milestone, index) =>
                        new JsonArray(
                            milestone[0],
                            $"{milestone[1]} افتخار",
                            Json.Flag(CanCollect(club, request.Calendar, index))
                        )
                ),
            ]),
        };
    }

    [Command("effcool")]
    private static string Collect(Request request)
    {
        var club = request.Club;
        // The index also addresses HonourTakenWeek, which starts with three entries, so the table
        // may not have more milestones than that array has places.
        var index = request.Int("s", 0, Table.Milestones.Length - 1);
        Refusal.Unless(club.WeeklyScore >= Table.Milestones[index][0], "هنوز به این مرحله نرسیده اید");
        Refusal.If(club.HonourTakenWeek[index] == request.Calendar.Week, "جایزه این مرحله را گرفته اید");
        // Storing the week rather than a flag makes the milestone collectable again in another
        // week, with nothing to reset.
        club.HonourTakenWeek[index] = request.Calendar.Week;
        club.Earn(Currency.Honour, Table.Milestones[index][1]);
        return "ok";
    }

    [Command("effconv")]
    private static string Convert(Request request)
    {
        var club = request.Club;
        var offer = Table.Offers[request.Int("i", 0, Table.Offers.Length - 1)];
        var payment = request.OneOf("w", "ef", "dim");
        // The form must name the target as well as the offer's position, so a position that means
        // another offer in this table is refused.
        Refusal.Unless(request.Int("t") == offer.To, Refusal.Junk().Message);
        Refusal.If(IsLocked(club, offer), "این تبدیل هنوز قفل است");
        var given = club.Team.Owned(request.Int("f")).Footballer;
        var target = Catalogue.Get(offer.To);
        // With a Least of 100, powers 100 to 109 pass and 110 is refused.
        Refusal.Unless(
            given.Tier != "Veteran"
                && given.Power >= offer.Least
                && given.Power < PowerLimit
                && given.Line == target.Line,
            "این بازیکن برای این تبدیل مناسب نیست"
        );
        // The card goes and the new one is signed before payment; a Refusal from a later step
        // undoes the earlier ones.
        club.Release(given.Id);
        club.Team.Sign(target.Id);
        if (payment == "dim")
            club.Pay(Currency.Diamond, offer.Diamonds);
        else
            club.Pay(Currency.Honour, offer.Honour);
        return "ok";
    }

    /// <summary>
    /// Mirrors the two checks in Collect, so change them together, or the list will offer what
    /// Collect refuses.
    /// </summary>
    private static bool CanCollect(Club club, Calendar calendar, int index) =>
        club.WeeklyScore >= Table.Milestones[index][0] && club.HonourTakenWeek[index] != calendar.Week;

    /// <summary>
    /// An offer for level 5 opens at level 5 itself; one without a level in the table counts as 0.
    /// </summary>
    private static bool IsLocked(Club club, Offer offer) => club.Level < offer.Level;

    /// <param name="Milestones">Each the weekly score that reaches it and the honour that it pays.</param>
    private sealed record Rules(int[][] Milestones, Offer[] Offers);

    private sealed record Offer(int To, int Least, int Honour, int Diamonds, int Level = 0);
}
