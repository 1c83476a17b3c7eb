/*
 * Checks how a card's skills become a footballer's speed, tackling, shot and passing when a side
 * is lined up, and what tactics, the newcomer's help and drills change about it. `Card` builds a
 * card with the same value for each skill, so that each expected number can be worked out from one
 * input, and `AssertSkills` compares the four results. The settings given to `PitchRun` supply the
 * newcomer's bonuses, which one theory reads back.
 */
using System.Text.Json.Nodes;
using Kolvane.Game.Core.State;
using Kolvane.Game.Match.Footballer;
using Kolvane.Game.Match.Setup;
using Kolvane.Game.Squad.Cards;
using Kolvane.Testing.Match;

namespace Kolvane.Game.Tests.Match.Setup;

public sealed class SetupTests : IDisposable
{
    /// <summary>
    /// Slots count from 0 here, while the sheet's `Records` are keyed from 1, hence `slot + 1`
    /// below.
    /// </summary>
    private const int KeeperSlot = 0;
    private const int StrikerSlot = 10;

    /// <summary>
    /// `mmax` is the last match with the first set of bonuses, and from `cmax` on there are none:
    /// match 3 gets 9 and 8, match 4 gets 5 and 4, match 10 gets nothing. `cmaxl` is the same end
    /// for the league.
    /// </summary>
    private readonly PitchRun run = new(
        seed: 1,
        [
            ("mmax", 3),
            ("cmax", 10),
            ("cmaxl", 5),
            ("cgk1", 0.2f),
            ("cbp1", 9),
            ("csh1", 8),
            ("cgk2", 0.1f),
            ("cbp2", 5),
            ("csh2", 4),
        ]
    );

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The plus of 15 counts only where role and slot agree. Tackling is 60 + 0.75 × (skill − 60)
    /// and passing 70 + 8/9 × (skill − 60). An ST of 90 as striker counts as 105: tackling 93.75,
    /// passing 110, shot 105 + 5 = 110. A GK in that slot gets no plus and no shot bonus, but his
    /// role still brings 0.25 of speed: 2.4 becomes 2.65.
    /// </summary>
    [Theory]
    [InlineData(StrikerSlot, "CB", 60, 2, 60, 65, 70)]
    [InlineData(StrikerSlot, "CB", 90, 2.4f, 82.5f, 95, 96.667f)]
    [InlineData(StrikerSlot, "ST", 90, 2.6f, 93.75f, 110, 110)]
    [InlineData(StrikerSlot, "GK", 90, 2.65f, 82.5f, 90, 96.667f)]
    [InlineData(KeeperSlot, "GK", 90, 1.25f, 93.75f, 105, 110)]
    [InlineData(KeeperSlot, "ST", 51, 0.4f, 53.25f, 56, 62)]
    public void A_card_gets_its_plus_in_its_own_slot_and_the_bonus_of_its_own_role(
        int slot,
        string role,
        int skill,
        float speed,
        float tackling,
        float shot,
        float passing
    )
    {
        var sheet = Squads.OfPower(60) with
        {
            Records = new Dictionary<int, PlayerRecord> { [slot + 1] = Card(role, skill) },
            Bonus = new(KeeperSpeed: 0.25f, Shot: 5),
        };
        MatchSetup.LineUp(run.Match, sheet, Squads.OfPower(60));
        AssertSkills(run.Match.Side(1)[slot], speed, tackling, shot, passing);
    }

    [Fact]
    public void Tactics_shift_only_their_own_sides_outfield_and_only_once_a_match()
    {
        var tactics = """{"formation":"none","tactics":{"press":100,"davandegi":100,"paskari":50}}""";
        var home = Squads.OfPower(60) with { Team = Json.Parse(tactics) ?? default };
        run.LineUp(home, home with { Team = default });
        // Lining up again on purpose: tactics applied twice would take the striker's speed from 2
        // to 2.2 instead of 2.1.
        run.LineUp(home, home with { Team = default });

        AssertSkills(run.Match.Side(1)[StrikerSlot], 2.1f, 62, 58, 71);
        // The keeper's numbers are those of a plain card of 60, so tactics pass him by.
        AssertSkills(run.Match.Side(1)[KeeperSlot], 0.5f, 60, 60, 70);
        AssertSkills(run.Match.Side(2)[StrikerSlot], 2, 60, 60, 70);
    }

    [Fact]
    public void A_drill_takes_the_raw_skills()
    {
        var footballer = run.Match.Side(1)[StrikerSlot];
        MatchSetup.FillForDrill(footballer, Card("ST", 88));
        // The plus of 15 is ignored although the ST stands in his own slot. Tackling stays at 88,
        // without the scaling of a match, and shot and passing come out 10 lower.
        AssertSkills(footballer, 1.997f, 88, 78, 78);
    }

    /// <summary>
    /// In the league, help stops at match 5. It gives the second set's body and shot values, but a
    /// keeper's 0.07 that is not among the settings above.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 0.2f, 9, 8)]
    [InlineData(false, 4, 0.1f, 5, 4)]
    [InlineData(false, 10, 0, 0, 0)]
    [InlineData(true, 0, 0.07f, 5, 4)]
    [InlineData(true, 5, 0, 0, 0)]
    public void A_newcomer_is_helped_in_his_first_matches(bool league, int games, float keeper, float body, float shot)
    {
        ZelPrefs.instace.SetInt("games", games);
        Assert.Equal(new SideBonus(keeper, body, shot), SideBonus.Newcomer(league));
    }

    /// <summary>
    /// The user's shirt follows from his logo alone, and the opponent gives way: logo 40 wears
    /// black against red, but red against black.
    /// </summary>
    [Theory]
    [InlineData(10, 11, "blue", "green")]
    [InlineData(5, 7, "blue", "black")]
    [InlineData(31, 40, "red", "black")]
    [InlineData(32, 40, "black", "red")]
    public void The_two_sides_never_wear_the_same_shirt(int logo1, int logo2, string user, string opponent) =>
        Assert.Equal((user, opponent), (Shirts.logo2Shirt(logo1), Shirts.logo2Shirt(logo1, logo2)));

    private static PlayerRecord Card(string role, int skill)
    {
        // A single plus of 15 for the card's own role; skills are written as text, one value for
        // all.
        var record = new JsonObject { ["role"] = role, ["pluses"] = new JsonArray(15) };
        foreach (var each in Skill.All)
            record[each.Key] = $"{skill}";
        return PlayerRecord.Of(Squads.ToGame(record).Lenient);
    }

    /// <summary>
    /// The expected values come in the order speed, tackling, shot, passing. The tolerance lets
    /// 96.667 stand for 96.6666….
    /// </summary>
    private static void AssertSkills(player footballer, params float[] expected) =>
        Assert.Equal(
            expected,
            [footballer.maxspeed, footballer.Tackl, footballer.shoot, footballer.passpower],
            (a, b) => Math.Abs(a - b) < 0.001f
        );
}
