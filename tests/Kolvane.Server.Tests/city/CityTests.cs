using Kolvane.Testing;

namespace Kolvane.Server.Tests.City;

public sealed class CityTests : IDisposable
{
    private readonly ServerRig server = new();
    private readonly string device;

    public CityTests() => device = server.Register();

    private int Coins => server.Read(device).Coins;

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_collection_pays_no_more_than_has_gathered_whatever_the_form_claims()
    {
        (string, object)[] greedy = [("bu", "cafe"), ("col", 999_999), ("tm", 0)];
        Assert.NotNull(ServerRig.RefusalOf(server.Post(device, "collll", greedy)));
        server.Edit(device, club => (club.Buildings.Levels["cafe"], club.Coins) = (1, 0));

        server.Clock.Advance(TimeSpan.FromHours(1));
        server.Post(device, "collll", greedy);
        server.Post(device, "collll", greedy);
        Assert.Equal(1500, Coins);

        server.Clock.Advance(TimeSpan.FromDays(9));
        server.Post(device, "collll", greedy);
        Assert.Equal(1500 + 4500, Coins);
    }

    [Fact]
    public void An_upgrade_costs_the_servers_price_and_a_resent_form_buys_nothing_more()
    {
        server.Post(device, "upgrood", ("pol", "tick"), ("polc", 0), ("coin", 1));
        Assert.Equal(9000, Coins);

        for (var sent = 0; sent < 2; sent++)
            Assert.Equal("ok", (string?)server.Post(device, "upgrood", ("pol", "tick"), ("polc", 0), ("coin", 1700)));
        Assert.Equal((2, 7300), (server.Read(device).Buildings.Levels["tick"], Coins));

        server.Edit(device, club => club.Coins = 0);
        Assert.NotNull(
            ServerRig.RefusalOf(server.Post(device, "upgrood", ("pol", "stadium"), ("polc", 1), ("coin", 0)))
        );
        Assert.Equal([0, 0, 0], server.Read(device).Buildings.Stadium);
    }
}
