/*
 * Extends ZelPlugins with league openers whose bodies are empty, so a call bound to them does
 * nothing.
 */
namespace Kolvane.Game.Community.Leagues;

public static class EntryPoints
{
    extension(ZelPlugins plugins)
    {
        public void ShowLeaguePopup() { }

        public void ShowLeagueRegPopup() { }

        public void ShowCalanderPopup() { }

        public void ShowRankingPopup() { }

        public void ShowYRankingPopup() { }
    }
}
