/*
 * Walks one run through the settings and their sign-in dialogs, then through the popups of the
 * home screen. Each dialog is closed before the next is opened, as all of them share the run. The
 * last picture needs a restart, so it comes after everything else.
 */
using Kolvane.Engine.Ui;
using Kolvane.Game.Home.Bonus;
using Kolvane.Game.Ui;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>The settings with their dialogs, and the popups that greet a returning player.</summary>
internal sealed class AccountTour : ITour
{
    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome(club => (club.BonusDays, club.MatchesPlayed) = (2, 3));
        run.Tap("Settings");
        run.Wait(3);
        studio.Shoot("settings");
        run.Tap("Google");
        studio.Shoot("sign-in");
        run.Tap("Close");
        run.Tap("Mobile");
        run.Type(run.Find<InputField>("Number"), "09121234567");
        run.Tap("SendCode");
        studio.Shoot("mobile");
        run.Tap("Close");
        // The first tap closes the mobile dialog, this one the settings beneath it.
        run.Tap("Close");
        run.Wait(2);

        run.Tap("DailyBonus");
        studio.Shoot("bonus");
        run.Tap("Close");
        run.Tap("Friends");
        studio.Shoot("invitation");
        run.Tap("Close");

        ZelPlugins.instace.ShowFiveStarPopup();
        run.Settle();
        studio.Shoot("rating");
        run.Tap("Star4");
        studio.Shoot("comment");

        // Deleted before the restart, so that the game starts up with no stored banner id.
        run.Device.Store.DeleteKey("bannerid");
        run.Restart();
        studio.Shoot("banner");
    }
}
