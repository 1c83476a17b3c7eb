using Kolvane.Engine.Drawing;
using Kolvane.Game.Home;
using Kolvane.Server.Clubs;
using Kolvane.Server.Football;
using Kolvane.Testing;
using SkiaSharp;

namespace Kolvane.Tools.Bench.Measures;

/// <summary>
/// The frame in which the squad page is built afresh, as after every sync, for a club of many cards: once as the
/// game's thread runs it, once more with its interface painted in software as well, and, to set that against, a
/// painted frame of the page in which nothing is built.
/// </summary>
internal sealed class SquadRedrawMeasure : IMeasure
{
    private const int CardsOwned = 200;

    public void Take(Figures figures, int times)
    {
        using var run = GameRun.AtHome(SignUpTo);
        run.Tap("TeamManagement");
        run.Settle();
        var page = HomeManager.instace;
        if (!page.Team.ActiveInWorld || page.Team.playersList.PlayersList.Cells.Count() < 2)
            throw new InvalidOperationException("The squad page did not open on its list of reserves.");
        var size = run.World.Screen.PixelSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var painter = new Painter();

        void Redraw()
        {
            page.SetTeamForms();
            run.Step();
        }

        void Paint()
        {
            run.World.Screen.Draw(painter, surface.Canvas);
            surface.Flush();
        }

        void RedrawAndPaint()
        {
            Redraw();
            Paint();
        }

        for (var i = 0; i < Desk.WarmUps; i++)
            RedrawAndPaint();
        figures.Add("squadCards", run.Club.Team.Cards.Count);
        figures.AddTimes("squadRedraw", times, Redraw);
        figures.AddTimes("squadRedrawPainted", times, RedrawAndPaint);
        figures.AddTimes(
            "squadFramePainted",
            times,
            () =>
            {
                run.Step();
                Paint();
            }
        );
    }

    private static void SignUpTo(Club club)
    {
        var team = club.Team;
        foreach (var footballer in Catalogue.All.Where(one => !team.Owns(one.Id)).Take(CardsOwned - team.Cards.Count))
            team.Sign(footballer.Id);
    }
}
