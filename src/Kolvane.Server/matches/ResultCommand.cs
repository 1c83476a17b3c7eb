using System.Security.Cryptography;
using System.Text;

namespace Kolvane.Server.Matches;

/// <summary>The end of a match: checks the report, pays it once and tells the other areas.</summary>
internal static class ResultCommand
{
    private const int MostGoals = 50;
    private const int MatchesRemembered = 100;

    /// <summary>The score that the game reports for a forfeit, whatever goals had fallen.</summary>
    private static readonly PlayedMatch Forfeit = new(0, 3, Forfeited: true);

    [Command("endmm")]
    private static object End(Request request)
    {
        var club = request.Club;
        var (match, proof) = Believe(request);
        var kind =
            request.Flag("lig") ? MatchKind.League
            : request.Flag("frm") ? MatchKind.Friendly
            : MatchKind.Versus;
        var digest = DigestOf(request, kind);
        // The game resends a report whose answer was lost, and that is no fault of the player's.
        if (club.ReportedMatches.Contains(digest))
            return "dup";
        var opponentPower = kind == MatchKind.League ? CloseLeagueMatch(request) : CloseOpenMatch(request);
        club.ReportedMatches = [.. club.ReportedMatches.TakeLast(MatchesRemembered - 1), digest];

        var points = match.Won ? Ladder.Leagues[club.League].Scorep : 0;
        var report = new MatchReport(kind, match, proof, club.Power < opponentPower, points);
        var sponsor = Purse.Pay(club, report);
        Count(club, report);
        request.World.Tell(area => area.MatchPlayed(club, match, request.World));
        return new { spoc = sponsor.Coins, spod = sponsor.Diamonds };
    }

    private static (PlayedMatch, MatchProof) Believe(Request request)
    {
        const string Forged = "نتیجه این بازی معتبر نیست";
        var score = (Scored: request.Int("g1", 0, MostGoals), Conceded: request.Int("g2", 0, MostGoals));
        var proof =
            MatchProof.Read(request.Text("ntg", MatchProof.MaxLength), request.World.Options)
            ?? throw new Refusal(Forged);
        if (score == (proof.Scored, proof.Conceded))
            return (new(score.Scored, score.Conceded), proof);
        Refusal.Unless(score == (Forfeit.Scored, Forfeit.Conceded), Forged);
        return (Forfeit, proof);
    }

    /// <summary>A league match has no id, so it is known by its proof.</summary>
    private static long DigestOf(Request request, MatchKind kind)
    {
        var mark = request.Text(kind == MatchKind.League ? "ntg" : "mid", MatchProof.MaxLength);
        return BitConverter.ToInt64(SHA256.HashData(Encoding.UTF8.GetBytes(mark)));
    }

    /// <summary>Ends the match that was started, and returns its opponent's power.</summary>
    private static int CloseOpenMatch(Request request)
    {
        var club = request.Club;
        var open = club.OpenMatch;
        Refusal.Unless(open is not null && open.Id == request.Text("mid"), "این بازی در جریان نیست");
        club.OpenMatch = null;
        return open.OpponentPower;
    }

    /// <summary>The same for a league match, which has no start and so takes its energy now.</summary>
    private static int CloseLeagueMatch(Request request)
    {
        var club = request.Club;
        Refusal.Unless(Ladder.IsOpenTo(club), "ابتدا در لیگ ثبت نام کنید");
        Refusal.If(club.LeagueCardDue, "برای شروع لیگ جدید، جایزه را برداشت کنید");
        club.Energy.Spend(request.Now);
        return Ladder.OpponentOf(club).Power;
    }

    private static void Count(Club club, MatchReport report)
    {
        club.MatchesPlayed++;
        club.GoalsTowardsCard += report.Proof.Scored;
        foreach (var challenge in club.Challenges)
            challenge.Count(report);
        if (report is { Kind: MatchKind.League, Match.Won: true })
            Ladder.CountWin(club);
    }
}
