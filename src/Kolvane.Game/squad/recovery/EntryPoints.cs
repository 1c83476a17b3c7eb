/*
 * Adds a ShowRecoveryPopup call without parameters to ZelPlugins as an extension.
 */
namespace Kolvane.Game.Squad.Recovery;

public static class EntryPoints
{
    extension(ZelPlugins plugins)
    {
        public void ShowRecoveryPopup() { }
    }
}
