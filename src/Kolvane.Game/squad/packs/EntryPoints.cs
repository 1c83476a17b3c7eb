/*
 * Declares two extensions on ZelPlugins whose bodies do nothing.
 */
namespace Kolvane.Game.Squad.Packs;

public static class EntryPoints
{
    extension(ZelPlugins plugins)
    {
        public void ShowTransferPopup() { }

        public void ShowoldTransferPopup() { }
    }
}
