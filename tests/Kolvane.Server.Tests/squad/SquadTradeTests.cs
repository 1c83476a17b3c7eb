/*
 * Tests what a club can obtain and sell: card packs, puzzle pieces, sales and training. The odds
 * of the card packs are drawn directly from the pack, while the other tests send commands and read
 * the club back. Clubs are first given the diamonds or coins that a test needs, so the balance
 * left over shows what was charged.
 */
using Kolvane.Server.Football;
using Kolvane.Testing;

namespace Kolvane.Server.Tests.Squad;

public sealed class SquadTradeTests : IDisposable
{
    private readonly ServerRig server = new();
    private readonly string device;

    public SquadTradeTests() => device = server.Register();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(1, 0.25)]
    [InlineData(2, 0.15)]
    public void Packs_are_drawn_with_the_odds_that_the_game_states(int index, double odds)
    {
        // The fixed seed gives the same draws on every run, and a new team for each draw keeps
        // earlier cards from changing the odds.
        var (pack, random) = (Server.Squad.CardPack.All[index], new Random(1));
        var rare = Enumerable.Range(0, 2000).Count(_ => pack.Draw(new Team(), random)?.Tier == pack.Rare);
        // For odds of 0.25 this accepts 440 to 560 rare cards in 2000 draws.
        Assert.InRange(rare / 2000.0, odds - 0.03, odds + 0.03);
    }

    [Fact]
    public void A_black_pack_gives_each_unfinished_puzzle_a_third_of_its_pieces()
    {
        const int Opened = 600;
        server.Edit(
            device,
            club =>
            {
                club.Diamonds = 40 * Opened;
                Array.Fill(club.TrainingItems.Levels, 30);
            }
        );
        var pieces = new int[3];
        for (var opened = 0; opened < Opened; opened++)
        {
            // The reply must be a puzzle number from 1 to 3; any other would fail to parse or fall
            // outside the array.
            pieces[int.Parse(Open("openbld"), null) - 1]++;
            // Without this reset puzzles would be completed on the way and the shares would no
            // longer be even.
            server.Edit(device, club => Array.Fill(club.PuzzlePieces, 0));
        }
        // Allows 170 to 230 pieces for each puzzle.
        Assert.All(pieces, count => Assert.InRange(count / (double)Opened, 1 / 3.0 - 0.05, 1 / 3.0 + 0.05));
    }

    [Fact]
    public void A_pack_never_gives_a_card_twice_and_costs_nothing_when_none_is_left()
    {
        var stock = Catalogue.OfTiers("silver0", "silver1").Count;
        server.Edit(device, club => club.Diamonds = 25 * (stock + 1));
        // One pack more than there are cards is opened, and paid for in advance. The last must
        // answer "none", which is the extra distinct value, and leave its 25 diamonds unspent.
        var drawn = Enumerable.Range(0, stock + 1).Select(_ => Open("opensd")).ToList();

        Assert.Equal((stock + 1, "none"), (drawn.Distinct().Count(), drawn[^1]));
        Assert.Equal(25, server.Read(device).Diamonds);
    }

    [Theory]
    [InlineData("openbc", "bronze1")]
    [InlineData("opensc", "silver1")]
    [InlineData("opengc", "gold1")]
    public void Selling_the_best_card_of_a_pack_brings_less_than_the_pack_cost(string order, string tier)
    {
        const int coins = 100_000;
        var best = Catalogue.OfTiers(tier).OrderBy(footballer => footballer.Price).Last();
        server.Edit(device, club => (club.Coins, _) = (coins, club.Team.Sign(best.Id)));
        Open(order);
        server.Post(device, "sellpl", ("pid", best.Id));
        Assert.InRange(server.Read(device).Coins, 0, coins - 1);
    }

    [Fact]
    public void The_tutorial_s_packs_replace_the_weak_striker_and_are_paid_for_once()
    {
        server.Edit(device, club => club.TutorialStep = 10);
        string[] first = [Open("openbd"), Open("opensd")];
        // Opening the same packs again must return the same cards.
        Assert.Equal(first, new[] { Open("openbd"), Open("opensd") });

        var starter = Catalogue.Get(14);
        Assert.All(
            first.Select(id => Catalogue.Get(int.Parse(id, null))),
            drawn => Assert.True(drawn.Role == starter.Role && drawn.Power > starter.Power)
        );
        // Four packs were opened but two were charged.
        Assert.Equal(70, server.Read(device).Diamonds);
    }

    [Theory]
    [InlineData("opencv", "cardt=openbld")]
    [InlineData("blpackcol", "num=1")]
    [InlineData("bbca", "pid=14")]
    [InlineData("bbca", "pid=380")]
    [InlineData("bbca", "pid=461")]
    [InlineData("trainpp", "pid=14 num=1")]
    [InlineData("trainpp", "pid=13 num=3")]
    [InlineData("trainpp", "pid=10 num=2")]
    [InlineData("trainppfin", "num=2")]
    [InlineData("trainppf", "num=1")]
    [InlineData("4tamend1", "curr=2")]
    [InlineData("4tamcol", "num=0")]
    [InlineData("recow", "tii=vid rec=10")]
    [InlineData("tamrr", "pid=200")]
    public void What_the_club_has_no_right_to_is_refused(string command, string form)
    {
        // Means are plentiful, so no refusal comes from a lack of them. Card 13 is already at its
        // highest Plus and training entry 1 is occupied until a minute from now, which the trainpp
        // cases run into.
        server.Edit(
            device,
            club =>
            {
                (club.Coins, club.Diamonds, club.Team.Owned(13).Plus) = (1_000_000, 1000, Card.MaxPlus);
                club.Training[1] = new(11, server.Now + 60);
            }
        );
        // Turns "pid=14 num=1" into the pairs pid, 14 and num, 1.
        var fields = form.Split(' ').Select(field => field.Split('=')).Select(pair => (pair[0], (object)pair[1]));
        var reason = ServerRig.RefusalOf(server.Post(device, command, [.. fields]));

        Assert.NotNull(reason);
        // A refusal as junk would mean that the form was not understood and the rule in question
        // never reached.
        Assert.NotEqual(Server.Core.Refusal.Junk().Message, reason);
    }

    /// <summary>
    /// Returns the reply as text: a card's id, a puzzle's number or "none".
    /// </summary>
    private string Open(string order) => $"{server.Post(device, "opencv", ("cardt", order))}";
}
