/*
 * Takes one club through the league screens, from registration to the calendar after the last
 * round, and shoots each. The steps form a single script over one run: a tap relies on the page or
 * popup that earlier steps left open. Waits and skipped days move the game on between them.
 */
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

internal sealed class LeaguesTour : ITour
{
    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome();
        run.Tap("League");
        studio.Shoot("registration");
        run.Tap("Register0");
        studio.Shoot("confirmation");
        run.Tap("OK");
        run.Wait(1);
        studio.Shoot("first-round");
        run.Tap("OpponentLineup");
        run.Wait(1);
        studio.Shoot("zoomed");
        run.Tap("OpponentLineup");
        run.Wait(1);
        run.Tap("Calendar");
        studio.Shoot("calendar");
        run.ClosePopups();

        run.Skip(TimeSpan.FromDays(9));
        studio.Shoot("prize");
        run.Arrange(club => (club.HighestLeague, club.League, club.Coins) = (5, 10, 50_000));
        run.Wait(7);
        run.Tap("League");
        studio.Shoot("registration-advanced");
        run.Tap("Register5");
        run.Tap("OK");
        run.ClosePopups();
        // The first argument is days, so this is 7 days and 10 hours, less than the nine days
        // skipped before the prize.
        run.Skip(new TimeSpan(7, 10, 0, 0));
        run.Tap("League");
        run.Wait(1);
        studio.Shoot("last-round");
        run.Tap("Calendar");
        studio.Shoot("calendar-played");
    }
}
