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
        run.Arrange(club => (club.Energy.Level, club.Energy.RefillingSince) = (1, run.Server.Now));
        run.Tap("Clinic");
        run.Wait(3);
        studio.Shoot("clinic-resting");
        run.ClosePopups();

        var card = new KVcard { energy = 45, amadegi = 70 }.Showing(13, PlayerRecord.Owned(13));
        card.Tamrin();
        run.Settle();
        studio.Shoot("card-training");
        run.Tap("Close");
        card.Recovery();
        run.Settle();
        studio.Shoot("card-recovery");
    }
}
