using Kolvane.Game.Tutorial;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>Every step of a new club's tutorial, pressing only what it points at, and the task panel after it.</summary>
internal sealed class TutorialTour : ITour
{
    public void Play(Studio studio)
    {
        using var run = new GameRun();
        run.Server.Register(run.Device.Id);
        run.ReachHome();
        var help = NewHelpManager.instace;
        for (var presses = 0; help.helpstep < NewHelpManager.Finished && presses < 80; presses++)
        {
            run.TryWaitUntil(() => help.Pointed is not null || help.helpstep >= NewHelpManager.Finished, 20);
            run.Wait(0.6f);
            studio.Shoot($"step-{help.helpstep:00}{(help.helpstep == 34 && presses % 2 == 1 ? "b" : "")}");
            if (help.Pointed is not { } target)
                break;
            run.Click(target.CanvasCenter);
            run.Settle();
        }
        run.Wait(2);
        studio.Shoot("finished");
        run.Wait(4);
        studio.Shoot("tasks");
    }
}
