/*
 * Checks the football catalogue, the formations, card power and the generated computer clubs by
 * calling them directly, with no server running. The first tests sweep whole collections, so a new
 * entry is covered as soon as it is added. The club tests create clubs from a number and a wanted
 * power and compare the results.
 */
using Kolvane.Server.Football;

namespace Kolvane.Server.Tests.Football;

public sealed class FootballTests
{
    [Fact]
    public void Every_tier_has_every_position()
    {
        var tiers = Catalogue.All.ToLookup(footballer => footballer.Tier, footballer => footballer.Role);

        Assert.Equal(16, tiers.Count);
        Assert.All(tiers, roles => Assert.Equal(Enum.GetValues<Role>(), roles.Distinct().Order()));
    }

    /// <summary>
    /// CountBy yields its keys in the order first met, so this checks the order of the slots too:
    /// 4-3-3 must list one keeper, then four, three and three, to give 1-4-3-3.
    /// </summary>
    [Fact]
    public void Each_formation_has_a_keeper_and_the_lines_of_its_name() =>
        Assert.All(
            Formation.All,
            formation =>
                Assert.Equal(
                    $"1-{formation.Name}",
                    string.Join('-', formation.Slots.CountBy(slot => slot.Line).Select(line => line.Value))
                )
        );

    [Fact]
    public void Training_counts_only_in_position_and_a_footballer_out_of_his_line_costs_power()
    {
        var striker = new Card(14) { Plus = 3 };
        var power = striker.Footballer.Power;

        // The three points of Plus count at ST alone; at LW the bare power is left.
        Assert.Equal((power + 3, power), (striker.PowerAs(Role.ST), striker.PowerAs(Role.LW)));
        Assert.True(striker.PowerAs(Role.GK) < power);
    }

    [Theory]
    [InlineData(53)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(90)]
    [InlineData(105)]
    [InlineData(115)]
    public void A_computer_club_has_the_wanted_power_and_is_the_same_every_time(int power) =>
        Assert.All(
            Enumerable.Range(0, 30),
            number =>
            {
                // Creating the same number and power twice must give the same document.
                var club = ComputerClubs.Create(number, power);
                Assert.InRange(club.Power, power - 1, power + 1);
                Assert.Equal(11, club.Team.Squad.Distinct().Count());
                Assert.Equal(
                    club.Document().ToJsonString(),
                    ComputerClubs.Create(number, power).Document().ToJsonString()
                );
            }
        );

    [Fact]
    public void Computer_clubs_have_names_of_their_own() =>
        Assert.Distinct(Enumerable.Range(0, ComputerClubs.Count).Select(ComputerClubs.NameOf));
}
