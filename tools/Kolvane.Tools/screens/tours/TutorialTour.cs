using Kolvane.Game.Tutorial;
using Kolvane.Game.Ui.Popups;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>
/// Every step of a new club's tutorial, pressing only what it points at, and the task panel after it, pointing at a
/// card of a list.
/// </summary>
internal sealed class TutorialTour : ITour
{
    private const int StepWithGuideAbovePopup = 27;

    public void Play(Studio studio)
    {
        using var run = new GameRun();
        run.Server.Register(run.Device.Id);
        run.ReachHome();
        var help = NewHelpManager.instace;
        var shot = new HashSet<int>();
        for (var presses = 0; help.helpstep < NewHelpManager.Finished && presses < 80; presses++)
        {
            // The bus rides have nothing to press: they are shot on the way.
            if (help.helpstep is 1 or 3)
            {
                run.Wait(1.5f);
                studio.Shoot($"step-{help.helpstep:00}-bus");
            }
            run.TryWaitUntil(() => help.Pointed is not null || help.helpstep >= NewHelpManager.Finished, 20);
            run.Wait(0.6f);
            studio.Shoot($"step-{help.helpstep:00}{(shot.Add(help.helpstep) ? "" : "-again")}");
            // The guide's words stand above a popup here, where toasts would otherwise go.
            if (help.helpstep == StepWithGuideAbovePopup)
            {
                KitTour.ShowThreeToasts(run);
                studio.Shoot($"step-{help.helpstep:00}-toasts");
                Toast.Clear();
            }
            if (help.Pointed is not { } target)
                break;
            run.Click(target.CanvasCenter);
            run.Settle();
        }
        run.Wait(2);
        studio.Shoot("finished");
        run.ClosePopups();
        run.Wait(1);
        studio.Shoot("tasks");

        // The first task's hand in the card shop, at the bronze pack's price.
        run.Tap("Packs");
        run.Wait(1);
        studio.Shoot("tasks-shop");
        run.ClosePopups();

        // A task whose next press is one card of a list.
        run.Arrange(club => club.TaskStep = -5);
        TaskManager.instace.taskstep = -5;
        run.Tap("Training");
        run.Tap("ChooseCard2");
        run.Wait(1);
        studio.Shoot("tasks-pick");
    }
}
