/*
 * Covers tactics uploads, the sale of cards and the training items. Uploads and sales go through
 * commands, whereas played matches are announced directly to the server's areas, without a search
 * or a report. Each test has its own rig with a single club, which the match helper relies on.
 */
using Kolvane.Server.Football;
using Kolvane.Server.Squad;
using Kolvane.Testing;

namespace Kolvane.Server.Tests.Squad;

public sealed class TeamTests
{
    /// <summary>
    /// The refused squads have ten cards, a card twice among eleven, twelve entries, and a card
    /// that the club does not own. An unknown captain does not spoil the upload, but must not be
    /// kept either.
    /// </summary>
    [Theory]
    [InlineData("squad", "1,5,6,7,8,9,10,11,12,13,14", true)]
    [InlineData("kapitan", "400", true)]
    [InlineData("squad", "4,5,6,7,8,9,10,11,12,13", false)]
    [InlineData("squad", "4,5,6,7,8,9,10,11,12,13,13", false)]
    [InlineData("squad", "4,5,6,7,8,9,10,11,12,13,14,14", false)]
    [InlineData("squad", "4,5,6,7,8,9,10,11,12,13,400", false)]
    [InlineData("formation", "1-1-8", false)]
    [InlineData("press", "101", false)]
    public void An_upload_is_stored_whole_or_not_at_all(string field, string value, bool stored)
    {
        using var server = new ServerRig();
        var device = server.Register();
        var form = Team.TacticSettings.Keys.Concat(Team.Duties).ToDictionary(name => name, object (_) => 1);
        (form["formation"], form["squad"]) = ("4-3-3", string.Join(',', server.Read(device).Team.Squad));
        // Overwrites one field of an otherwise valid form, so the outcome depends on that field
        // alone.
        form[field] = value;

        var reply = server.Post(device, "funtac", [.. form.Select(pair => (pair.Key, pair.Value))]);

        var team = server.Read(device).Team;
        Assert.Equal(stored, ServerRig.RefusalOf(reply) is null);
        // After a refusal the formation and hamle must both keep the new club's values, though
        // their own fields were valid.
        Assert.Equal(stored ? ("4-3-3", 1) : ("4-4-2", 0), (team.FormationName, team.Tactics["hamle"]));
        Assert.DoesNotContain(400, team.Takers.Values);
    }

    [Fact]
    public void A_reserve_is_sold_once_and_at_the_servers_price()
    {
        using var server = new ServerRig();
        var device = server.Register();
        var coins = server.Read(device).Coins;
        bool Sells(int id) => ServerRig.RefusalOf(server.Post(device, "sellpl", ("pid", id), ("prc", 99999))) is null;

        Assert.Equal([true, false, false], [Sells(1), Sells(1), Sells(4)]);
        // The price of 99999 in the form is ignored; a footballer priced at 1000 would bring 400.
        Assert.Equal(coins + Catalogue.Get(1).Price * 2 / 5, server.Read(device).Coins);
    }

    [Fact]
    public void Matches_fill_the_training_items_and_coins_raise_a_filled_one()
    {
        using var server = new ServerRig();
        var device = server.Register();
        bool Upgrades() => ServerRig.RefusalOf(server.Post(device, "uptam", ("tid", 3))) is null;
        // Single throws unless exactly one club exists, so no second device may be registered in
        // this test.
        void Play(PlayedMatch match) =>
            server.Transact(world => world.Tell(area => area.MatchPlayed(world.Clubs.All().Single(), match, world)));

        // A forfeit fills nothing even with a score of 3-0.
        Play(new(3, 0, Forfeited: true));
        Assert.Equal(0, server.Read(device).TrainingItems.Progress.Sum());
        Assert.False(Upgrades());

        for (var match = 0; match < 4; match++)
            Play(new(3, 0));
        Assert.Equal(Enumerable.Repeat(4, TrainingItems.Count), server.Read(device).TrainingItems.Progress);

        // One coin short of the price is refused; the exact sum is enough and is used up, and the
        // item's progress starts again at nought.
        server.Edit(device, club => club.Coins = 499);
        Assert.False(Upgrades());
        server.Edit(device, club => club.Coins = 500);
        Assert.True(Upgrades());
        var club = server.Read(device);
        Assert.Equal((1, 0, 0), (club.TrainingItems.Levels[3], club.TrainingItems.Progress[3], club.Coins));
    }
}
