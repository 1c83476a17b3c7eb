/*
 * Holds the game's formations against the server's and checks that LineupBoard can draw each of
 * them. The two sides have their own types, so they are compared as text, and the board is judged
 * by the canvas bounds of its cards.
 */
using Kolvane.Engine.Ui;
using Kolvane.Game.Squad.Formations;
using Kolvane.Game.Ui;
using Kolvane.Testing;
using ServerFormation = Kolvane.Server.Football.Formation;
using ServerRoles = Kolvane.Server.Football.Roles;

namespace Kolvane.Game.Tests.Squad.Formations;

public sealed class FormationTests
{
    /// <summary>
    /// Compares name, role and line slot by slot, so a different order fails as well.
    /// </summary>
    [Fact]
    public void The_game_and_the_server_agree_on_every_slot() =>
        Assert.Equal(
            ServerFormation.All.SelectMany(f => f.Slots, (f, role) => $"{f.Name} {role} {ServerRoles.get_Line(role)}"),
            Formation.All.SelectMany(f => f.Slots, (f, slot) => $"{f.Name} {slot.rule} {slot.type}")
        );

    [Fact]
    public void An_unknown_name_stands_in_four_four_two() => Assert.Equal("4-4-2", Formation.Of("4-2-4").Name);

    [Theory]
    [InlineData(790, 612)]
    [InlineData(300, 330)]
    [InlineData(420, 220)]
    public void A_board_holds_eleven_cards_apart_in_every_formation(float width, float height)
    {
        using var run = GameRun.AtHome();
        var board = run.World.Root.Add(new Canvas("Test", Layers.OverAll)).Add(new LineupBoard(width, height));

        foreach (var formation in Formation.All)
        {
            // Twelve ids for eleven slots: the surplus one must get no card.
            board.Show(formation.Name, Enumerable.Range(1, 12));
            run.Step();

            var boxes = board.FormCards.Children.Cast<Element>().Select(card => card.CanvasBounds).ToList();
            Assert.Equal(Formation.SlotCount, boxes.Count);
            Assert.All(boxes, box => Assert.True(board.CanvasBounds.Contains(box), formation.Name));
            // A box intersects itself, so exactly one match means that it touches no other.
            Assert.All(boxes, box => Assert.Single(boxes, box.IntersectsWith));
        }
    }
}
