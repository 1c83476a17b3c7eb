/*
 * Reads the reply to "fbon" as the open day and stores it as "bd", from which the bonus popup
 * picks the day to open; a reply below 1 leaves the bonus state alone but still refreshes the
 * NewFriends badge.
 */
namespace Kolvane.Game.Home.Bonus;

/// <summary>Asks the server which day of the login bonus is open, and sets the home screen's buttons and badges.</summary>
public static class DailyBonus
{
    public const int Days = 5;

    private const int LastInviteStep = 2;

    extension(ZelConnect gateway)
    {
        public void CheckDailyBonus() => gateway.POST(new Form("fbon").WithDevice(), OnChecked, loading: true);
    }

    private static void OnChecked(Json reply)
    {
        var (home, prefs) = (HomeManager.instace, ZelPrefs.instace);
        var (openDay, invited, inviteStep) = (reply.Lenient.Int, prefs.GetInt("inv"), prefs.GetInt("invstep"));
        if (openDay >= 1)
        {
            if (prefs.GetInt("bds") > Days)
            {
                home.DailyBanner.Active = home.NewDailyBonus.Active = false;
                return;
            }
            prefs.SetInt("bd", openDay);
            // With invstep 1 and inv 2 the banner shows, with invstep 3 it hides, and with 1 and 1
            // it stays as it was.
            if (inviteStep > LastInviteStep || inviteStep != invited)
                home.MoarefiBanner.Active = inviteStep <= LastInviteStep;
            home.DailyBanner.Active = home.NewDailyBonus.Active = openDay <= Days;
        }
        home.NewFriends.Active = inviteStep is >= 0 and <= LastInviteStep && invited > inviteStep;
    }
}
