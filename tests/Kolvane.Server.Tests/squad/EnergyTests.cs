/*
 * Checks how energy and the recovery facilities depend on time, using a rig whose clock moves only
 * when told. The tests spend or use something, advance the clock to a limit and look at what is
 * allowed again. Each test disposes of its own server.
 */
using Kolvane.Testing;

namespace Kolvane.Server.Tests.Squad;

public sealed class EnergyTests
{
    [Fact]
    public void Energy_comes_back_point_by_point_and_is_full_at_the_promised_time()
    {
        using var server = new ServerRig();
        var device = server.Register();
        server.Edit(device, club => club.Energy.Spend(server.Now));
        server.Edit(device, club => club.Energy.Spend(server.Now));
        // The reply gives the moment of full energy as a time in seconds, not a duration, hence
        // the subtraction of the present time below.
        var fullAt = (long)server.Post(device, "fsync")!["recmin"]!;

        server.Clock.Advance(TimeSpan.FromSeconds(fullAt - server.Now - 1));
        Assert.Equal(9, server.Read(device).Energy.Level);
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(10, server.Read(device).Energy.Level);
    }

    [Fact]
    public void The_one_card_aerobics_and_pool_rest_two_hours_for_every_card_and_the_club_pool_rests_the_card_pool()
    {
        using var server = new ServerRig();
        var device = server.Register();
        int[] cards = [.. server.Read(device).Team.Cards.Take(2).Select(card => card.Id)];
        // Gives every card room to recover and the club ample means, so that a refusal points to
        // the resting time. It is called again after each step that may have changed the cards.
        void Tire() =>
            server.Edit(
                device,
                club =>
                {
                    (club.Coins, club.Diamonds) = (100_000, 1000);
                    club.Team.Cards.ForEach(card => (card.Energy, card.Readiness) = (50, 50));
                }
            );
        string? Refusal(string command, int card, params (string, object)[] fields) =>
            ServerRig.RefusalOf(server.Post(device, command, [("pid", card), .. fields]));

        Tire();
        Assert.Null(Refusal("tamrr", cards[0]));
        Assert.Null(Refusal("recow", cards[0], ("diam", 0)));
        // The first card's turn blocks the second card as well; only the 20 diamonds in the last
        // call get past the rest.
        Assert.NotNull(Refusal("tamrr", cards[1]));
        Assert.NotNull(Refusal("recow", cards[1], ("diam", 0)));
        Assert.Null(Refusal("recow", cards[1], ("diam", 20)));

        server.Clock.Advance(TimeSpan.FromHours(2));
        Tire();
        Assert.Null(Refusal("tamrr", cards[1]));
        Assert.Null(ServerRig.RefusalOf(server.Post(device, "recow")));
        Tire();
        Assert.NotNull(Refusal("recow", cards[1], ("diam", 0)));
    }
}
