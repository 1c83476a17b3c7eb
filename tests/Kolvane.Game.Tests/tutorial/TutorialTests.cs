using System.Numerics;
using Kolvane.Engine.Ui;
using Kolvane.Game.Core.State;
using Kolvane.Game.Home;
using Kolvane.Game.Home.City;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Tutorial;
using Kolvane.Game.Ui.Kit;
using Kolvane.Game.Ui.Popups;
using Kolvane.Testing;
using SkiaSharp;

namespace Kolvane.Game.Tests.Tutorial;

public sealed class TutorialTests
{
    private const int Finished = NewHelpManager.Finished;

    /// <summary>A club that has only just been founded, at its first look at the city.</summary>
    internal static GameRun NewClub(int seed = 1)
    {
        var run = new GameRun(seed: seed);
        run.Server.Register(run.Device.Id);
        run.ReachHome();
        return run;
    }

    /// <summary>Presses what the tutorial points at, and nothing else, until it reaches the step.</summary>
    internal static void FollowTo(GameRun run, int step, int presses = 60)
    {
        var help = NewHelpManager.instace;
        for (var pressed = 0; help.helpstep < step && ZelPlayerPrefs.TutorialStep < step; pressed++)
        {
            Assert.True(pressed < presses, $"The tutorial stood at {help.helpstep}.");
            if (!run.TryWaitUntil(() => help.Pointed is not null || help.helpstep >= step, 20))
                Assert.Fail(
                    $"Nothing was pointed at at step {help.helpstep}, under {string.Join(", ", run.All<ZelPopup>())}."
                );
            if (help.helpstep >= step || help.Pointed is not { } target)
                break;
            Assert.True(ComesToRest(run, target), $"What step {help.helpstep} points at never stands still.");
            run.Click(target.CanvasCenter);
            run.Settle();
        }
        run.WaitUntil(() => ZelPlayerPrefs.TutorialStep >= step && run.Club.TutorialStep >= step);
    }

    /// <summary>A player aims before pressing: what is pointed at has to stand still for a moment.</summary>
    internal static bool ComesToRest(GameRun run, Engine.Ui.Element target)
    {
        for (var tries = 0; tries < 10; tries++)
        {
            var aimed = target.CanvasCenter;
            run.Wait(0.3f);
            if (Vector2.Distance(aimed, target.CanvasCenter) < 1)
                return true;
        }
        return false;
    }

    [Fact]
    public void A_new_player_who_presses_only_what_is_pointed_at_finishes_with_a_stronger_team_and_every_control()
    {
        using var run = NewClub();
        Assert.False(HomeManager.instace.MatchButton.ActiveInWorld || TaskManager.instace.Panel.ActiveInWorld);
        var (coins, diamonds, power) = (run.Club.Coins, run.Club.Diamonds, run.Club.Power);

        FollowTo(run, Finished);

        var club = run.Club;
        Assert.Equal(Finished, club.TutorialStep);
        Assert.DoesNotContain(14, club.Team.Squad);
        Assert.True(club.Power > power, $"{club.Power} after {power}");
        Assert.Equal((0, 1), (club.RegisteredLeague, club.Buildings.Levels["train"]));
        Assert.NotNull(club.Training[0]);
        Assert.Equal(diamonds - 30, club.Diamonds);
        Assert.Equal(coins - 500 - 1000, club.Coins);
        foreach (var control in (string[])["Match", "TeamManagement", "League", "Shop", "User", "TaskManager", "Packs"])
            Assert.True(run.Shows(control), control);
        Assert.False(run.Shows("HelpImageOverlay"));
        Assert.Equal("36", run.Network.Sent("helps")[^1]["step"]);
    }

    // Step 35 finishes within the poll that shows it, so no game is ever closed there.
    public static TheoryData<int> EveryStep => [.. Enumerable.Range(0, Finished - 1)];

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void A_tutorial_closed_at_any_step_goes_on_from_there_and_pays_nothing_twice(int step)
    {
        using var run = NewClub();
        FollowTo(run, step);
        var paid = (run.Club.Coins, run.Club.Diamonds);
        run.Restart();
        // The coach chosen at the first step stays.
        Assert.Equal((step, step > 0 ? 1 : 0), (NewHelpManager.instace.helpstep, NewHelpManager.instace.guidance));

        FollowTo(run, Finished);
        Assert.Equal("1", run.Network.Sent("helps")[^1]["guide"]);

        var club = run.Club;
        Assert.Equal((Finished, 0), (club.TutorialStep, club.RegisteredLeague));
        Assert.True(club.Coins <= paid.Coins && club.Diamonds <= paid.Diamonds);
        Assert.Equal((10_000 - 500 - 1000, 100 - 30), (club.Coins, club.Diamonds));
    }

