/*
 * Opens the help and support pages from the settings, then watches two adverts in a row in the
 * same run. Pages and adverts arrive in their own time, so the tour waits for a text or a state
 * before it shoots. The failing page is staged through the run's network and put right again
 * before the adverts.
 */
using Kolvane.Game.Core.State;
using Kolvane.Game.Home.Adverts;
using Kolvane.Game.Ui.Popups;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>
/// The game's own adverts: the coins offer, a film and a page, and the help and support pages, also when one fails.
/// </summary>
internal sealed class AdvertsTour : ITour
{
    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome();
        run.Tap("Settings");
        run.Tap("OpenHelp");
        run.WaitUntil(() => run.Sees("شهر باشگاه"));
        studio.Shoot("help");
        KitTour.ShowThreeToasts(run);
        studio.Shoot("help-toasts");
        // Clears the toasts at once, so that none is left over the next picture.
        Toast.Clear();
        run.Tap("کنترل‌ها روی رایانه");
        run.WaitUntil(() => run.Sees("کلید Esc"));
        studio.Shoot("help-controls");
        run.Tap("ReturnToGame");
        run.Tap("SupportNumber");
        run.WaitUntil(() => run.Sees("پشتیبانی کلوانه"));
        studio.Shoot("support");
        run.Tap("BackToGame");
        run.ClosePopups();

        var help = ZelPrefs.instace.GetText("helpurl");
        // A null page makes the help address fail to open; the entry is removed once the failure
        // is shot.
        run.Network.Pages[help] = null;
        run.Tap("Settings");
        run.Tap("OpenHelp");
        run.WaitUntil(() => run.Sees("صفحه باز نشد"));
        studio.Shoot("help-failed");
        run.Network.Pages.Remove(help);
        run.Tap("WebviewExit");
        run.ClosePopups();

        // An advert must be loaded and its launcher on show before the tap can work, for which it
        // gets up to 40 seconds.
        run.WaitUntil(() => ZelAdLoader.instace is { Ad_Exist: true } && run.Shows("VideoOffer"), seconds: 40);
        run.Tap("VideoOffer");
        studio.Shoot("offer");
        run.Tap("WatchAdvert");
        studio.Shoot("film-loading");
        run.Wait(2.5f);
        studio.Shoot("film");
        run.Wait(5);
        studio.Shoot("film-unlocked");
        run.Tap("CloseAdvert");

        // Any advert would do for the film, but this one must be of the type "web" to give the
        // page pictures.
        run.WaitUntil(
            () => ZelAdLoader.instace is { Ad_Exist: true, Ad_type: "web" } && run.Shows("VideoOffer"),
            seconds: 40
        );
        run.Tap("VideoOffer");
        run.Tap("WatchAdvert");
        run.Wait(2.5f);
        studio.Shoot("page");
        run.Wait(5);
        studio.Shoot("page-unlocked");
    }
}
