/*
 * Covers the two kinds of recovery: refilling the club's energy on the recovery page, and treating
 * a single player from the back of his card. The constructor gives each test the same tired club,
 * so the expected numbers follow from energy 2, player energy 40 and readiness 50, with 10,000
 * coins and 100 diamonds. Refusals are armed per request name just before the tap they should
 * meet.
 */
using Kolvane.Engine.Ui;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Recovery;
using Kolvane.Game.Tutorial;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Squad.Recovery;

public sealed class RecoveryTests : IDisposable
{
    private readonly GameRun run = GameRun.AtHome();

    public RecoveryTests() =>
        run.Arrange(club =>
        {
            (club.Energy.Level, club.Energy.RefillingSince) = (2, run.Server.Now);
            club.Team.Cards.ForEach(card => (card.Energy, card.Readiness) = (40, 50));
        });

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Starting from 2, the pool adds 1 and the clinic 4, while both diamond offers fill up to 10.
    /// </summary>
    [Theory]
    [InlineData("Pool", 3, 600, 0, true)]
    [InlineData("Clinic", 6, 1500, 0, true)]
    [InlineData("DiamondRefill", 10, 0, 5, false)]
    [InlineData("EnergyDrink", 10, 0, 60, false)]
    public void A_refill_adds_energy_at_its_price_unless_it_is_refused(
        string button,
        int energy,
        int coins,
        int diamonds,
        bool medical
    )
    {
        TaskManager.instace.taskstep = 8;
        run.Tap("Recovery");
        // The energy drink has its own request name; a refusal armed for the wrong one would never
        // be met.
        run.Network.RefuseNext(button == "EnergyDrink" ? "recowen" : "recow");
        run.Tap(button);
        Assert.False(run.SeesToast("اضافه شد") || run.SeesToast("فعال شد") || FacilityLock.Pool.SecondsLeft > 0);
        Assert.Equal(8, TaskManager.instace.taskstep);

        run.Tap(button);
        Assert.Equal(
            (energy, 10_000 - coins, 100 - diamonds),
            (run.Club.Energy.Level, run.Club.Coins, run.Club.Diamonds)
        );
        Assert.True(run.Sees($"{energy} / 10"));
        // Only the medical options advance the task from 8 to 9 and start the lock. Pool and
        // clinic share it, as Pool counts down after either.
        Assert.Equal((medical, medical), (TaskManager.instace.taskstep == 9, FacilityLock.Pool.SecondsLeft > 0));
    }

    [Fact]
    public void The_clinic_rests_for_two_hours_and_a_full_team_needs_none()
    {
        run.Tap("Recovery");
        run.Tap("Clinic");
        Assert.False(run.CanTap(run.Find<Button>("Clinic")));

        // Two hours end the lock and also refill the energy, which stood at 6 after the clinic.
        // The second visit therefore finds it full.
        run.Skip(TimeSpan.FromHours(2));
        run.Tap("Clinic");
        Assert.True(run.SeesToast("انرژی شما حداکثر است") && run.Sees("FULL ENERGY"));
    }

    [Fact]
    public void The_facility_serves_the_chosen_card_and_locks_what_it_gave()
    {
        run.Tap("TeamManagement");
        run.Tap("FullCards");
        var card = run.All<KVcard>()[0];
        var player = card.playerID;
        run.Tap(card);
        // Gives the card time to flip, since its buttons are on the back.
        run.Wait(1);

        run.Network.RefuseNext("tamrr");
        Treat("CardTraining", "Havazi");
        Treat("CardTraining", "Havazi");
        // One training costs 15 energy and adds 30 readiness: 40 to 25 and 50 to 80. The refused
        // attempt before it left no trace.
        Assert.Equal((25, 80), (run.Club.Team.Owned(player).Energy, run.Club.Team.Owned(player).Readiness));
        Treat("CardRecovery", "Estakhr");
        // The pool adds 50 energy. The 1,000 coins gone are 500 for the training and 500 for this.
        Assert.Equal((75, 9000), (run.Club.Team.Owned(player).Energy, run.Club.Coins));

        run.Tap("CardRecovery");
        Assert.False(run.CanTap(run.Find<Button>("Estakhr")));
        run.Tap("Masaj");
        // From 75 the energy reaches 100, for 20 diamonds. The locked pool does not hold up this
        // option.
        Assert.Equal((100, 80), (run.Club.Team.Owned(player).Energy, run.Club.Diamonds));
    }

    /// <summary>A balance of exactly the price pays it; one less is refused before anything is sent.</summary>
    [Theory]
    [InlineData("CardTraining", "Havazi", 500, 0)]
    [InlineData("CardRecovery", "Estakhr", 500, 0)]
    [InlineData("CardRecovery", "Masaj", 0, 20)]
    public void The_facility_takes_a_balance_of_exactly_its_price(string panel, string option, int coins, int diamonds)
    {
        run.Tap("TeamManagement");
        run.Tap("FullCards");
        run.Tap(run.All<KVcard>()[0]);
        run.Wait(1);
        run.Tap(panel);
        // Goes from one short to the exact price. The order matters, as the successful round
        // spends the balance.
        foreach (var missing in (int[])[1, 0])
        {
            run.Arrange(club =>
                (club.Coins, club.Diamonds) = (Math.Max(coins - missing, 0), Math.Max(diamonds - missing, 0))
            );
            run.Tap(option);
            Assert.Equal(missing == 1, run.Sees("خرید ناموفق"));
            if (missing == 1)
                run.Tap("OK");
        }

        Assert.Equal((0, 0), (run.Club.Coins, run.Club.Diamonds));
        Assert.Single(run.Network.Sent(option == "Havazi" ? "tamrr" : "recow"));
    }

    private void Treat(string panel, string option)
    {
        run.Tap(panel);
        run.Tap(option);
    }
}
