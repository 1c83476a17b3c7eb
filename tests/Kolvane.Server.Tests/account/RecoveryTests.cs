/*
 * Checks how a club is tied to a phone number and moved to another device by a code sent in a
 * message. The usual path is mbv_ver to ask for a code, then mbv_con to confirm the number or
 * mbv_rec to take the club over. The rig's reply carries the message text in "sms", and the tests
 * cut the code from its end.
 */
using System.Text.Json;
using Kolvane.Testing;

namespace Kolvane.Server.Tests.Account;

public sealed class RecoveryTests
{
    private const string Number = "09121234567";

    /// <summary>
    /// Four wrong tries leave the fifth for the right code. After five wrong ones, or after six
    /// minutes, the right code is refused too.
    /// </summary>
    [Theory]
    [InlineData(4, 4, true)]
    [InlineData(5, 0, false)]
    [InlineData(0, 6, false)]
    public void A_code_allows_five_tries_within_five_minutes(int wrongTries, int minutes, bool accepted)
    {
        using var server = new ServerRig();
        var device = server.Register();
        // The code is the last five characters of the message. If the reply held no message, the
        // slice would throw and the test would stop here.
        var code = $"{server.Post(device, "mbv_ver", ("mbm", Number))?["sms"]}"[^5..];
        // What the club stores about the code must not contain the code itself as a string.
        Assert.DoesNotContain($"\"{code}\"", JsonSerializer.Serialize(server.Read(device).PhoneCode));

        for (var i = 0; i < wrongTries; i++)
            Assert.NotNull(ServerRig.RefusalOf(server.Post(device, "mbv_con", ("mbm", Number), ("code", "1"))));
        server.Clock.Advance(TimeSpan.FromMinutes(minutes));
        server.Post(device, "mbv_con", ("mbm", Number), ("code", code));

        Assert.Equal(accepted ? Number : "", server.Read(device).Mobile);
    }

    [Fact]
    public void A_recovery_whose_reply_was_lost_is_answered_again_on_the_device_s_new_club()
    {
        using var server = new ServerRig();
        var (owner, newcomer) = (server.Register(), server.Register());
        server.Edit(owner, club => club.Mobile = Number);
        var club = server.Read(owner).Id;
        var code = $"{server.Post(newcomer, "mbv_ver", ("mbm", Number))?["sms"]}"[^5..];
        (string, object)[] form = [("id", club), ("mob", Number), ("code", code), ("request", "once")];

        // The same form is sent twice, with the same request value. The second reply must equal
        // the first, so a client that lost the reply can simply send again.
        Assert.Equal("""{"stat":"ok"}""", server.Post(newcomer, "mbv_rec", form)?.ToJsonString());
        Assert.Equal("""{"stat":"ok"}""", server.Post(newcomer, "mbv_rec", form)?.ToJsonString());
        Assert.Equal(club, server.Read(newcomer).Id);
    }

    [Fact]
    public void The_server_that_runs_alone_hands_no_club_over()
    {
        // With Embedded off, the server must refuse all three ways to another's club: by e-mail,
        // by asking for a code, and by sending a guessed one.
        using var server = new ServerRig(options => options.Embedded = false);
        var (owner, thief) = (server.Register(), server.Register());
        server.Edit(owner, club => (club.Mobile, club.Email) = (Number, "coach@example.com"));
        var club = server.Read(owner).Id;

        Assert.All(
            [
                server.Post(thief, "recguid", ("guid", "coach@example.com")),
                server.Post(thief, "mbv_ver", ("mbm", Number)),
                server.Post(thief, "mbv_rec", ("id", club), ("mob", Number), ("code", "12345")),
            ],
            reply => Assert.NotNull(ServerRig.RefusalOf(reply))
        );
        Assert.Equal(club, server.Read(owner).Id);
    }
}
