/*
 * Lets ZelPlugins open the alliance screen, as a new popup.
 */
namespace Kolvane.Game.Community.Alliances;

public static class EntryPoints
{
    extension(ZelPlugins plugins)
    {
        public void ShowEtehadPopup() => plugins.Open(new EtehadPopup());
    }
}
