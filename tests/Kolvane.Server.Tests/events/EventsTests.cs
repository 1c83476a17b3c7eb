using System.Text.Json.Nodes;
using Kolvane.Server.Clubs;
using Kolvane.Server.Football;
using Kolvane.Testing;

namespace Kolvane.Server.Tests.Events;

public sealed class EventsTests : IDisposable
{
    private readonly ServerRig server = new();
    private readonly string device;

    public EventsTests()
    {
        device = server.Register();
        server.Edit(device, club => (club.Diamonds, club.Fans, club.Team) = (1000, 10_000, Teams.Of("gold1")));
    }

    public void Dispose() => server.Dispose();

    private JsonNode? Post(string command, params (string Name, object Value)[] fields) =>
        server.Post(device, command, fields);

    private Club Club => server.Read(device);

    private JsonArray WorldCupMatches() => Post("loadwc052")!["wc"]!["m"]!.AsArray();

    [Fact]
    public void World_cup_picks_close_at_kick_off_and_pay_once_their_results_are_in()
    {
        var open = WorldCupMatches()
            .Where(match => (long)match![5]! > server.Now && (long)match[5]! < server.Now + 20 * 3600)
            .ToList();
        Assert.NotEmpty(open);
        foreach (var (index, match) in open.Index())
            Assert.Equal("ok", (string?)Post("wccsetww", ("id", (int)match![0]!), ("stat", index % 2 + 1)));

        server.Clock.Advance(TimeSpan.FromDays(1));
        var late = WorldCupMatches().First(match => (long)match![5]! < server.Now && (int)match[8]! != 0);
        Assert.NotNull(ServerRig.RefusalOf(Post("wccsetww", ("id", (int)late![0]!), ("stat", 1))));

        var ended = WorldCupMatches().ToDictionary(match => (int)match![0]!);
        var results = ended.ToDictionary(match => match.Key, match => (int)match.Value![8]!);
        var expected = open.Index().Where(pick => results[(int)pick.Item![0]!] == pick.Index % 2 + 1).Sum(_ => 20);
        Assert.Equal(expected, Club.WorldCupScore);
        // Once a result is in, the row says what the club's pick brought, and no longer what a pick could bring.
        foreach (var (index, match) in open.Index())
        {
            var right = results[(int)match![0]!] == index % 2 + 1;
            Assert.Equal(right ? "20 امتیاز گرفتید" : "امتیازی نگرفتید", (string?)ended[(int)match[0]!]![9]);
        }
        var unpicked = ended.Values.First(match =>
            (int)match![8]! != 0 && open.All(pick => pick![0]!.ToString() != match[0]!.ToString())
        );
        Assert.Equal("پیش بینی نکردید", (string?)unpicked![9]);
        Assert.Equal(expected, (int)Post("loadwc052")!["wcscr"]!);

        // A club that comes back after a long while is paid what it won, and its old picks are forgotten.
        Post(
            "wccsetww",
            ("id", (int)WorldCupMatches().First(match => (long)match![5]! > server.Now)![0]!),
            ("stat", 3)
        );
        server.Clock.Advance(TimeSpan.FromDays(10));
        Assert.Empty(Club.WorldCupPicks);
        Assert.Contains(Club.WorldCupScore - expected, new[] { 0, 30 });
    }

    [Theory]
    [InlineData("wccdayy")]
    [InlineData("totyycd")]
    public void A_daily_prize_is_paid_once_a_day(string command)
    {
        Assert.Equal("ok", (string?)Post(command));
        var paid = (Club.WorldCupScore, Club.Fans);
        Assert.NotNull(ServerRig.RefusalOf(Post(command)));
        Assert.Equal(paid, (Club.WorldCupScore, Club.Fans));
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("ok", (string?)Post(command));
    }

