using System.Text.Json.Nodes;
using Kolvane.Server.Alliances;
using Kolvane.Server.Football;
using Kolvane.Testing;

namespace Kolvane.Server.Tests.Community;

public sealed class AllianceTests : IDisposable
{
    private readonly ServerRig server = new();
    private readonly OtherClub leader;
    private readonly OtherClub member;
    private readonly OtherClub outsider;
    private readonly int alliance;

    public AllianceTests()
    {
        leader = OtherClub.Register(server, club => (club.Coins, club.Diamonds) = (500_000, 50));
        member = OtherClub.Register(server, club => club.Coins = 500_000);
        outsider = OtherClub.Register(server);
        alliance = leader.Found("Tehran Stars");
        member.Post("jeteh", ("etid", alliance));
    }

    public void Dispose() => server.Dispose();

    /// <summary>What a member who does not lead and a club outside the alliance may not do to it.</summary>
    public static TheoryData<string, string> Forbidden =>
        new()
        {
            { "etkk", "member" },
            { "etkk", "outsider" },
            { "upett", "member" },
            { "upett", "outsider" },
            { "natmnn", "member" },
            { "natmnn", "outsider" },
            { "mpttnn", "member" },
            { "mpttnn", "outsider" },
            { "besliv", "member" },
            { "besliv", "outsider" },
            { "donete", "outsider" },
            { "etehh", "outsider" },
            { "etdehh", "outsider" },
            { "etliv", "outsider" },
            { "syncet", "outsider" },
        };

    [Theory]
    [MemberData(nameof(Forbidden))]
    public void Only_the_leader_runs_the_alliance_and_only_members_take_part(string command, string who)
    {
        var club = who == "member" ? member : outsider;
        var before = Document();
        var reply = club.Post(
            command,
            ("etid", alliance),
            ("euid", command == "etkk" ? member.Id : leader.Id),
            ("etw", 1),
            ("nntr", command == "mpttnn" ? "60" : "Taken Over"),
            ("coin", 100)
        );

        Assert.Equal(
            who == "member" ? "فقط رئیس اتحاد به این بخش دسترسی دارد" : "شما عضو این اتحاد نیستید",
            ServerRig.RefusalOf(reply)
        );
        Assert.Equal(before.ToJsonString(), Document().ToJsonString());
        Assert.Equal(alliance, member.Club.AllianceId);
    }

    [Fact]
    public void The_leader_kicks_renames_sets_the_least_power_and_dissolves_for_diamonds()
    {
        Assert.Equal("ok", (string?)leader.InAlliance("mpttnn", ("nntr", 60)));
        Assert.NotNull(ServerRig.RefusalOf(leader.InAlliance("mpttnn", ("nntr", 19))));
        Assert.Equal("dup", (string?)leader.InAlliance("natmnn", ("nntr", "golden boots")));
        Assert.Equal("goo", (string?)leader.InAlliance("natmnn", ("nntr", "ستاره ها")));
        Assert.Equal("ok", (string?)leader.InAlliance("natmnn", ("nntr", "Tehran Kings")));
        Assert.Equal(("Tehran Kings", "60"), ((string?)Document()["et"]!["name"], (string?)Document()["et"]!["minp"]));

        Assert.NotNull(ServerRig.RefusalOf(leader.InAlliance("etliv", ("euid", leader.Id))));
        Assert.NotNull(ServerRig.RefusalOf(leader.InAlliance("etkk", ("euid", leader.Id))));
        leader.InAlliance("etkk", ("euid", member.Id));
        Assert.Equal(0, member.Club.AllianceId);

        leader.InAlliance("besliv");
        Assert.Equal((0, 45), (leader.Club.AllianceId, leader.Club.Diamonds));
        Assert.Null(server.Transact(world => world.Alliances.Find(alliance)));
    }

    [Fact]
    public void Donations_are_whole_coins_and_upgrades_spend_them_until_the_last_level()
    {
        foreach (var amount in new object[] { 0, -50, "12.5", "ten" })
            Assert.NotNull(ServerRig.RefusalOf(member.InAlliance("donete", ("coin", amount))));
        Assert.NotNull(ServerRig.RefusalOf(member.InAlliance("donete", ("coin", 600_000))));
        Assert.NotNull(ServerRig.RefusalOf(leader.InAlliance("upett", ("etw", 1))));

        member.InAlliance("donete", ("coin", 400_000));
        leader.InAlliance("donete", ("coin", 400_000));
        Assert.Equal((100_000, "800000"), (member.Club.Coins, (string?)Document()["et"]!["coins"]));

        var bought = 0;
        while (leader.InAlliance("upett", ("etw", 1)) is JsonValue)
            bought++;
        var document = Document();
        Assert.Equal((6, "7"), (bought, (string?)document["et"]!["lv1"]));
        Assert.Equal("این بخش به آخرین سطح رسیده است", ServerRig.RefusalOf(leader.InAlliance("upett", ("etw", 1))));
        Assert.Equal($"{800_000 - 750_000}", (string?)document["et"]!["coins"]);
    }

