/*
 * Shows the home screen bare, then puts a dialog, a question with toasts and the loading overlay
 * over it. The popups are called up directly, without the play that would lead to them. Each is
 * dismissed before the next, save the last, which ends the run.
 */
using Kolvane.Game.Ui;
using Kolvane.Game.Ui.Popups;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>The home screen with every launcher, and the stock dialogs, toasts and loading overlay over it.</summary>
internal sealed class HomeTour : ITour
{
    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome(club => club.TaskStep = 54);
        run.Wait(6);
        studio.Shoot("launchers");

        ZelPlugins.instace.ShowSimplePopup("ارتقا ناموفق", "موجودی سکه شما برای ارتقا کافی نیست", "coin");
        run.Settle();
        studio.Shoot("message");
        run.Tap("OK");

        ZelPlugins.instace.ShowPopup2(null, null);
        Toast.Good("ارتقا با موفقیت انجام شد");
        Toast.Bad("کمبود انرژی : برای شارژ انرژی به ساختمان ریکاوری مراجعه کنید");
        run.Wait(1.2f);
        studio.Shoot("question-and-toasts");
        run.Tap("No");

        // With the server down the sync gets no answer, so the overlay is still up two seconds
        // later. It comes last because the server is not brought back.
        run.Network.ServerIsDown = true;
        Game.Core.Network.ZelConnect.instace.SyncUserData(null, loading: true);
        run.Wait(2);
        studio.Shoot("loading");
    }
}
