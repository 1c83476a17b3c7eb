/*
 * Checks the city's economy on the server: collecting coins, buying upgrades, and the pace at
 * which a new club can grow. Each test has its own server with one registered club, and Coins
 * reads that club's purse afresh on every use. Forms carry claims about amounts and prices, and
 * the tests show that the server goes by its own figures. Time passes only when a test advances
 * the rig's clock.
 */
using System.Text.Json.Nodes;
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
        // Refused at this point; the edit below then sets the café to level 1 and empties the
        // purse, so the sums start from 0.
        Assert.NotNull(ServerRig.RefusalOf(server.Post(device, "collll", greedy)));
        server.Edit(device, club => (club.Buildings.Levels["cafe"], club.Coins) = (1, 0));

        // Five minutes gather 1000, and the second collection adds nothing because the first has
        // emptied the café. Nine days then bring just 1600, so gathering stops at a ceiling.
        server.Clock.Advance(TimeSpan.FromMinutes(5));
        server.Post(device, "collll", greedy);
        server.Post(device, "collll", greedy);
        Assert.Equal(1000, Coins);

        server.Clock.Advance(TimeSpan.FromDays(9));
        server.Post(device, "collll", greedy);
        Assert.Equal(1000 + 1600, Coins);
    }

    [Fact]
    public void An_upgrade_costs_the_servers_price_and_a_resent_form_buys_nothing_more()
    {
        // The form offers 1 coin, yet the purse shows the server's price taken off.
        server.Post(device, "upgrood", ("pol", "tick"), ("polc", 0), ("coin", 1));
        Assert.Equal(9200, Coins);

        // Both identical forms are answered "ok", but together they cost 9200 - 8200 = 1000 and
        // the level ends at 2.
        for (var sent = 0; sent < 2; sent++)
            Assert.Equal("ok", (string?)server.Post(device, "upgrood", ("pol", "tick"), ("polc", 0), ("coin", 1000)));
        Assert.Equal((2, 8200), (server.Read(device).Buildings.Levels["tick"], Coins));

        server.Edit(device, club => club.Coins = 0);
        Assert.NotNull(
            ServerRig.RefusalOf(server.Post(device, "upgrood", ("pol", "stadium"), ("polc", 1), ("coin", 0)))
        );
        Assert.Equal([0, 0, 0], server.Read(device).Buildings.Stadium);
    }

    [Fact]
    public void A_new_club_can_afford_something_new_every_few_minutes_of_its_first_hour()
    {
        // Prices come from the tables the server sends to the client. Some commands and tables
        // have different names, such as markazi and center, so they are paired here. The stadium
        // has three parts, told apart by polc.
        var ups = server.Post(device, "fsett")!["ups"]!;
        string[] earners = ["tick", "cafe", "fast", "shop"];
        (string Pol, int Polc, JsonNode Table)[] upgrades =
        [
            .. earners.Select(key => (key, 0, ups[key]!)),
            .. new[]
            {
                ("pr", "pr"),
                ("train", "train"),
                ("transfer", "transfer"),
                ("markazi", "center"),
                ("recover", "nrecover"),
            }.Select(pair => (pair.Item1, 0, ups[pair.Item2]!)),
            .. new[] { "rakht", "ad", "store" }.Select((part, polc) => ("stadium", polc, ups["stadium"]![part]!)),
        ];
        var bought = new List<int>();

        // Plays an hour minute by minute as an eager player: collect from the earners already
        // built, then buy the cheapest upgrade until the purse runs short.
        for (var minute = 0; minute <= 60; minute++, server.Clock.Advance(TimeSpan.FromMinutes(1)))
        {
            foreach (var key in earners.Where(key => server.Read(device).Buildings.Levels[key] > 0))
                server.Post(device, "collll", ("bu", key), ("col", int.MaxValue), ("tm", 0));
            while (true)
            {
                var club = server.Read(device);
                var (pol, polc, price) = upgrades
                    .Select(upgrade =>
                    {
                        var level =
                            upgrade.Pol == "stadium"
                                ? club.Buildings.Stadium[upgrade.Polc]
                                : club.Buildings.Levels[upgrade.Pol];
                        // Row level + 1 describes the next level and ends with its price. Past the
                        // last row there is none, and int.MaxValue stands in, which no purse
                        // reaches, so the loop also ends when everything is built.
                        var next = upgrade.Table.AsArray().ElementAtOrDefault(level + 1)?.AsArray();
                        return (upgrade.Pol, upgrade.Polc, Price: next is null ? int.MaxValue : (int)next[^1]!);
                    })
                    .MinBy(upgrade => upgrade.Price);
                if (price > club.Coins)
                    break;
                server.Post(device, "upgrood", ("pol", pol), ("polc", polc), ("coin", price));
                Assert.Equal(club.Coins - price, Coins);
                bought.Add(minute);
            }
        }

        Assert.InRange(bought.Count, 20, int.MaxValue);
        // The longest wait between two purchases may be five minutes. Purchases in minutes 0, 0, 3
        // and 7 would give gaps of 0, 3 and 4.
        Assert.InRange(bought.Zip(bought.Skip(1), (one, next) => next - one).Max(), 0, 5);
    }
}
