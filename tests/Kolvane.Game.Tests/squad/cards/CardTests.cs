/*
 * Checks player cards from their data to their behaviour on the screen. The first tests need no
 * screen or just a started run: tiers, records, power text and energy colours. The later ones put
 * a card on a canvas of its own through Show, then let time pass with Wait to follow the counting,
 * the flip and the taps.
 */
using Kolvane.Engine.Ui;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;
using Kolvane.Game.Ui;
using Kolvane.Testing;
using Catalogue = Kolvane.Server.Football.Catalogue;

namespace Kolvane.Game.Tests.Squad.Cards;

public sealed class CardTests
{
    /// <summary>
    /// CardTier.Of gives None for a tier it has no frames for, so no catalogue player may come out
    /// as None.
    /// </summary>
    [Fact]
    public void Every_tier_that_the_server_deals_has_frames() =>
        Assert.DoesNotContain(CardTier.None, Catalogue.All.Select(footballer => CardTier.Of(footballer.Tier)));

    [Fact]
    public void A_record_reads_what_the_server_sent()
    {
        using var run = GameRun.AtHome();
        var (record, sent) = (PlayerRecord.Owned(14), Catalogue.Get(14));

        Assert.NotNull(record);
        Assert.Equal(
            (sent.Power, $"{sent.Role}", sent.Height, sent.Skin, sent.Price, sent.Skills.Passing),
            (record.ShownPower, $"{record.Role}", record.Height, record.SkinWord, record.Price, record[Skill.Passing])
        );
        Assert.Equal(record.Role?.Line, record.Line);
        // An id without an owned player gives null, not an exception.
        Assert.Null(PlayerRecord.Owned(0));
    }

    [Theory]
    [InlineData("bronze1", "72")]
    [InlineData("2022C1", "72")]
    [InlineData("Veteran", "")]
    [InlineData("Gold", "")]
    public void A_card_shows_its_power_with_training_unless_its_tier_has_none(string tier, string shown) =>
        Assert.Equal(shown, new PiCard().Showing(Records.Of(1, tier)).PowerText);

    /// <summary>
    /// The colour changes at 30 and at 70: 29 is the last value of colour 2, and 69 the last of
    /// colour 1. A negative energy gets colour 0, like a full bar.
    /// </summary>
    [Theory]
    [InlineData(29, 2)]
    [InlineData(30, 1)]
    [InlineData(69, 1)]
    [InlineData(70, 0)]
    [InlineData(-1, 0)]
    public void The_energy_bar_warns_as_it_runs_down(int energy, int color) =>
        Assert.Equal(Vitals.EnergyBarColors[color], Vitals.EnergyColor(energy));

    [Fact]
    public void A_finished_training_counts_the_power_up_by_one()
    {
        using var run = GameRun.AtHome();
        var card = Show(run, new PiCard().Showing(Records.Of(1, "gold0")));

        card.AnimInit();
        // The old number stays up for a moment: 72 is still shown at 0.3 seconds, and 73 after two
        // more.
        run.Wait(0.3f);
        Assert.Equal("72", card.PowerText);
        run.Wait(2);
        Assert.Equal("73", card.PowerText);
    }

    [Fact]
    public void A_tap_flips_a_full_card_once_and_brings_its_buttons_up()
    {
        using var run = GameRun.AtHome();
        var card = Show(run, new KVcard { amadegi = 85 }.Showing(Records.Of(1, "black")));
        Assert.Equal("85/ 100", card.AmadegiVal);

        run.Tap(card);
        // The second tap lands while the card is still turning and must not turn it back. Side 2
        // at full scale shows that a single flip ran to its end.
        run.Tap(card);
        run.Wait(2);
        Assert.Equal((2, 1f, 1f), (card.FlipCard.side, card.Scale.X, card.Scale.Y));
        Assert.True(run.Sees("ریکاوری"));

        // canFlip blocks only taps; the direct call to Flip below still turns the card back to
        // side 1.
        card.FlipCard.canFlip = false;
        run.Tap(card);
        Assert.False(card.FlipCard.changing);
        card.FlipCard.Flip();
        run.Wait(1.2f);
        Assert.Equal(1, card.FlipCard.side);
        Assert.DoesNotContain(card.Children, child => child.Active);
    }

    [Fact]
    public void A_card_that_does_nothing_lets_a_tap_through_to_its_holder()
    {
        using var run = GameRun.AtHome();
        var (card, taps) = (new PiCard { taviz = true }.Showing(1), 0);
        Show(run, new Button(() => taps++) { Children = [card] });
        // Makes sure the card really lies in front of its holder, otherwise the tap count below
        // would prove nothing.
        Assert.Same(card, run.World.Screen.HitTest(card.CanvasCenter));

        card.Disable();
        run.Wait(2.1f);
        run.Tap(card);
        Assert.Equal(1, taps);
    }

    private static T Show<T>(GameRun run, T element)
        where T : Element
    {
        // The top layer keeps the home page from catching the taps, and the step afterwards lets
        // the new element take its place before a test uses it.
        run.World.Root.Add(new Canvas("Test", Layers.OverAll)).Add(element);
        run.Step();
        return element;
    }
}
