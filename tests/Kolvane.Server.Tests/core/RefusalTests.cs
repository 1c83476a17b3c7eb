using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kolvane.Server.Clubs;
using Kolvane.Server.Core;
using Kolvane.Testing;

namespace Kolvane.Server.Tests.Core;

public sealed class RefusalTests : IDisposable
{
    private readonly ServerRig server = new();

    public RefusalTests()
    {
        server.Register("mine");
        server.Register("theirs");
    }

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("%%%&&==\0")]
    [InlineData("qkod=nothing&did=mine")]
    [InlineData("qkod=fcoinm&val=100&did=mine")]
    [InlineData("qkod=fsync")]
    [InlineData("qkod=fsync&did=stranger")]
    [InlineData("qkod=fsync&did=mine&did=theirs")]
    [InlineData("qkod=nwfregister&did=")]
    [InlineData("qkod=nwfregister&did=x'+OR+'1'='1")]
    [InlineData("qkod=helps&step=5&guide=0&did=mine&usid=1002")]
    [InlineData("qkod=helps&step=5&guide=0&did=mine&usid=me")]
    [InlineData("qkod=helps&step=5&guide=x&did=mine")]
    [InlineData("qkod=helps&step=37&guide=0&did=mine")]
    [InlineData("qkod=helps&step=-1&guide=0&did=mine")]
    [InlineData("qkod=tasks&step=99999999999999999999&did=mine")]
    [InlineData("qkod=samob&mob=0912&did=mine")]
    public async Task A_bad_form_is_refused_with_status_200_and_changes_nothing(string form)
    {
        var before = Everything();

        Assert.NotNull(ServerRig.RefusalOf(await Send(form)));
        Assert.Equal(before, Everything());
    }

    [Fact]
    public async Task A_form_resent_a_thousand_times_is_taken_and_an_oversized_field_is_not()
    {
        var identity = string.Concat(Enumerable.Repeat("&usid=1001&boi=app&did=mine", 1000));

        Assert.Equal("ok", (string?)await Send("qkod=helps&step=5&guide=0" + identity));
        Assert.NotNull(ServerRig.RefusalOf(await Send("qkod=fsync&did=mine&page=" + new string('a', 100_000))));
    }

    [Fact]
    public void A_banned_club_is_told_of_its_ban_and_may_do_nothing_else()
    {
        server.Edit("mine", club => (club.Banned, club.Diamonds) = (true, 100));

        Assert.Equal(1, (int?)server.Post("mine", "fsync")?["6ban"]);
        Assert.Equal(1, (int?)server.Post("mine", "fsyncbn")?["6ban"]);
        Assert.Null(ServerRig.RefusalOf(server.Post("mine", "fsett")));
        Assert.All(
            [
                server.Post("mine", "dim2coin", ("product", "dimcoin1")),
                server.Post("mine", "delacf"),
                server.PostTo(Scripts.ChatRead, "mine", "getwcn"),
            ],
            reply => Assert.NotNull(ServerRig.RefusalOf(reply))
        );
        Assert.Equal(100, server.Read("mine").Diamonds);
    }

    [Fact]
    public void A_refusal_undoes_what_the_command_had_already_done()
    {
        var before = Everything();

        Assert.Throws<Refusal>(() =>
            server.Transact(world =>
            {
                var club = world.Clubs.Found("newcomer");
                club.Pay(Currency.Coin, club.Coins + 1);
                return club;
            })
        );

        Assert.Equal(before, Everything());
    }

    private string Everything() => JsonSerializer.Serialize(server.Transact(world => world.Clubs.All()), Json.Stored);

    private async Task<JsonNode?> Send(string form)
    {
        var stop = TestContext.Current.CancellationToken;
        using var response = await server.Client.PostAsync(Scripts.Main, new StringContent(form), stop);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync(stop))?["resp"];
    }
}
