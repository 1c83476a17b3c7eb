namespace Kolvane.Server.Squad;

internal static class TeamCommands
{
    /// <summary>What a sale brings of a card's price, in per cent.</summary>
    private const int SaleShare = 40;

    private const int Nobody = 0;

    /// <summary>Stores the whole team block: the eleven, the formation, the tactics and the takers.</summary>
    [Command("funtac")]
    private static string LineUp(Request request)
    {
        var team = request.Club.Team;
        var squad = request.Ints("squad");
        Refusal.Unless(
            squad.Length == Formation.Size && squad.Distinct().Count(team.Owns) == Formation.Size,
            "ترکیب باید یازده بازیکن متفاوت از تیم شما باشد"
        );
        team.Squad = squad;
        team.FormationName = request.OneOf("formation", Formation.All.Select(formation => formation.Name));
        foreach (var (name, tactic) in Team.TacticSettings)
            team.Tactics[name] = request.Int(name, 0, tactic.Max);

        // The game sends a taker back unchanged after he has left the club.
        foreach (var duty in Team.Duties)
            team.Takers[duty] = request.Int(duty) is var taker && team.Owns(taker) ? taker : Nobody;
        return "ok";
    }

    [Command("sellpl")]
    private static string Sell(Request request)
    {
        var sold = request.Club.Release(request.Int("pid")).Footballer;
        request.Club.Earn(sold.Currency, sold.Price * SaleShare / 100);
        return "ok";
    }
}
