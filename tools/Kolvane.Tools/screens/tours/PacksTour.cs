/*
 * Opens the gold, silver, bronze and black packs in one run that starts with enough coins and
 * diamonds, shooting each.
 */
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

internal sealed class PacksTour : ITour
{
    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome(club => (club.Coins, club.Diamonds) = (90_000, 400));
        run.Tap("Packs");
        studio.Shoot("shelves");

        run.Tap("GoldCoin");
        run.Wait(2.8f);
        studio.Shoot("tearing");
        // Adds up to 5.5 seconds after the tap, so one opening gives both the tearing and the gold
        // shot.
        run.Wait(2.7f);
        studio.Shoot("gold");
        foreach (var pack in (string[])["Silver", "Bronze"])
        {
            // This button follows an opened pack, so the gold pack has to come first.
            run.Tap("OpenNew");
            run.Tap(pack + "Diamond");
            run.Wait(8);
            studio.Shoot(pack.ToLowerInvariant());
        }

        run.Arrange(club =>
        {
            Array.Fill(club.TrainingItems.Levels, 30);
            (club.PuzzlePieces[0], club.PuzzlePieces[1], club.PuzzlePieces[2]) = (6, 3, -1);
        });
        run.Tap("OpenNew");
        run.Tap("BlackDiamond");
        studio.Shoot("puzzles");
    }
}
