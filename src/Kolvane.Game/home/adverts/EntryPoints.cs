/*
 * Adds a ShowVideoOfferPopup extension to ZelPlugins that does nothing when called.
 */
namespace Kolvane.Game.Home.Adverts;

public static class EntryPoints
{
    extension(ZelPlugins plugins)
    {
        public void ShowVideoOfferPopup() { }
    }
}
