/*
 * Shoots the weekly ranking with the club outside and inside the top ten and with too few clubs,
 * then the fans' ranking.
 */
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

internal sealed class RankingsTour : ITour
{
    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome(club => (club.WeeklyScore, club.Fans) = (24, 900));
        studio.Shoot("home");
        run.Tap("Ranking");
        studio.Shoot("outside-top-ten");
        run.Tap("Back");
        run.Arrange(club => club.WeeklyScore = 250);
        run.Tap("Ranking");
        studio.Shoot("inside-top-ten");
        run.Tap("Back");
        // Replaces the server's answer to the next such request, so it must be set before the tap
        // that opens the page.
        run.Network.AnswerNext("jetallrr", """{"resp":"wait"}""");
        run.Tap("Ranking");
        studio.Shoot("too-few");
        run.Tap("Back");
        run.Wait(3);
        run.Tap("FanRanking");
        studio.Shoot("fans");
    }
}
