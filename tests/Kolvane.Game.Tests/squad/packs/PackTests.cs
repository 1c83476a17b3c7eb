/*
 * Opens card packs and follows each from the button through the "opencv" request to the revealed
 * card. The tests wait out the reveal with RevealSeconds, then compare the card on the screen with
 * the one added to the club. Refused, empty, late and puzzle packs are covered too.
 */
using Kolvane.Engine.Input;
using Kolvane.Game.Home;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Packs;
using Kolvane.Game.Tutorial;
using Kolvane.Game.Ui.Effects;
using Kolvane.Server.Football;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Squad.Packs;

public sealed class PackTests : IDisposable
{
    private const float RevealSeconds = 6.5f;

    private readonly GameRun run = GameRun.AtHome(club => (club.Coins, club.Diamonds) = (200_000, 1000));

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The last two numbers are the task step before and after: bronze moves 0 to 1, silver moves
    /// -23 to -24, and gold leaves 34 alone.
    /// </summary>
    [Theory]
    [InlineData("BronzeCoin", "bronze1", 1500, 0, 0, 1)]
    [InlineData("SilverDiamond", "silver", 0, 25, -23, -24)]
    [InlineData("GoldCoin", "gold", 60_000, 0, 34, 34)]
    public void A_pack_reveals_the_card_that_the_club_was_given(
        string button,
        string tier,
        int coins,
        int diamonds,
        int task,
        int taskAfter
    )
    {
        TaskManager.instace.taskstep = task;
        run.Tap("Packs");
        run.Tap(button);
        run.Wait(RevealSeconds);

        // A new card is added at the end of the club's list, so the last one is what the pack
        // gave.
        var card = run.Club.Team.Cards[^1];
        Assert.StartsWith(tier, card.Footballer.Tier);
        Assert.Equal((card.Id, $"{card.Power}"), (run.Find<PiCard>().playerID, run.Find<PiCard>().PowerText));
        Assert.Equal((200_000 - coins, 1000 - diamonds), (run.Club.Coins, run.Club.Diamonds));
        Assert.Equal(taskAfter, TaskManager.instace.taskstep);

        run.Tap("OpenNew");
        // The gold button is blocked after a successful purchase although 140,000 coins remain,
        // more than twice its price.
        Assert.Equal(button != "GoldCoin", run.CanTap(run.Find<Engine.Ui.Button>(button)));
    }

    [Theory]
    [InlineData("""{"resp":{"errr":"نشد"}}""")]
    [InlineData("""{"resp":"none"}""")]
    public void A_pack_that_yields_nothing_reveals_nothing_and_can_be_bought_again(string reply)
    {
        run.Tap("Packs");
        // Replaces just the next reply, so the second purchase below gets a real one.
        run.Network.AnswerNext("opencv", reply);
        run.Tap("GoldCoin");
        run.Wait(RevealSeconds);
        Assert.False(run.Shows<PiCard>());

        run.Tap("GoldCoin");
        run.Wait(RevealSeconds);
        // This button leads from the reveal to the team page, which shows that the second pack
        // went through.
        run.Tap("OpenManage");
        Assert.True(HomeManager.instace.Team.Active);
    }

    [Fact]
    public void The_bronze_pack_is_refused_once_every_rare_card_is_owned()
    {
        // Leaves out the first bronze1 player, so exactly one pack can still yield something.
        run.Arrange(club =>
            club.Team.Cards.AddRange(Catalogue.OfTiers("bronze1").Skip(1).Select(one => new Card(one.Id)))
        );
        run.Tap("Packs");
        run.Tap("BronzeCoin");
        run.Wait(RevealSeconds);
        run.Tap("OpenNew");
        run.Tap("BronzeCoin");

        Assert.True(run.Sees("کارت برنزی دیگه ای نمونده"));
        // The second attempt is stopped on the client: only the first pack reached the server.
        Assert.Single(run.Network.Sent("opencv"));
    }

    [Fact]
    public void Black_packs_complete_a_puzzle_whose_player_is_then_collected()
    {
        run.Tap("Packs");
        Assert.False(run.CanTap(run.Find<Engine.Ui.Button>("BlackDiamond")));
        run.ClosePopups();
        run.Arrange(club =>
        {
            // Raised training levels unlock the black pack. The first puzzle lacks one piece of
            // six, so a single pack completes it.
            Array.Fill(club.TrainingItems.Levels, 30);
            (club.PuzzlePieces[0], club.PuzzlePieces[1], club.PuzzlePieces[2]) = (5, -1, -1);
        });
        run.Tap("Packs");
        run.Tap("BlackDiamond");
        run.Wait(2.5f);
        Assert.True(run.Sees("6 / 6"));

        run.Tap("BlackDiamond");
        // With the puzzle complete, another tap must not start a purchase. The balance below
        // confirms it: 1000 - 960 = 40 diamonds, the price of one pack.
        Assert.False(run.Shows<Loading>());
        run.Tap("BlackColl1");
        Assert.Equal((960, "black0"), (run.Club.Diamonds, run.Club.Team.Cards[^1].Footballer.Tier));
        Assert.False(run.Shows("BlackColl1"));
    }

    [Fact]
    public void A_card_is_kept_when_the_popup_is_closed_before_the_reply()
    {
        run.Tap("Packs");
        // Holds the reply back, so that the popup can be closed while the purchase is still open.
        run.Network.ServerIsDown = true;
        run.Tap("SilverCoin");
        run.Press(Key.Escape);
        run.Settle();
        Assert.False(run.Shows<NewTransferPopup>());

        run.Network.ServerIsDown = false;
        run.Wait(RevealSeconds);
        // Looks at the client's own records: the late reply must be stored even with no popup left
        // to show it.
        Assert.Contains(PlayerRecord.AllOwned, record => record.Tier == CardTier.Silver);
    }
}
