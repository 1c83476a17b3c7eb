/*
 * Lays a match board over the home screen and lets it play, with no input from the tour. Pictures
 * are taken when the board's own state reaches a wanted moment, not at fixed times. The pass, duel
 * and shot are therefore waited for in that order within one running match.
 */
using Kolvane.Engine.Ui;
using Kolvane.Game.Match.Board;
using Kolvane.Game.Ui.Kit;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>The 2D field close up: the line-up, a pass, a lost duel and a shot.</summary>
internal sealed class BoardTour : ITour
{
    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome();
        var board = new GManager { Both = Length.Fill, Margin = 40 };
        run.World.Root.Add(new Canvas("Board", int.MaxValue) { Children = [new Backdrop(), board] });
        run.Wait(1.9f);
        studio.Shoot("line-up");

        run.Wait(4);
        ShootWhen("pass", () => board.Balls.status == BallStatus.Held, () => board.Balls.status == BallStatus.Passed);
        ShootWhen("duel", () => board.Players.Any(footballer => footballer.freez));
        ShootWhen("shot", () => board.Balls.status == BallStatus.Held, () => board.Balls.status == BallStatus.Shot);

        // Waits for the moments in turn, up to 300 seconds each. Asking for Held before Passed
        // means a ball already on its way does not count: the picture shows a pass from its start,
        // 0.24 seconds in.
        void ShootWhen(string name, params Func<bool>[] moments)
        {
            foreach (var moment in moments)
                run.WaitUntil(moment, seconds: 300);
            run.Wait(0.24f);
            studio.Shoot(name);
        }
    }
}
