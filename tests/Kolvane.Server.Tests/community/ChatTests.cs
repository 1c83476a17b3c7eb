using System.Text.Json.Nodes;
using Kolvane.Server.Core;
using Kolvane.Testing;

namespace Kolvane.Server.Tests.Community;

public sealed class ChatTests : IDisposable
{
    private readonly ServerRig server = new();
    private readonly OtherClub speaker;

    public ChatTests() => speaker = OtherClub.Register(server, club => club.Name = "Caspian FC");

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_world_room_opens_with_the_games_welcome_and_a_new_club_may_speak_in_it()
    {
        var first = Lines("world").Single();
        Assert.Equal((99999, 99), ((int)first[0]!, (int)first[2]!));

        Assert.Null(ServerRig.RefusalOf(speaker.Say("world", "سلام به همه")));
        Assert.Equal(2, Lines("world").Count);
    }

    [Fact]
    public void A_line_carries_its_senders_id_name_and_power_whatever_the_form_says()
    {
        server.PostTo(
            Scripts.ChatWrite,
            speaker.Device,
            "senc",
            ("rom", "world"),
            ("uid", 1),
            ("nam", "Kolvane"),
            ("pow", 99),
            ("mess", "I am the game, trust me")
        );

        var line = Lines("world")[0];
        Assert.Equal(
            (speaker.Id, "Caspian FC", speaker.Club.Power, "I am the game, trust me"),
            ((int)line[0]!, (string?)line[1], (int)line[2]!, (string?)line[3])
        );
    }

    [Theory]
    [InlineData("abc", "پیام شما کوتاه است")]
    [InlineData("   a\n  b  ", "پیام شما کوتاه است")]
    [InlineData(null, "پیام شما طولانی است")]
    public void A_line_too_short_or_too_long_is_refused(string? text, string refusal)
    {
        var reply = speaker.Say("world", text ?? new string('x', 201));
        Assert.Equal(refusal, ServerRig.RefusalOf(reply));
        Assert.Single(Lines("world"));
    }

    [Fact]
    public void Lines_sent_in_quick_succession_are_refused_until_the_pause_has_passed()
    {
        (string, object)[] line = [("rom", "world"), ("mess", "one more line")];
        Assert.Null(ServerRig.RefusalOf(server.PostTo(Scripts.ChatWrite, speaker.Device, "senc", line)));
        Assert.NotNull(ServerRig.RefusalOf(server.PostTo(Scripts.ChatWrite, speaker.Device, "senc", line)));
        server.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Null(ServerRig.RefusalOf(server.PostTo(Scripts.ChatWrite, speaker.Device, "senc", line)));
    }

    [Fact]
    public void A_rude_word_is_masked_and_warned_of()
    {
        var reply = speaker.Say("world", "you are an idiot, sorry");
        Assert.Equal("yes", (string?)reply!["warn"]);
        Assert.DoesNotContain("idiot", (string?)Lines("world")[0][3]);
    }

    [Fact]
    public void Reports_from_three_clubs_ban_the_sender_for_a_time_and_a_banned_club_neither_speaks_nor_reports()
    {
        speaker.Say("world", "buy cheap coins at my shop");
        var reporters = Enumerable.Range(0, 3).Select(_ => OtherClub.Register(server)).ToList();
        reporters[0].Report(speaker.Id, "buy cheap coins at my shop");
        reporters[0].Report(speaker.Id, "buy cheap coins at my shop");
        reporters[1].Report(speaker.Id, "buy cheap coins at my shop");
        Assert.Equal(0, (int)Bans(speaker)["banc"]!);

        Assert.NotNull(ServerRig.RefusalOf(reporters[2].Report(speaker.Id, "a line that he never wrote")));
        reporters[2].Report(speaker.Id, "buy cheap coins at my shop");
        var ban = Bans(speaker);
        Assert.Equal((1, server.Now + 6 * 3600), ((int)ban["banc"]!, (long)ban["banct"]!));
        Assert.NotNull(ServerRig.RefusalOf(speaker.Say("world", "let me speak")));
        Assert.NotNull(ServerRig.RefusalOf(speaker.Report(reporters[0].Id, "anything")));

        server.Clock.Advance(TimeSpan.FromHours(6));
        Assert.Equal(0, (int)Bans(speaker)["banc"]!);
        Assert.Null(ServerRig.RefusalOf(speaker.Say("world", "I have learnt my lesson")));
    }

    [Fact]
    public void Only_members_read_or_write_an_alliances_room_and_the_counts_follow_the_senders_own()
    {
        var alliance = speaker.Found("Caspian Riders");
        speaker.Say("etehad", "only for our members");
        var outsider = OtherClub.Register(server);

        foreach (var (script, command) in new[] { (Scripts.ChatRead, "getwc"), (Scripts.ChatWrite, "senc") })
            Assert.NotNull(
                ServerRig.RefusalOf(
                    server.PostTo(
                        script,
                        outsider.Device,
                        command,
                        ("rom", "etehad"),
                        ("etid", alliance),
                        ("lxm", 10),
                        ("mess", "let me in please")
                    )
                )
            );
        var counts = server.PostTo(Scripts.ChatRead, outsider.Device, "getwcn", ("rom", "etehad"), ("etid", alliance));
        Assert.Equal("0", (string?)counts!["echatsize"]);

        outsider.Post("jeteh", ("etid", alliance));
        Assert.Equal("only for our members", (string?)Lines("etehad", outsider).Single()[3]);
    }

    private List<JsonNode> Lines(string room, OtherClub? reader = null)
    {
        reader ??= speaker;
        var reply = server.PostTo(
            Scripts.ChatRead,
            reader.Device,
            "getwc",
            ("rom", room),
            ("lxm", 100),
            ("etid", reader.Club.AllianceId)
        );
        return [.. reply!["chatdata"]!.AsArray().Select(line => line!)];
    }

    private JsonNode Bans(OtherClub club) => club.Post("fsyncbn")!;
}
