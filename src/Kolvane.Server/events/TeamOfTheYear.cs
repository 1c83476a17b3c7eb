/*
 * Serves the event's page and its four claims: a card bought from a class, the daily fans, a free
 * player, and the other one for diamonds. Prices and thresholds come from one table, while the
 * club keeps the day of its last fans and a code for the free players. Load reports that state,
 * and the claims check it before they change it. TakeFree has to come before BuyOther, which
 * refuses a club with no free player yet.
 */
namespace Kolvane.Server.Events;

/// <summary>
/// The team of the year: four classes of special cards signed with fans and diamonds, which a stronger team unlocks one
/// after another; a daily gift of fans; and a free player for a team of power 100, the other for diamonds.
/// </summary>
internal static class TeamOfTheYear
{
    /// <summary>
    /// The start of a card's path inside the conf object that Load builds, so the keys there and
    /// this prefix must change together.
    /// </summary>
    private const string Address = "pop.cl";
    /// <summary>
    /// YearFreeTaken once both are taken; before that it is 0 for none, or 1 or 2 for the free
    /// pick.
    /// </summary>
    private const int BothTaken = 3;

    private static readonly Rules Table = Content.Read<Rules>("events", "teamOfTheYear");

    /// <summary>The two free players.</summary>
    private static readonly int[] Free = Content.Read<int[]>("events", "settings.gconf.toty100");

    [Command("totyy")]
    private static JsonObject Load(Request request)
    {
        var (club, calendar) = (request.Club, request.Calendar);
        var classes = new JsonObject();
        foreach (var (index, rank) in Table.Classes.Index())
            classes[$"cl{Number(index)}"] = new JsonObject
            {
                ["tp"] = $"کلاس {Number(index)}",
                ["mf"] = $"باز شدن با قدرت تیم {rank.Power}",
                ["pls"] = Json.From(
                    rank.Cards.Select(card => new[] { card[0], card[1], card[2], Json.Flag(club.Team.Owns(card[0])) })
                ),
            };
        var collected = club.YearFansOn == calendar.Today;
        return new()
        {
            ["free100"] = club.YearFreeTaken switch
            {
                1 => "199",
                2 => "200",
                BothTaken => "2",
                _ => "0",
            },
            ["dfantim"] = collected ? calendar.EndOfDay - request.Now : 0,
            ["dfant"] = $"{Table.DailyFans} طرفدار هر روز",
            ["dfan"] = Json.Flag(collected).ToString(),
            ["totyl"] = Unlocked(club),
            ["conf"] = new JsonObject { ["pop"] = classes },
            ["cards"] = Card.Records(Table.Classes.SelectMany(rank => rank.Cards.Select(card => card[0])).Concat(Free)),
        };
    }

    [Command("totysin")]
    private static string Sign(Request request)
    {
        var club = request.Club;
        var (classIndex, card) = CardAt(request.Text("adr", 16));
        // An index is held against a count: with two classes open, places 0 and 1 pass, which are
        // classes 4 and 3.
        Refusal.Unless(classIndex < Unlocked(club), "این کلاس هنوز باز نشده است");
        // Sign refuses a footballer already owned, which ends the command before either price is
        // charged.
        club.Team.Sign(card[0]);
        club.Pay(Currency.Fan, card[1]);
        club.Pay(Currency.Diamond, card[2]);
        return "ok";
    }

    [Command("totyycd")]
    private static string CollectFans(Request request)
    {
        var club = request.Club;
        Refusal.If(club.YearFansOn == request.Calendar.Today, "طرفداران امروز را گرفته اید");
        club.YearFansOn = request.Calendar.Today;
        club.Earn(Currency.Fan, Table.DailyFans);
        return "ok";
    }

    [Command("totyfree100")]
    private static string TakeFree(Request request)
    {
        var (club, pick) = (request.Club, request.Int("sel", 1, 2));
        Refusal.Unless(club.Power >= Table.FreeAtPower, "هنوز به قدرت 100 نرسیده اید");
        Refusal.Unless(club.YearFreeTaken == 0, "بازیکن رایگان را قبلا گرفته اید");
        club.Team.Sign(Free[pick - 1]);
        club.YearFreeTaken = pick;
        return "ok";
    }

    [Command("totyfree100gem")]
    private static string BuyOther(Request request)
    {
        var (club, pick) = (request.Club, request.Int("sel", 1, 2));
        // One must be taken, and not this one: after pick 1 only 2 passes, while codes 0 and 3
        // fail for both picks.
        Refusal.Unless(
            club.YearFreeTaken is 1 or 2 && club.YearFreeTaken != pick,
            "ابتدا بازیکن دیگر را رایگان بگیرید"
        );
        club.Team.Sign(Free[pick - 1]);
        // Charges the diamond price of the first card in class 3, the table's second, so
        // reordering or repricing that row changes this too.
        club.Pay(Currency.Diamond, Table.Classes[1].Cards[0][2]);
        club.YearFreeTaken = BothTaken;
        return "ok";
    }

    /// <summary>Class 4 is the first, so the table lists the classes from 4 down.</summary>
    private static int Number(int index) => 4 - index;

    /// <summary>The class, by its place in the table, and the card of an address such as "pop.cl4.pls.0".</summary>
    private static (int Class, int[] Card) CardAt(string address)
    {
        // "pop.cl4.pls.0" loses its prefix and splits into "4" and "0", giving place 4 - 4 = 0 and
        // card 0. An address with another start becomes an empty array, which fails the two-part
        // pattern and ends in the refusal.
        var parts = address.StartsWith(Address, StringComparison.Ordinal)
            ? address[Address.Length..].Split(".pls.")
            : [];
        if (
            parts is [var rank, var place]
            && int.TryParse(rank, out var number)
            && number is >= 1 and <= 4
            && int.TryParse(place, out var index)
            && index >= 0
            && index < Table.Classes[4 - number].Cards.Length
        )
            return (4 - number, Table.Classes[4 - number].Cards[index]);
        throw new Refusal("این کارت وجود ندارد");
    }

    /// <summary>
    /// Counting stops at the first class that asks too much, so the table must list classes by
    /// rising power.
    /// </summary>
    private static int Unlocked(Club club) => Table.Classes.TakeWhile(rank => club.Power >= rank.Power).Count();

    private sealed record Rules(int DailyFans, int FreeAtPower, CardClass[] Classes);

    /// <param name="Cards">Each the footballer, his price in fans and in diamonds.</param>
    private sealed record CardClass(int Power, int[][] Cards);
}
