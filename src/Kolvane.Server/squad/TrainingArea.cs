/*
 * Trains cards in slots that are filled, hurried and emptied by commands. Begin takes the fee and
 * stores the card with its end time, Hurry moves that end to the present for diamonds, and Collect
 * raises the card's Plus and frees the slot. No timer runs here: the end is only compared with the
 * present when a command comes, so a finished training holds its slot until it is collected.
 */
using Kolvane.Server.Alliances;

namespace Kolvane.Server.Squad;

/// <summary>The three slots in which a card gains a step of power by the clock.</summary>
internal sealed class TrainingArea : Area
{
    /// <summary>
    /// The index is the slot, and the length also bounds the slot number that a request may name.
    /// </summary>
    private static readonly Line[][] SlotLines =
    [
        [Line.GK, Line.BK],
        [Line.MD],
        [Line.FW],
    ];

    /// <summary>How long each of a card's five trainings takes.</summary>
    private static readonly int[] Minutes = Content.Read<int[]>("training", "minutes");

    private static readonly Dictionary<string, double> DiamondsPerHour = ByTier<double>("trainPhour");
    private static readonly Dictionary<string, int> FanPrices = ByTier<int>("train");

    public override JsonObject Sync(Club club, World world)
    {
        var keys = new JsonObject();
        foreach (var (index, slot) in club.Training.Index())
        {
            keys[$"trp{index + 1}"] = slot?.Footballer ?? 0;
            keys[$"trp{index + 1}t"] = slot?.EndsAt ?? 0;
        }

        return keys;
    }

    [Command("trainpp")]
    private static string Begin(Request request)
    {
        var (club, slot) = (request.Club, SlotOf(request));
        var card = club.Team.Owned(request.Int("pid"));
        Refusal.Unless(club.Training[slot] is null, "این جایگاه تمرین پر است");
        Refusal.Unless(SlotLines[slot].Contains(card.Footballer.Line), "این جایگاه برای پست این بازیکن نیست");
        Refusal.If(card.Footballer.Tier == "Veteran", "بازیکن پیشکسوت تمرین نمی کند");
        // Plus is the index into Minutes below, so this check has to come before that lookup.
        Refusal.Unless(card.Plus < Card.MaxPlus, "بیشتر از 5 بار تمرین برای هر بازیکن مجاز نیست");

        // A tier that the price table lacks costs 0.
        club.Pay(Currency.Fan, FanPrices.GetValueOrDefault(card.Footballer.Tier));
        // The alliance's percentage shortens the time: 60 minutes at 10 per cent become 3600 * 90
        // / 100 = 3240 seconds.
        var seconds =
            Minutes[card.Plus] * Calendar.Minute * (100 - request.World.Alliances.TrainingPercentOf(club)) / 100;
        club.Training[slot] = new(card.Id, request.Now + seconds);
        return "ok";
    }

    [Command("trainppf")]
    private static string Hurry(Request request)
    {
        var (club, slot) = (request.Club, SlotOf(request));
        var training = Occupied(club, slot);
        Refusal.Unless(request.Now < training.EndsAt, "این تمرین تمام شده است");

        // Whole hours only, the remainder is dropped. At a rate of 2.5 with 90 minutes left, 1
        // hour counts and the price is 3 + 1 = 4; in the last hour it is 1.
        var hours = (training.EndsAt - request.Now) / Calendar.Hour;
        var rate = DiamondsPerHour[Catalogue.Get(training.Footballer).Tier];
        club.Pay(Currency.Diamond, (int)Math.Ceiling(rate * hours) + 1);
        // Collect refuses only while the present is before the end, so the card can be collected
        // from this very second.
        club.Training[slot] = training with { EndsAt = request.Now };
        return "ok";
    }

    [Command("trainppfin")]
    private static string Collect(Request request)
    {
        var (club, slot) = (request.Club, SlotOf(request));
        var training = Occupied(club, slot);
        Refusal.If(request.Now < training.EndsAt, "این تمرین هنوز تمام نشده است");

        club.Team.Owned(training.Footballer).Plus++;
        club.Training[slot] = null;
        return "ok";
    }

    private static int SlotOf(Request request) => request.Int("num", 1, SlotLines.Length) - 1;

    private static TrainingSlot Occupied(Club club, int slot) =>
        club.Training[slot] ?? throw new Refusal("بازیکنی در این جایگاه تمرین نمی کند");

    private static Dictionary<string, T> ByTier<T>(string table) =>
        Content.Read<Dictionary<string, T>>("training", "settings.totyconf." + table);
}
