/*
 * Visits four events in turn, each opened from the home screen, used through its own buttons and
 * closed again. The club gets its balances and scores up front, so that rewards can be collected
 * and bought without playing for them. Results exist only after a matchday has passed, which the
 * tour brings about by skipping days. All the events share one run, so what one spends and the
 * days it skips hold for those after it.
 */
using Kolvane.Engine.Ui;
using Kolvane.Game.Squad.Player;
using Kolvane.Server.Football;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

internal sealed class EventsTour : ITour
{
    /// <summary>A bench card strong enough to become the first veteran.</summary>
    private static readonly int Striker = Catalogue.OfTiers("black0").First(one => one.Line == Line.FW).Id;

    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome(club =>
        {
            (club.TaskStep, club.Diamonds, club.Fans, club.Level) = (54, 900, 4000, 9);
            (club.WeeklyScore, club.HonourPoints, club.WorldCupScore) = (200, 60, 180);
            // The striker is put into the team here, so that the honour's chooser can offer him
            // later.
            club.Team = Teams.Of("gold1", Catalogue.OfTiers("gold0")[2].Id, Striker);
        });
        studio.Shoot("home");
        WorldCup(run, studio);
        TeamOfTheYear(run, studio);
        Honour(run, studio);
        Predictions(run, studio);
    }

    /// <summary>The top one of the rows' buttons of a name.</summary>
    private static Button First(GameRun run, string name) =>
        run.All<Button>().First(button => button.Name == name && button.Interactable);

    /// <summary>
    /// Picks a match before the days are skipped, so that the results have a pick to show. The
    /// popups are closed before the skip and the event is opened again after it, so the page is
    /// built from the later state.
    /// </summary>
    private static void WorldCup(GameRun run, Studio studio)
    {
        run.Tap("WorldCup");
        run.Wait(1);
        studio.Shoot("world-cup-matches");
        run.Tap(First(run, "Pick1"));
        run.Wait(1);
        studio.Shoot("world-cup-picked");
        run.Tap("Tab1");
        studio.Shoot("world-cup-daily");
        run.Tap("CollectDaily");
        studio.Shoot("world-cup-daily-collected");
        run.Tap("ChoosePlayer");
        run.Wait(1);
        studio.Shoot("world-cup-chooser");
        // Any player will do for the exchange, so the first of the list is taken.
        run.Tap(run.All<PlayerItem>()[0]);
        run.Wait(1);
        studio.Shoot("world-cup-exchange");
        run.Tap("Tab2");
        studio.Shoot("world-cup-shop");
        run.ClosePopups();
        run.Skip(TimeSpan.FromDays(3));
        run.Tap("WorldCup");
        run.Wait(1);
        studio.Shoot("world-cup-results");
        // The shop is shot a second time, as it stands three days on.
        run.Tap("Tab2");
        studio.Shoot("world-cup-shop-later");
        run.ClosePopups();
    }

    /// <summary>
    /// Fans are collected before the signing, and the wait lets the server answer before the signed
    /// card is shot.
    /// </summary>
    private static void TeamOfTheYear(GameRun run, Studio studio)
    {
        run.Tap("TeamOfTheYear");
        run.Wait(1);
        studio.Shoot("team-of-the-year");
        run.Tap("CollectFans");
        run.Tap("Signpop.cl4.pls.0");
        run.Wait(1);
        studio.Shoot("team-of-the-year-signed");
        run.ClosePopups();
    }

    /// <summary>
    /// Unlike the world cup's chooser, this one needs a certain player: the striker placed in the
    /// team by Play. First throws if he is not in the list, which Play's studio then reports as a
    /// fault.
    /// </summary>
    private static void Honour(GameRun run, Studio studio)
    {
        run.Tap("Honour");
        run.Wait(1);
        studio.Shoot("honour");
        run.Tap("Milestone0");
        run.Tap("Choose0");
        run.Wait(1);
        run.Tap(run.All<PlayerItem>().First(item => item.playerID == Striker));
        run.Wait(1);
        studio.Shoot("honour-chosen");
        run.Tap("Honour0");
        // Waits twice as long as the other steps before the converted card is shot.
        run.Wait(2);
        studio.Shoot("honour-converted");
        run.ClosePopups();
    }

    /// <summary>
    /// Follows the pattern of the world cup: predict, close, skip two days and open again for the
    /// results. The prize box is opened from those results, so it can only come after the skip.
    /// </summary>
    private static void Predictions(GameRun run, Studio studio)
    {
        run.Tap("Events");
        run.Wait(1);
        studio.Shoot("predictions");
        run.Tap(First(run, "PredictFirst"));
        run.Wait(1);
        studio.Shoot("predictions-picked");
        run.Tap("Tab1");
        run.Wait(1);
        studio.Shoot("reward-path");
        run.Tap("Paths1Collect");
        // One reward is collected and another bought before a single picture shows both as taken.
        run.Tap("Paths3Buy");
        studio.Shoot("reward-path-taken");
        run.ClosePopups();
        run.Skip(TimeSpan.FromDays(2));
        run.Tap("Events");
        run.Wait(1);
        studio.Shoot("predictions-results");
        run.Tap(First(run, "Box1"));
        run.Wait(1);
        studio.Shoot("prize-box");
        run.ClosePopups();
    }
}