    [Fact]
    public void A_tutorial_that_comes_back_to_the_first_training_slot_with_it_taken_goes_on_past_the_choice()
    {
        using var run = NewClub();
        FollowTo(run, 29);
        run.Server.Edit(run.Device.Id, club => club.Training[0] = new(club.Team.Squad[0], run.Server.Now + 60));
        run.Restart();

        FollowTo(run, Finished);

        Assert.Equal(Finished, run.Club.TutorialStep);
    }

    [Theory]
    [InlineData(9, "opencv")]
    [InlineData(11, "opencv")]
    [InlineData(19, "funtac")]
    [InlineData(23, "regto")]
    [InlineData(27, "upgrood")]
    [InlineData(31, "trainpp")]
    public void A_command_of_the_tutorial_that_is_refused_is_pointed_at_again_and_the_tutorial_finishes(
        int step,
        string command
    )
    {
        using var run = NewClub();
        FollowTo(run, step);
        run.Network.RefuseNext(command);

        FollowTo(run, Finished);

        var club = run.Club;
        Assert.Equal((Finished, 1), (club.TutorialStep, club.Buildings.Levels["train"]));
        Assert.NotNull(club.Training[0]);
        Assert.Equal((10_000 - 500 - 1000, 100 - 30), (club.Coins, club.Diamonds));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(27)]
    [InlineData(29)]
    [InlineData(30)]
    [InlineData(32)]
    public void The_back_key_cannot_leave_a_step_without_its_popup(int step)
    {
        using var run = NewClub();
        FollowTo(run, step);
        run.Press(Engine.Input.Key.Escape);
        run.Wait(1.5f);
        Assert.True(run.Shows<ZelPopup>());
        FollowTo(run, Finished);
    }

