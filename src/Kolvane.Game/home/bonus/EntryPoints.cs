/*
 * Gives ZelPlugins and ZelConnect extension methods with empty bodies, so that a call bound to one
 * has no effect.
 */
namespace Kolvane.Game.Home.Bonus;

public static class EntryPoints
{
    extension(ZelPlugins plugins)
    {
        public void ShowBonusPopup() { }

        public void ShowInvitePopup() { }

        public void ShowBannerPopup() { }

        public void ShowFiveStarPopup() { }
    }

    extension(ZelConnect gateway)
    {
        public void CheckDailyBonus() { }
    }
}
