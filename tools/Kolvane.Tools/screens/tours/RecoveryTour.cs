/*
 * Shoots the recovery page with full energy and with the clinic resting, then a tired card's
 * training and recovery popups.
 */
using Kolvane.Game.Squad.Cards;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

internal sealed class RecoveryTour : ITour
{
    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome(club => club.Buildings.Levels["recover"] = 2);
        run.Tap("Recovery");
        studio.Shoot("full");
        // The refill starts at the server's present time, not the machine's, so hardly any of it
        // has passed when the clinic is shot.
        run.Arrange(club => (club.Energy.Level, club.Energy.RefillingSince) = (1, run.Server.Now));
        run.Tap("Clinic");
        run.Wait(3);
        studio.Shoot("clinic-resting");
        run.ClosePopups();

        // Every card is lowered, so whichever comes first in the list will do.
        run.Arrange(club => club.Team.Cards.ForEach(card => (card.Energy, card.Readiness) = (45, 70)));
        run.Tap("TeamManagement");
        run.Tap("FullCards");
        run.Tap(run.All<KVcard>()[0]);
        run.Wait(1);
        run.Tap("CardTraining");
        studio.Shoot("card-training");
        run.Tap("Close");
        run.Tap("CardRecovery");
        studio.Shoot("card-recovery");
    }
}