    [Fact]
    public void While_a_pack_opens_the_guide_waits_for_the_buttons_that_it_speaks_of()
    {
        using var run = NewClub();
        var help = NewHelpManager.instace;
        FollowTo(run, 10);
        run.Wait(0.5f);
        Assert.False(help.Panel.ActiveInWorld);
        Assert.True(run.TryWaitUntil(() => help.Panel.ActiveInWorld, 10));
        Assert.Equal("OpenNew", help.Pointed?.Name);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Over_every_popup_of_the_tutorial_the_guide_and_toasts_keep_clear_of_what_it_shows_and_the_hand_of_all_but_its_target(
        float width,
        float height
    )
    {
        using var run = NewClub();
        run.World.Screen.PixelSize = new(width, height);
        var help = NewHelpManager.instace;
        var guide = help.Panel;
        var popups = 0;
        for (var step = 1; step < Finished - 1; step++)
        {
            FollowTo(run, step);
            run.Wait(1);
            // While a pack opens, the guide waits for the buttons that it speaks of.
            for (var wait = 0; wait < 5 && !guide.ActiveInWorld; wait++)
                run.Wait(1);
            // On the team's page the guide leaves the pitch in view.
            var team = HomeManager.instace.Team;
            if (guide.ActiveInWorld && team.ActiveInWorld && FrontPopup.Find() is null)
                Assert.DoesNotContain(
                    team.Pitch.Starters,
                    card => card.ActiveInWorld && card.CanvasBounds.IntersectsWith(guide.CanvasBounds)
                );
            // Over the city the guide's words and figure hide none of its controls and none of its buildings' tags.
            if (guide.ActiveInWorld && FrontPopup.Find() is null && !team.ActiveInWorld)
            {
                var under = InCity().FirstOrDefault(thing => guide.Hides(thing.CanvasBounds));
                Assert.True(
                    under is null,
                    $"At step {step} the guide hid {(under as Label)?.Text ?? under?.Name} at {under?.CanvasBounds}."
                );
                // The coach who speaks over the full city stands beside the words there too.
                Assert.True(step is not (33 or 34) || !guide.Figure.IsEmpty, $"At step {step} the coach was missing.");
            }
            // In the city the hand keeps off the match button beside the team's.
            var match = HomeManager.instace.MatchButton;
            if (FrontPopup.Find() is null && match.ActiveInWorld && help.Pointed is { } aim && aim != match)
                Assert.False(
                    help.Pointer.Reach.IntersectsWith(match.CanvasBounds),
                    $"At step {step} the hand lay on the match button."
                );
            // Nor does it lie on a building's name, or on a button or card beside what it points at, in a popup or on the
            // team's page, where the back button has its title on one side and its first tab just below.
            var reach = help.Pointer.Reach;
            if (help.Pointed is { Name: var name } building && name.StartsWith("Building-", StringComparison.Ordinal))
            {
                var tag = ClubCity.instace.Sites.Values.Single(site => site.TouchArea == building).NameTag;
                Assert.DoesNotContain(
                    tag.Descendants(),
                    words =>
                        words is Label { ActiveInWorld: true } label
                        && !label.IsWithin(tag.kerkre!)
                        && label.CanvasBounds.IntersectsWith(reach)
                );
            }
            // It keeps off the icon of the button that it points at, such as the back button's arrow, and off a card of
            // the pitch that it points at, whose name band and bars run to its edges.
            if (help.Pointed is GameButton { Icon: { ActiveInWorld: true } icon })
                Assert.False(
                    reach.IntersectsWith(icon.CanvasBounds),
                    $"At step {step} the hand at {reach} lay on the icon of {help.Pointed.Name}."
                );
            if (help.Pointed is CardView card && team.Pitch.Starters.Contains(card))
                Assert.False(
                    reach.IntersectsWith(card.CanvasBounds),
                    $"At step {step} the hand at {reach} lay on {card.Name} at {card.CanvasBounds}."
                );
            // At a card of a list, which the screen's edge may leave no room beside, it lies at most on a corner of the
            // card, a sixth of its width and a fifth of its height, clear of the face and the name.
            if (
                help.Pointed is CardView { CanvasBounds: var cardBox } listed
                && SKRect.Intersect(reach, cardBox) is { Width: > 1, Height: > 1 } onCard
            )
                Assert.True(
                    onCard.Width <= cardBox.Width / 6
                        && onCard.Height <= cardBox.Height / 5
                        && (onCard.Left == cardBox.Left || onCard.Right == cardBox.Right)
                        && (onCard.Top == cardBox.Top || onCard.Bottom == cardBox.Bottom),
                    $"At step {step} the hand at {reach} lay on more than a corner of {listed.Name} at {cardBox}."
                );
            var shown = FrontPopup.Find() ?? (team.ActiveInWorld ? team : null);
            if (help.Pointed is { } pointedAt && !pointedAt.IsWithin(guide) && shown is not null && InFront(shown))
            {
                var beside = shown
                    .Descendants()
                    .OfType<Element>()
                    .FirstOrDefault(other =>
                        other is GameButton or CardView
                        && other.ActiveInWorld
                        && !other.IsWithin(pointedAt)
                        && !pointedAt.IsWithin(other)
                        && other.CanvasBounds.IntersectsWith(reach)
                    );
                Assert.True(beside is null, $"At step {step} the hand lay on {beside?.Name} beside {pointedAt.Name}.");
            }
            // The lit hole round the guide's own button stays inside the guide.
            if (help.Pointed is { } own && own.IsWithin(guide) && help.Overlay.HoleBounds is { } hole)
                Assert.True(
                    SKRect.Intersect(hole, guide.CanvasBounds) == hole,
                    $"At step {step} the hole {hole} showed past the guide at {guide.CanvasBounds}."
                );
            if (FrontPopup.Find() is not { } popup || FrontPopup.Title(popup) is not { IsEmpty: false } title)
                continue;
            popups++;
            // Where the guide's own button is pointed at, the hand is the guide's.
            var pointed =
                help.Pointed is { } target && !target.IsWithin(guide)
                    ? SKRect.Union(target.CanvasBounds, help.Pointer.Reach)
                    : SKRect.Empty;
            // What covers the whole window, such as a new card's showing, hides its title too.
            var windowInFront = popup.Children.LastOrDefault(child => child.Active) is PopupFrame or PageFrame;
            Assert.False(
                !guide.ActiveInWorld
                    || (windowInFront && guide.CanvasBounds.IntersectsWith(title))
                    || guide.CanvasBounds.IntersectsWith(pointed),
                $"At step {step} the guide stood at {guide.CanvasBounds}, over {pointed} or {title}."
            );
            // Nor do the guide and the hand hide a price beside what is pointed at. A price is shown while the
            // popup's window stands in front of all else in it, and no lock lies over the price.
            var hand = help.Pointer.Reach;
            var locks = popup.Descendants().OfType<LockCover>().Where(cover => cover.ActiveInWorld).ToList();
            var hidden = !windowInFront
                ? null
                : popup
                    .Descendants()
                    .OfType<PriceButton>()
                    .FirstOrDefault(price =>
                        price.ActiveInWorld
                        && price != help.Pointed
                        && price.CanvasBounds is var box
                        && !locks.Exists(cover => cover.CanvasBounds.IntersectsWith(box))
                        && (box.IntersectsWith(guide.CanvasBounds) || box.IntersectsWith(hand))
                    );
            Assert.True(hidden is null, $"At step {step} the guide or the hand hid {hidden?.Name}.");
            // Where its window stands in front, the guide hides none of its words, pictures, buttons or cards: a page
            // leaves room beside its title, and a full window along its bottom edge.
            var covered = !windowInFront
                ? null
                : popup
                    .Descendants()
                    .OfType<Element>()
                    .FirstOrDefault(thing =>
                        thing is Label { Text.Length: > 0 } or Image { Picture: not null } or GameButton or CardView
                        && thing.ActiveInWorld
                        && thing.CanvasBounds.IntersectsWith(guide.CanvasBounds)
                    );
            Assert.True(
                covered is null,
                $"At step {step} the guide hid {(covered as Label)?.Text ?? covered?.Name} at {covered?.CanvasBounds}."
            );
            // Nor does it lie on, or just against, the edge of one of the window's shelves.
            var clear = SKRect.Inflate(guide.CanvasBounds, 0, 4);
            var shelf = !windowInFront
                ? null
                : popup
                    .Descendants()
                    .OfType<Showcase>()
                    .FirstOrDefault(ground => ground.ActiveInWorld && ground.CanvasBounds.IntersectsWith(clear));
            Assert.True(shelf is null, $"At step {step} the guide lay on a shelf at {shelf?.CanvasBounds}.");
            if (step != 27)
                continue;
            foreach (
                var text in (string[])["بازی فردا ساعت ۱۹ شروع می‌شه", "ساختمان ارتقا پیدا کرد!", "سکه کافی نداری!"]
            )
                Toast.Plain(text);
            run.Wait(1);
            var toasts = run.All<ZelToast>();
            Assert.NotEmpty(toasts);
            Assert.DoesNotContain(
                toasts,
                toast =>
                    toast.CanvasBounds is var box
                    && (box.IntersectsWith(guide.CanvasBounds) || box.IntersectsWith(title))
            );
            Toast.Clear();
        }
        Assert.True(popups >= 15, $"{popups} steps stood over a popup.");
    }

    /// <summary>The texts, pictures and buttons of the city's screen and of its buildings' tags, but what is clipped away.</summary>
    private static IEnumerable<Engine.Ui.Element> InCity() =>
        HomeManager
            .instace.HomeCan.Descendants()
            .Concat(ClubCity.instace.Tags.Descendants())
            .OfType<Engine.Ui.Element>()
            .Where(thing =>
                thing is Label { Text.Length: > 0 } or Image { Picture: not null } or GameButton
                && thing.ActiveInWorld
                && !Clipped(thing)
            );

    private static bool Clipped(Engine.Ui.Element thing)
    {
        for (
            var parent = thing.Parent as Engine.Ui.Element;
            parent is not null;
            parent = parent.Parent as Engine.Ui.Element
        )
            if (parent.ClipsChildren && !parent.CanvasBounds.IntersectsWith(thing.CanvasBounds))
                return true;
        return false;
    }

    /// <summary>A popup whose window, or the team's page, stands in front of all else in it, such as a card's showing.</summary>
    private static bool InFront(Element shown) =>
        shown == HomeManager.instace.Team
        || shown.Children.LastOrDefault(child => child.Active) is PopupFrame or PageFrame;

    [Fact]
    public void A_first_training_that_the_server_refuses_is_not_told_as_begun_and_its_player_is_picked_again()
    {
        using var run = NewClub();
        FollowTo(run, 30);
        run.Network.RefuseNext("trainpp");
        var help = NewHelpManager.instace;
        run.WaitUntil(() => help.Pointed is not null);
        run.Click(help.Pointed!.CanvasCenter);
        run.Settle();
        run.Wait(1);
        Assert.Equal(30, help.helpstep);

        FollowTo(run, Finished);

        Assert.NotNull(run.Club.Training[0]);
        Assert.Equal(2, run.Network.Sent("trainpp").Count);
    }
}
