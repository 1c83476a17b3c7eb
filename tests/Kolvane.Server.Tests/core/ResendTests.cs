using System.Text.Json;
using Kolvane.Server.Core;
using Kolvane.Testing;

namespace Kolvane.Server.Tests.Core;

/// <summary>The game sends a request again, with the same mark, whenever its reply was lost on the way.</summary>
public sealed class ResendTests : IDisposable
{
    private readonly ServerRig server = new();
    private readonly string device;

    public ResendTests()
    {
        device = server.Register();
        server.Edit(device, club => (club.Coins, club.Diamonds) = (1_000_000, 1000));
    }

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("dim2coin", "product=dimcoin2")]
    [InlineData("opencv", "cardt=opensd")]
    [InlineData("recow", "")]
    [InlineData("ferch", "")]
    public void A_resent_request_gets_its_first_reply_and_is_not_done_again(string command, string form)
    {
        (string, object)[] fields =
        [
            .. form.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(field => field.Split('='))
                .Select(pair => (pair[0], (object)pair[1])),
        ];
        var first = Send(command, "a1", fields);
        var after = Stored();

        Assert.Equal(first, Send(command, "a1", fields));
        Assert.Equal(after, Stored());
        Send(command, "a2", fields);
        Assert.NotEqual(after, Stored());
    }

    [Fact]
    public void A_mark_is_the_sender_s_own_and_a_command_that_ends_the_club_may_carry_one()
    {
        var other = server.Register();
        server.Edit(other, club => club.Diamonds = 10);
        Send("dim2coin", "same", ("product", "dimcoin2"));

        Assert.Equal("\"ok\"", Send("dim2coin", "same", other, ("product", "dimcoin2")));
        Assert.Equal(0, server.Read(other).Diamonds);
        Assert.Equal(Refusal.Junk().Message, ServerRig.RefusalOf(server.Post(device, "fsync", ("request", "a b"))));
        Assert.Equal("\"res\"", Send("delacf", "last", other));
    }

    private string Send(string command, string mark, params (string, object)[] fields) =>
        Send(command, mark, device, fields);

    private string Send(string command, string mark, string sender, params (string, object)[] fields) =>
        server.Post(sender, command, [.. fields, ("request", mark)])?.ToJsonString() ?? "";

    private string Stored() => JsonSerializer.Serialize(server.Read(device), Json.Stored);
}