    [Fact]
    public void A_card_is_exchanged_once_a_day_and_never_from_the_line_up_or_training()
    {
        var bench = Catalogue.OfTiers("gold0")[3].Id;
        var other = Catalogue.OfTiers("silver1")[4].Id;
        server.Edit(device, club => club.Team.Cards.AddRange([new Card(bench), new Card(other)]));

        Assert.NotNull(ServerRig.RefusalOf(Post("wccoonv", ("selected", Club.Team.Squad[0]))));
        server.Edit(device, club => club.Training[0] = new(bench, server.Now + 3600));
        Assert.NotNull(ServerRig.RefusalOf(Post("wccoonv", ("selected", bench))));
        server.Edit(device, club => club.Training[0] = null);
        Assert.Equal("ok", (string?)Post("wccoonv", ("selected", bench)));
        Assert.Equal((false, 20), (Club.Team.Owns(bench), Club.WorldCupScore));
        Assert.NotNull(ServerRig.RefusalOf(Post("wccoonv", ("selected", other))));
        Assert.True(Club.Team.Owns(other));
    }

    [Fact]
    public void The_world_cup_shop_opens_late_in_the_week_and_takes_the_score()
    {
        server.Edit(device, club => club.WorldCupScore = 160);
        var opens = (long)Post("loadwc052")!["wc"]!["stime"]!;
        Assert.NotNull(ServerRig.RefusalOf(Post("wcbb", ("id", 0))));

        server.Clock.Advance(TimeSpan.FromSeconds(opens - server.Now));
        Assert.Equal("ok", (string?)Post("wcbb", ("id", 0)));
        Assert.Equal((10, 1050), (Club.WorldCupScore, Club.Diamonds));
        Assert.NotNull(ServerRig.RefusalOf(Post("wcbb", ("id", 0))));
    }

    [Fact]
    public void A_card_of_the_year_is_signed_only_in_an_open_class_and_for_its_full_price()
    {
        var classes = Post("totyy")!["conf"]!["pop"]!;
        var first = classes["cl4"]!["pls"]![0]!.AsArray();
        Assert.Equal("ok", (string?)Post("totysin", ("adr", "pop.cl4.pls.0")));
        Assert.Equal((10_000 - (int)first[1]!, 1000 - (int)first[2]!), (Club.Fans, Club.Diamonds));
        Assert.Equal(1, (int)Post("totyy")!["conf"]!["pop"]!["cl4"]!["pls"]![0]![3]!);

        Assert.NotNull(ServerRig.RefusalOf(Post("totysin", ("adr", "pop.cl1.pls.0"))));
        Assert.NotNull(ServerRig.RefusalOf(Post("totysin", ("adr", "pop.cl4.pls.9"))));
        server.Edit(device, club => club.Diamonds = 5);
        Assert.NotNull(ServerRig.RefusalOf(Post("totysin", ("adr", "pop.cl4.pls.1"))));
        Assert.Equal(5, Club.Diamonds);
        Assert.Single(Club.Team.Cards, card => card.Footballer.Tier == "2022C4");
    }

    [Fact]
    public void The_free_player_waits_for_power_100_and_the_other_one_costs_diamonds()
    {
        Assert.NotNull(ServerRig.RefusalOf(Post("totyfree100", ("sel", 2))));
        server.Edit(device, club => club.Team = Teams.Of("2022C2"));
        Assert.NotNull(ServerRig.RefusalOf(Post("totyfree100gem", ("sel", 1))));
        Assert.Equal("ok", (string?)Post("totyfree100", ("sel", 2)));
        Assert.Equal("200", (string?)Post("totyy")!["free100"]);
        Assert.NotNull(ServerRig.RefusalOf(Post("totyfree100", ("sel", 1))));
        Assert.Equal("ok", Post("totyfree100gem", ("sel", 1))!.ToJsonString().Trim('"'));
        Assert.Equal(("2", 960), ((string?)Post("totyy")!["free100"], Club.Diamonds));
    }

    [Fact]
    public void Honour_is_paid_once_a_week_at_each_milestone_reached()
    {
        server.Edit(device, club => club.WeeklyScore = 100);
        Assert.NotNull(ServerRig.RefusalOf(Post("effcool", ("s", 1))));
        Assert.Equal("ok", (string?)Post("effcool", ("s", 0)));
        Assert.NotNull(ServerRig.RefusalOf(Post("effcool", ("s", 0))));
        Assert.Equal(5, Club.HonourPoints);
        Assert.Equal([0, 0, 0], Post("efftoll")!["stps"]!.AsArray().Select(step => (int)step![2]!));
    }

