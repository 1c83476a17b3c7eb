/*
 * Opens screens in windows of different shapes and measures whether pictures, cards and panels use
 * the extra height without leaving their containers or covering each other. Each test starts a run
 * through the same helper, taps its way to a screen and waits before it reads bounds, because
 * positions are only meaningful once the screen has opened and settled. The 16:9 rows serve as the
 * baseline, mostly with a scale of 1, and the 4:3 rows state the growth. Containment checks often
 * allow half a unit, so rounding in the layout does not fail them.
 */
using Kolvane.Engine.Drawing;
using Kolvane.Engine.Ui;
using Kolvane.Game.Community.Alliances;
using Kolvane.Game.Community.Rankings;
using Kolvane.Game.Modes;
using Kolvane.Game.Modes.Hub.Panels;
using Kolvane.Game.Modes.Versus;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Packs;
using Kolvane.Game.Squad.Page;
using Kolvane.Game.Ui.Kit;
using Kolvane.Server.Football;
using Kolvane.Testing;
using SkiaSharp;

namespace Kolvane.Game.Tests.Ui.Kit;

/// <summary>A window of 4:3 is taller than the reference: what shows pictures gives them the room.</summary>
public sealed class TallWindowTests
{
    /// <summary>
    /// Starts at home and only then resizes, so the layout has to follow a change of window; the
    /// wait gives it time. The caller owns the run and must dispose it.
    /// </summary>
    private static GameRun InWindow(float width, float height, Action<Kolvane.Server.Clubs.Club>? arrange = null)
    {
        var run = GameRun.AtHome(arrange);
        run.World.Screen.PixelSize = new(width, height);
        run.Wait(0.5f);
        return run;
    }

    /// <summary>
    /// The names are tapped in order, so the third row reaches its shelf through the training
    /// screen.
    /// </summary>
    [Theory]
    [InlineData("More-coins")]
    [InlineData("Training")]
    [InlineData("Training", "ChooseCard1")]
    public void A_shelf_of_pictures_widens_with_a_taller_window_and_its_pictures_grow_inside_their_tiles(
        params string[] openers
    )
    {
        using var run = InWindow(1024, 768);
        foreach (var opener in openers)
            run.Tap(opener);
        run.Wait(1);

        var screen = run.World.Screen.Size;
        var frame = run.Find<PopupFrame>().CanvasBounds;
        // The frame must be wide and still leave a margin on both sides of the screen.
        Assert.True(frame.Width > 1100 && frame.Left > 0 && frame.Right < screen.X, $"{frame} on {screen}");
        var pictures = run.All<Magnifier>().Where(picture => picture.ActiveInWorld).ToList();
        Assert.NotEmpty(pictures);
        foreach (var picture in pictures)
        {
            // The content's bounds include its enlargement, so comparing them with the parent tile
            // catches a picture that grew too far.
            var (drawn, tile) = (picture.Content.CanvasBounds, ((Element)picture.Parent!).CanvasBounds);
            Assert.True(picture.Factor > 1.15f, $"{picture.Content} grew {picture.Factor} times");
            Assert.True(SKRect.Inflate(tile, 0.5f, 0.5f).Contains(drawn), $"{drawn} reaches out of {tile}");
        }
    }