    [Fact]
    public void A_help_gives_both_clubs_energy_and_shortens_the_askers_training_by_the_help_power()
    {
        var card = member.Club.Team.Cards.First(card => card.Footballer.Line == Line.FW);
        member.Post("trainpp", ("num", 3), ("pid", card.Id));
        var ends = member.Club.Training[2]!.EndsAt;
        foreach (var club in new[] { member, leader })
            server.Edit(club.Device, club => (club.Energy.Level, club.Energy.RefillingSince) = (3, server.Now));

        Assert.NotNull(ServerRig.RefusalOf(leader.InAlliance("etdehh", ("euid", member.Id))));
        member.InAlliance("etehh");
        Assert.NotNull(ServerRig.RefusalOf(member.InAlliance("etehh")));
        Assert.Equal("1", $"{Member(member.Id)["rhelp"]}");
        leader.InAlliance("etdehh", ("euid", member.Id));

        Assert.Equal((4, 4), (member.Club.Energy.Level, leader.Club.Energy.Level));
        Assert.Equal(ends - 5 * 60, member.Club.Training[2]!.EndsAt);
        Assert.NotNull(ServerRig.RefusalOf(leader.InAlliance("etdehh", ("euid", member.Id))));
    }

    [Fact]
    public void An_alliances_training_level_shortens_its_members_trainings()
    {
        var card = member.Club.Team.Cards.First(card => card.Footballer.Line == Line.FW);
        var loner = OtherClub.Register(server);
        var lonerCard = loner.Club.Team.Cards.First(card => card.Footballer.Line == Line.FW);
        member.Post("trainpp", ("num", 3), ("pid", card.Id));
        loner.Post("trainpp", ("num", 3), ("pid", lonerCard.Id));

        var (inAlliance, alone) = (member.Club.Training[2]!.EndsAt, loner.Club.Training[2]!.EndsAt);
        Assert.Equal((alone - server.Now) * 98 / 100, inAlliance - server.Now);
    }

    [Fact]
    public void Some_computer_alliances_take_a_new_club_and_the_suggestions_show_four()
    {
        var suggestions = outsider.Post("lodets")!.AsArray();
        Assert.Equal(4, suggestions.Count);
        var power = outsider.Club.Power;
        var open = server.Transact(world =>
            world.Alliances.Standings().Where(row => !row.IsFull && row.Alliance.MinPower <= power).ToList()
        );
        Assert.Contains(open, row => row.Alliance.IsLedByComputer);

        var joined = open.First(row => row.Alliance.IsLedByComputer).Alliance.Id;
        Assert.Equal("ok", (string?)outsider.Post("jeteh", ("etid", joined)));
        Assert.Equal("min", (string?)OtherClub.Register(server).Post("jeteh", ("etid", 1)));
    }

    [Fact]
    public void A_full_alliance_takes_nobody_until_its_capacity_grows()
    {
        foreach (var _ in Enumerable.Range(0, 3))
            Assert.Equal("ok", (string?)OtherClub.Register(server).Post("jeteh", ("etid", alliance)));
        Assert.Equal("max", (string?)outsider.Post("jeteh", ("etid", alliance)));

        leader.InAlliance("donete", ("coin", 5000));
        leader.InAlliance("upett", ("etw", 1));
        Assert.Equal("ok", (string?)outsider.Post("jeteh", ("etid", alliance)));
    }

    [Fact]
    public void The_alliances_page_tells_its_settings_and_members_to_anyone()
    {
        var page = server.Get($"/alliance/{alliance}");
        Assert.Contains("Tehran Stars", page);
        Assert.Contains("رئیس اتحاد", page);
        Assert.DoesNotContain("500000", page);
    }

    private JsonNode Document() => leader.InAlliance("syncet")!;

    private JsonNode Member(int id) => Document()["aza"]!.AsArray().First(row => (int)row!["uid"]! == id)!;
}