    [Fact]
    public void A_conversion_takes_a_card_of_the_line_from_the_bench_and_gives_the_veteran()
    {
        var offer = Post("efftoll")!["efps"]![0]!;
        var striker = Catalogue.OfTiers("black0").First(one => one.Line == Line.FW).Id;
        var keeper = Catalogue.OfTiers("black0").First(one => one.Line == Line.GK).Id;
        server.Edit(
            device,
            club =>
            {
                club.HonourPoints = 30;
                club.Team.Cards.AddRange([new Card(striker), new Card(keeper)]);
            }
        );
        (string, object)[] Form(int given, object target, string payment = "ef") =>
            [("i", 0), ("w", payment), ("f", given), ("t", target)];

        Assert.NotNull(ServerRig.RefusalOf(Post("effconv", Form(keeper, (int)offer["to"]!))));
        Assert.NotNull(ServerRig.RefusalOf(Post("effconv", Form(striker, 601))));
        Assert.NotNull(ServerRig.RefusalOf(Post("effconv", Form(Club.Team.Squad[^1], (int)offer["to"]!))));
        Assert.Equal("ok", (string?)Post("effconv", Form(striker, (int)offer["to"]!)));
        Assert.Equal((0, false, true), (Club.HonourPoints, Club.Team.Owns(striker), Club.Team.Owns((int)offer["to"]!)));
    }

    [Fact]
    public void Prediction_boxes_open_once_after_the_result_and_at_half_price_for_a_right_guess()
    {
        var match = Post("getevv")!["ev"]!.AsArray().First(match => (long)match!["endt"]! > server.Now)!;
        var gid = (int)match["gid"]!;
        Assert.Equal("ok", (string?)Post("evpish", ("gid", gid), ("pish", 1)));
        Assert.NotNull(ServerRig.RefusalOf(Post("evbox", ("gid", gid), ("box", 0))));

        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.NotNull(ServerRig.RefusalOf(Post("evpish", ("gid", gid), ("pish", 2))));
        var result = (int)Post("getevv")!["ev"]!.AsArray().First(row => (int)row!["gid"]! == gid)!["res"]!;
        var before = Club.Diamonds;
        var box = Post("evbox", ("gid", gid), ("box", 2))!;
        var won = box["tams"]!.AsArray().Where(prize => (int)prize![0]! == 1).Sum(prize => (int)prize![1]!);
        Assert.Equal(result == 1 ? 40 : 80, before - Club.Diamonds + won);
        Assert.NotNull(ServerRig.RefusalOf(Post("evbox", ("gid", gid), ("box", 2))));
        Assert.Equal("[0,0,1]", JsonNode.Parse((string)Post("getevv")!["evu"]!)![$"p{gid}"]!["b"]!.ToJsonString());
    }

    [Fact]
    public void A_path_item_is_taken_once_when_the_team_is_strong_enough_and_says_so_in_its_refusal_text()
    {
        server.Edit(device, club => club.Team = Teams.Of("silver1"));
        Assert.Equal(("1", "0"), ((string?)Post("getipath")!["cs2"], (string?)Post("getipath")!["cs6"]));

        var taken = Post("buycolipath", ("pid", "s2"));
        Assert.Contains("اضافه", ServerRig.RefusalOf(taken));
        Assert.Equal((1020, "2"), (Club.Diamonds, (string?)Post("getipath")!["cs2"]));
        Assert.DoesNotContain("اضافه", ServerRig.RefusalOf(Post("buycolipath", ("pid", "s2"))));
        Assert.DoesNotContain("اضافه", ServerRig.RefusalOf(Post("buycolipath", ("pid", "s6"))));
        Assert.Equal(1020, Club.Diamonds);
    }

    [Fact]
    public async Task Every_nation_has_a_flag_to_download()
    {
        var cancel = TestContext.Current.CancellationToken;
        var address = (string)Post("getevv")!["ev"]![0]!["t1i"]!;
        using var reply = await server.Client.GetAsync(new Uri(address).AbsolutePath, cancel);
        var bytes = await reply.Content.ReadAsByteArrayAsync(cancel);
        Assert.Equal(("image/png", (byte)0x89), (reply.Content.Headers.ContentType?.MediaType, bytes[0]));
        using var none = await server.Client.GetAsync("/flags/xx.png", cancel);
        Assert.Equal(System.Net.HttpStatusCode.NotFound, none.StatusCode);
    }
}
