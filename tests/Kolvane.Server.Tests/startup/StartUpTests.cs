/*
 * Checks what a device meets when the game starts: the check whether it is known, registration,
 * the sync and the settings. Two of the replies are compared with lists of keys that the game
 * reads, so a key dropped by any area of the server shows up here. The other tests follow values
 * from a club edit, a server option or a reported step into the reply. Each test case has a server
 * of its own, on which it registers its devices itself.
 */
using System.Text.Json.Nodes;
using Kolvane.Server.Core;
using Kolvane.Testing;

namespace Kolvane.Server.Tests.StartUp;

public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// These keys must hold something that reads as a whole number, be it sent as a number or as
    /// text. A dot leads into a nested object.
    /// </summary>
    private const string SyncNumbers = """
        newtr tam3 tamovr uid 1exp expmax 1level 2lig maxligreg 2lignum 2ligscr 6diam 5koi fan log inv invstep bd 6ban
        games dad tsk ovr time opoid daymc frm dch wch ownp talpr blackr ligmnum ligmrew cab cas cag cabl bopen bopenmax
        maches trp1 trp2 trp3 trp1t trp2t trp3t blp1 blp2 blp3 banc banct etid rhelp help recen recn recl reccl recmin
        wscore eff main
        """;

    /// <summary>
    /// For these keys it is enough that a value is there. A key that the game must read as a number
    /// belongs in the list above, where its form is checked too.
    /// </summary>
    private const string SyncOthers = """
        tam1 tam2 weboff mob 0us 7work fanp 7kod logcol spon ligreg daym ses 4tam ddscor bker playerz maint js.squad
        js.formation js.tactics js.rules js.ovr js.players js.buildings.stadium js.buildings.tick
        """;

    private const string SettingsNumbers = """
        softup forceup bannerid bannercoin vidad maxv fon fif bii time tom main openbc openbd opensc opensd opengc opengd
        minchat minrank minbkoff star event frcurl rendtime gconf.textup gconf.gametime gconf.evoOn gconf.wccOn
        """;

    /// <summary>
    /// Checked for presence only, like the other keys of the sync.
    /// </summary>
    private const string SettingsOthers = """
        ver rec weboff banner bannertype bannervalue aimen adms1 adms2 adurl socket maint ligtime daytime chatmess today
        suppurl suppact helpurl helpact eventu ctsk totyconf.trainPhour totyconf.train Ligregtexts updurl leagues offer
        swbank ranrew stars gconf.tam24 gconf.irpath ups.cafe ups.fast ups.shop ups.tick ups.pr ups.train ups.transfer
        ups.center ups.nrecover ups.stadium.rakht ups.stadium.ad ups.stadium.store ups.recover ups.reconums ups.sponsors
        """;

    private readonly ServerRig server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_device_is_unknown_until_it_registers_and_registers_only_once()
    {
        Assert.Equal("ok", server.Get("/?abc=1"));
        // An unknown device gets "0" and not a refusal; the same question is answered with "1"
        // once it has registered.
        Assert.Equal("0", (string?)server.Post("phone", "fcheck", ("usid", 1)));
        Assert.Equal("ok", (string?)server.PostTo(Scripts.CheckIn, "phone", "checin", ("nim", "WXY0123")));

        server.Register("phone");
        // The odd sum marks the first club: if the second registration replaced it, the 7 coins
        // would be gone.
        server.Edit("phone", club => club.Coins = 7);
        server.Register("phone");

        Assert.Equal("1", (string?)server.Post("phone", "fcheck", ("usid", 1)));
        Assert.Equal(7, (int?)server.Post("phone", "fsync", ("usid", 1), ("page", "splash"))?["5koi"]);
    }

    [Fact]
    public void A_rehearsed_start_up_leaves_no_club_and_takes_no_id()
    {
        server.Rehearse();

        Assert.Equal("0", (string?)server.Post("rehearsal", "fcheck"));
        // The first real club must still get 1001, so the rehearsal may not advance the counter of
        // ids.
        Assert.Equal(1001, server.Read(server.Register()).Id);
    }

    [Fact]
    public void A_new_club_has_a_bronze_eleven_in_position_with_the_tutorials_striker()
    {
        var club = server.Read(server.Register());

        Assert.Equal(($"User{club.Id}", 0), (club.Name, club.TutorialStep));
        Assert.Contains(14, club.Team.Squad);
        // Compares position by position: the eleven must stand in the same order as the slots of
        // the formation.
        Assert.Equal(club.Team.Formation.Slots, club.Team.Eleven.Select(card => card.Footballer.Role));
        Assert.All(club.Team.Cards, card => Assert.StartsWith("bronze", card.Footballer.Tier));
        // More than eleven cards means that the club also begins with reserves.
        Assert.True(club.Team.Cards.Count > 11);
    }

    [Theory]
    [InlineData("fsync", SyncNumbers, SyncOthers)]
    [InlineData("fsett", SettingsNumbers, SettingsOthers)]
    public void The_reply_holds_every_key_that_the_game_reads(string command, string numbers, string others)
    {
        var reply = server.Post(server.Register(), command);

        // The key is passed as the message, so a failure names the one that is missing or
        // malformed.
        Assert.All(Words(numbers), key => Assert.True(int.TryParse(At(reply, key)?.ToString(), out _), key));
        Assert.All(Words(others), key => Assert.True(At(reply, key) is not null, key));
    }

    [Fact]
    public void The_settings_join_the_areas_shares_and_carry_the_gates_and_this_servers_addresses()
    {
        (server.Options.Maintenance, server.Options.ForceUpdate, server.Options.Version) = (true, true, "2.0.0");

        // The options are changed before this request, and the reply must carry the new values,
        // with true sent as 1.
        var settings = server.Post(server.Register(), "fsett")!;

        Assert.Equal("1 1 2.0.0", $"{settings["main"]} {settings["forceup"]} {settings["ver"]}");
        Assert.Equal("http://localhost/", (string?)settings["socket"]);
        Assert.All(
            settings["leagues"]!.AsArray(),
            league =>
                Assert.All(
                    Words("nam min max coinp diamp scorep reg n1 n23 n45 n67"),
                    key => Assert.NotNull(league?[key])
                )
        );
    }

    [Fact]
    public void Reported_steps_and_a_mobile_number_come_back_with_the_sync()
    {
        var device = server.Register();

        server.Post(device, "helps", ("step", 9), ("guide", 1));
        // A lower step that arrives late must not take the club back, so the sync still says 9.
        server.Post(device, "helps", ("step", 8), ("guide", 1));
        // The first four digits are Persian and the rest Latin; the number must come back in Latin
        // digits throughout.
        server.Post(device, "samob", ("mob", "۰۹۱۲3456789"));

        var sync = server.Post(device, "fsync")!;
        Assert.Equal("9 09123456789", $"{sync["help"]} {sync["mob"]}");
    }

    /// <summary>
    /// Line breaks are split on as well, because the key lists run over several lines.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Walks down one key at a time, so js.buildings.tick goes through js and buildings. A missing
    /// step gives null, which the rest of the path passes on.
    /// </summary>
    private static JsonNode? At(JsonNode? reply, string path) =>
        path.Split('.').Aggregate(reply, (node, key) => node?[key]);
}