    /// <summary>
    /// The first two windows differ in pixels but share one shape, so neither may enlarge anything;
    /// only the 4:3 one does.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1920, 1080, 1)]
    [InlineData(1024, 768, 1.25f)]
    public void A_taller_hub_enlarges_the_pictures_of_its_panels_and_one_of_the_reference_shape_does_not(
        float width,
        float height,
        float grown
    )
    {
        using var run = InWindow(width, height);
        run.Tap("Match");
        run.Wait(1);

        var panels = run.All<ModePanel>();
        Assert.Equal(5, panels.Count);
        Assert.All(panels, panel => Assert.Equal(grown, panel.Illustration.Scale.X, 0.01f));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_versus_prize_tooltip_hides_none_of_the_chances(float width, float height)
    {
        using var run = InWindow(width, height);
        run.Tap("Match");
        run.Tap("PlayVersus");
        run.Wait(3);
        run.Tap("Prize");
        run.Wait(1);

        // Both bounds are read with the tooltip open: it must lie wholly on the screen and not
        // touch the one visible chance bar.
        var tooltip = run.Find<StartGame>().PrizeTooltip.CanvasBounds;
        var chances = run.All<ChanceBar>().Single(bar => bar.ActiveInWorld).CanvasBounds;
        var screen = SKRect.Create(run.World.Screen.Size.X, run.World.Screen.Size.Y);
        Assert.True(screen.Contains(tooltip), $"{tooltip} leaves {screen}");
        Assert.False(tooltip.IntersectsWith(chances), $"{tooltip} lies over the chances at {chances}");
    }

    [Theory]
    [InlineData(1280, 720, 1, 1)]
    [InlineData(1920, 1080, 1, 1)]
    [InlineData(1024, 768, 1.2f, 1.2f)]
    public void A_taller_window_enlarges_the_versus_boards_cards_and_the_card_shops_packs_inside_their_room(
        float width,
        float height,
        float cards,
        float packs
    )
    {
        using var run = InWindow(width, height);
        run.Tap("Match");
        run.Tap("PlayVersus");
        run.Wait(3);
        // Only visible boards count, one for each side of the match.
        var boards = run.All<SideBoard>().Where(board => board.ActiveInWorld).ToList();
        Assert.Equal(2, boards.Count);
        Assert.False(boards[0].CanvasBounds.IntersectsWith(boards[1].CanvasBounds));
        foreach (var board in boards)
        {
            var shown = board.Lineup.Cards.Select(card => card.CanvasBounds).ToList();
            Assert.Equal(11, shown.Count);
            // The expected scale is a floor with some room above it: 1.2 accepts 1.2 to 1.56, and
            // 1 accepts 1 to 1.3.
            Assert.All(board.Lineup.Cards, card => Assert.InRange(card.Scale.X, cards, cards * 1.3f));
            Assert.All(shown, card => Assert.True(board.CanvasBounds.Contains(card), $"{card} out of {board}"));
        }

        // Two taps led into the versus screen, so two steps back are needed before the packs can
        // be opened.
        run.Tap("Back");
        run.Tap("Back");
        run.Tap("Packs");
        run.Wait(1);
        var shelf = run.Find<PopupFrame>().CanvasBounds;
        Picture[] sold =
        [
            .. new[] { CardPack.Bronze, CardPack.Silver, CardPack.Gold, CardPack.Black }.Select(pack => pack.Picture),
        ];
        // Other images share the screen, so the packs are recognised by the picture each one sells
        // under.
        var pictures = run.All<Image>().Where(image => image.ActiveInWorld && sold.Contains(image.Picture)).ToList();
        Assert.Equal(4, pictures.Count);
        // A pack is 164 wide at scale 1, so a factor of 1.2 expects 196.8, give or take 1.
        Assert.All(pictures, pack => Assert.Equal(164 * packs, pack.Size.X, 1f));
        Assert.All(pictures, pack => Assert.True(shelf.Contains(pack.CanvasBounds)));
    }

    /// <summary>
    /// The two step figures bound the height of the first place's block: equal values demand 206
    /// within half a unit, while 260 and 310 leave the layout a range.
    /// </summary>
    [Theory]
    [InlineData("Ranking", 1280, 720, 206, 206, 1)]
    [InlineData("Ranking", 1920, 1080, 206, 206, 1)]
    [InlineData("Ranking", 1024, 768, 260, 310, 1.3f)]
    [InlineData("FanRanking", 1280, 720, 206, 206, 1)]
    [InlineData("FanRanking", 1024, 768, 260, 310, 1.3f)]
    public void A_taller_ranking_raises_its_podium_and_each_step_still_holds_its_picture_figures_and_the_longest_name(
        string opener,
        float width,
        float height,
        float lowestFirstStep,
        float highestFirstStep,
        float figuresGrown
    )
    {
        using var run = InWindow(width, height, club => (club.Name, club.WeeklyScore) = ("WWWWWWWWWWWWWW", 500));
        run.Wait(3);
        run.Tap(opener);
        run.Wait(1);

        var podium = run.Find<Podium>();
        var steps = Enumerable.Range(1, Podium.Places).Select(rank => run.Find<Column>($"Place{rank}")).ToList();
        // The block is the only column directly inside a step; a second one there would make this
        // lookup throw.
        var block = steps[0].Children.OfType<Column>().Single().Size.Y;
        Assert.InRange(block, lowestFirstStep - 0.5f, highestFirstStep + 0.5f);
        foreach (var step in steps)
        {
            var room = SKRect.Inflate(step.CanvasBounds, 0.5f, 0.5f);
            Assert.True(podium.CanvasBounds.Contains(step.CanvasBounds), $"{step.CanvasBounds} out of {podium}");
            // Every direct child is checked, so a long name or a picture that outgrows its step is
            // caught even when the step itself stays inside the podium.
            Assert.All(
                step.Children.OfType<Element>(),
                part => Assert.True(room.Contains(part.CanvasBounds), $"{part} reaches out of {room}")
            );
            var figures = step.Descendants().OfType<Magnifier>().Single();
            var stand = SKRect.Inflate(((Element)figures.Parent!).CanvasBounds, 0.5f, 0.5f);
            // With 1.3 the figures may grow from 1.29 to 1.56 times, but the next check still
            // holds them inside their stand.
            Assert.InRange(figures.Factor, figuresGrown - 0.01f, figuresGrown * 1.2f);
            Assert.True(stand.Contains(figures.Content.CanvasBounds), $"{figures.Content} reaches out of {stand}");
        }
    }

    /// <summary>
    /// Two candidates leave room for the panel in both windows. Four more fill the 16:9 list, so
    /// the panel gives way there, while the taller window still has space for it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, true)]
    [InlineData(1024, 768, 0, true)]
    [InlineData(1280, 720, 4, false)]
    [InlineData(1024, 768, 4, true)]
    public void Under_candidates_who_leave_room_the_starter_who_would_leave_shows_apart_from_them(
        float width,
        float height,
        int forwardsSigned,
        bool shown
    )
    {
        const int leaving = 14;
        using var run = InWindow(
            width,
            height,
            club =>
            {
                // Passes over the catalogue's first twenty forwards and signs the next ones; a
                // count of 0 signs nobody.
                foreach (var forward in Catalogue.All.Where(one => one.Line == Line.FW).Skip(20).Take(forwardsSigned))
                    club.Team.Sign(forward.Id);
            }
        );
        run.Tap("TeamManagement");
        run.Tap($"Starter-{leaving}");
        run.Tap("Substitute");
        run.Wait(1);

        var candidates = run.Find<PlayersTab>().PlayersList.Cells.ToList();
        // The club starts with two candidates for this starter, and each signed forward adds one.
        Assert.Equal(2 + forwardsSigned, candidates.Count);
        Assert.Equal(shown, run.Shows("Leaving"));
        if (!shown)
            return;
        var panel = run.Find<Rays>("Leaving");
        Assert.Equal(leaving, panel.Descendants().OfType<ListCard>().Single().playerID);
        var side = run.Find<PlayersTab>().CanvasBounds;
        Assert.True(SKRect.Inflate(side, 0.5f, 0.5f).Contains(panel.CanvasBounds), $"{panel} out of {side}");
        // Sharing an edge is allowed, but no candidate's card may reach below the panel's top.
        Assert.All(candidates, card => Assert.True(card.CanvasBounds.Bottom <= panel.CanvasBounds.Top));
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, true)]
    public void Under_the_offered_alliances_a_taller_window_offers_to_found_one(float width, float height, bool shown)
    {
        using var run = InWindow(width, height);
        run.Tap("Alliance");
        run.Wait(1);

        var rows = run.All<SearchItem>();
        Assert.Equal(4, rows.Count);
        Assert.Equal(shown, run.Shows("MakeOwnAlliance"));
        if (!shown)
            return;
        // The button sits inside a larger panel, and that whole panel has to clear the rows, so
        // the bounds are taken from the ancestor.
        var offer = run.Find<GameButton>("MakeOwnAlliance").Ancestor<Rays>()!.CanvasBounds;
        Assert.All(rows, row => Assert.True(row.CanvasBounds.Bottom <= offer.Top, $"{row} lies over {offer}"));
        Assert.True(run.Find<PopupFrame>().CanvasBounds.Contains(offer));
        // Tapping proves that the offer also works and opens the founding dialog, not just that it
        // is drawn.
        run.Tap("MakeOwnAlliance");
        Assert.True(run.Shows<NewEtehad>());
    }
}
