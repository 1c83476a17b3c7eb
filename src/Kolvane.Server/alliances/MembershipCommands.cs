/*
 * Lets a club look for alliances, see its own, and join, create or leave one. Suggest, Search and
 * Ranking all start from AllianceStore.Standings, and the first two are cut short by List. Join,
 * Create and Leave work by setting the club's AllianceId, where 0 means none; only Create writes
 * an alliance. Join and Create first go through WithoutAlliance, so a club has to leave one
 * alliance before it enters another.
 */
namespace Kolvane.Server.Alliances;

/// <summary>Finding an alliance, and going in and out of it.</summary>
internal static class MembershipCommands
{
    /// <summary>
    /// List cuts only after the caller has sorted. Suggest sorts unsuitable alliances last instead
    /// of dropping them, so they fill the list when fewer than four would take the club.
    /// </summary>
    private const int ListLength = 4;
    private const int RankingLength = 100;

    /// <summary>Those that would take the club, with the players' own first.</summary>
    [Command("lodets")]
    private static JsonArray Suggest(Request request) =>
        List(
            request
                .World.Alliances.Standings()
                .OrderBy(standing => standing.IsFull || request.Club.Power < standing.Alliance.MinPower)
                .ThenBy(standing => standing.Alliance.IsLedByComputer)
                .ThenBy(_ => request.Random.Next())
        );

    /// <summary>
    /// An empty text is contained in any name, so it lists the shortest names. Otherwise the
    /// shortest match, being nearest to the typed text, comes first, and equal lengths stay in
    /// order of strength.
    /// </summary>
    [Command("serteq")]
    private static JsonArray Search(Request request)
    {
        var wanted = request.Text("nam").Trim();
        return List(
            request
                .World.Alliances.Standings()
                .Where(standing => standing.Alliance.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase))
                .OrderBy(standing => standing.Alliance.Name.Length)
        );
    }

    /// <summary>
    /// The club's own alliance is added with its true rank even below the limit: at index 249 it is
    /// sent as "250", after the first hundred.
    /// </summary>
    [Command("etrank")]
    private static IEnumerable<string[]> Ranking(Request request) =>
        from row in request.World.Alliances.Standings().Index()
        let alliance = row.Item.Alliance
        where row.Index < RankingLength || alliance.Id == request.Club.AllianceId
        select new[] { $"{row.Index + 1}", alliance.Name, $"{row.Item.Power}", $"{alliance.Id}" };

    /// <summary>
    /// Only a member gets past OwnAlliance, and only here are the coins merged in, since Record
    /// leaves them out. Each rhelp flag is worked out for the club that asks, so two members may
    /// see different flags.
    /// </summary>
    [Command("syncet")]
    private static object Document(Request request)
    {
        var alliance = request.OwnAlliance();
        return new
        {
            et = alliance.Record().Merge(new() { ["coins"] = $"{alliance.Coins}" }),
            etups = AllianceRules.Current.Tables,
            rtmurl = $"{request.Origin}{AlliancePage.Folder}{alliance.Id}",
            aza = request
                .World.Alliances.Members(alliance)
                .Select(member => new JsonObject
                {
                    ["uid"] = member.Id,
                    ["0us"] = member.Name,
                    ["ovr"] = member.Power,
                    ["log"] = member.Logo,
                    ["rhelp"] = Json.Flag(AllianceHelp.IsWanted(member, request.Club, request.World)),
                }),
        };
    }

    [Command("jeteh")]
    private static string Join(Request request)
    {
        var club = WithoutAlliance(request);
        var alliance = request.World.Alliances.Find(request.Int("etid")) ?? throw new Refusal("این اتحاد پیدا نشد");
        // The newcomer is not counted yet, so an alliance with a capacity of 20 is already full at
        // 20.
        if (request.World.Alliances.Members(alliance).Count >= alliance.Value(Track.Capacity))
            return "max";
        if (club.Power < alliance.MinPower)
            return "min";
        club.AllianceId = alliance.Id;
        return "ok";
    }

    [Command("nnnetehn")]
    private static string Create(Request request)
    {
        var club = WithoutAlliance(request);
        // Give calls the lambda only for an accepted name. For "goo", "wow" or "dup" no alliance
        // is added and the club stays without one.
        return AllianceName.Give(
            request,
            "nam",
            name => club.AllianceId = request.World.Alliances.Add(new() { Name = name, Leader = club.Id }).Id
        );
    }

    [Command("etliv")]
    private static string Leave(Request request)
    {
        // Leaving would keep the alliance's Leader pointing at a club outside it, so a leader has
        // to dissolve instead.
        Refusal.If(request.OwnAlliance().Leader == request.Club.Id, "رئیس اتحاد فقط می تواند آن را منحل کند");
        request.Club.AllianceId = 0;
        return "ok";
    }

    private static Club WithoutAlliance(Request request) =>
        request.Club.AllianceId == 0 ? request.Club : throw new Refusal("شما عضو یک اتحاد هستید");

    private static JsonArray List(IEnumerable<Standing> standings) =>
        [
            .. standings
                .Take(ListLength)
                .Select(row => row.Alliance.Record().Merge(new() { ["unums"] = $"{row.Members}" })),
        ];
}
