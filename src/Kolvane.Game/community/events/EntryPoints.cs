/*
 * Adds parameterless methods with empty bodies to ZelPlugins, called as if they were its own.
 */
namespace Kolvane.Game.Community.Events;

public static class EntryPoints
{
    extension(ZelPlugins plugins)
    {
        public void ShowWorldCupPopup() { }

        public void ShowTeamOfTheYearPopup() { }

        public void ShowEftekharPopup() { }

        public void ShowEventsPopup() { }
    }
}
