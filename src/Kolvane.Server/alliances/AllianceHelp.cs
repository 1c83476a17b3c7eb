/*
 * Runs the calls for help between members of an alliance. Ask puts a HelpCall on the club, Give
 * lets another member answer it, and CatchUp adds the answers that computer members owe by now and
 * ends calls that have stood long enough. Player and computer answers both go through Answer,
 * which rewards the asker; Give rewards the helper itself. CatchUp has to run before Give on a new
 * day, because Give counts whatever is still in Helped against the daily limit.
 */
namespace Kolvane.Server.Alliances;

/// <summary>A help gives both clubs a point of energy, and shortens the running trainings of the one that asked.</summary>
internal static class AllianceHelp
{
    /// <summary>One computer member in so many asks for help on a given day.</summary>
    private const int ComputerCallOdds = 3;

    private static AllianceRules Rules => AllianceRules.Current;

    /// <summary>The member has a call that this club has not answered.</summary>
    public static bool IsWanted(Member member, Club by, World world) =>
        ComputerClubs.IsComputer(member.Id)
            ? Dice.For("help call", member.Id, world.Calendar.Today).Next(ComputerCallOdds) == 0
                && !by.Helped.Contains(member.Id)
            : world.Clubs.Find(member.Id)?.HelpCall is { } call && !call.Helpers.Contains(by.Id);

    public static void CatchUp(Club club, World world)
    {
        // HelpDay is left as it is, since Give sets it with the first help of the day; until then
        // the list is simply cleared again.
        if (club.HelpDay != world.Calendar.Today)
            club.Helped.Clear();
        if (club.HelpCall is not { } call)
            return;
        if (world.Alliances.Find(club.AllianceId) is { } alliance)
        {
            // Computers answer in array order, so the number of past answers tells where to go on:
            // with 3 due and 1 answered, those at index 1 and 2 answer now.
            var due = Rules.ComputerHelpMinutes.Count(minutes => call.MadeAt + minutes * Calendar.Minute <= world.Now);
            var answered = call.Helpers.Count(ComputerClubs.IsComputer);
            foreach (var computer in alliance.Computers.Take(due).Skip(answered))
                Answer(club, call, computer.Id, alliance);
        }

        // Comes after the computers' answers, so that a club returning late still receives those
        // due before its call ends.
        if (world.Now >= call.MadeAt + Rules.HelpHours * Calendar.Hour)
            club.HelpCall = null;
    }

    [Command("etehh")]
    private static string Ask(Request request)
    {
        request.OwnAlliance();
        Refusal.Unless(request.Club.HelpCall is null, "شما قبلا درخواست کمک داده اید");
        request.Club.HelpCall = new(request.Now, []);
        return "ok";
    }

    [Command("etdehh")]
    private static string Give(Request request)
    {
        var (club, world, alliance, id) = (request.Club, request.World, request.OwnAlliance(), request.Int("euid"));
        var member = world.Alliances.Members(alliance).FirstOrDefault(other => other.Id == id && id != club.Id);
        Refusal.Unless(member is not null && IsWanted(member, club, world), "این عضو به کمک شما نیاز ندارد");
        Refusal.If(club.Helped.Count >= Rules.HelpsPerDay, "کمک های امروز شما تمام شده است");

        // The asker gains something only if it has a stored call; the giver is credited below
        // either way.
        if (world.Clubs.Find(id) is { HelpCall: { } call } asker)
            Answer(asker, call, club.Id, alliance);
        club.Helped.Add(id);
        club.HelpDay = world.Calendar.Today;
        club.Energy.Add(1);
        return "کمک شما رسید و هر دو تیم یک انرژی گرفتید";
    }

    /// <summary>
    /// With a Help value of 5, each running training ends 5 minutes earlier per answer, so EndsAt
    /// may fall before the present time. Empty slots are skipped.
    /// </summary>
    private static void Answer(Club asker, HelpCall call, int helper, Alliance alliance)
    {
        call.Helpers.Add(helper);
        asker.Energy.Add(1);
        foreach (var (index, slot) in asker.Training.Index())
            if (slot is not null)
                asker.Training[index] = slot with
                {
                    EndsAt = slot.EndsAt - alliance.Value(Track.Help) * Calendar.Minute,
                };
    }
}
