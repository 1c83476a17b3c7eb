/*
 * Gives ZelPlugins an OpenWebPop call that returns without doing anything.
 */
namespace Kolvane.Game.Ui.Web;

public static class EntryPoints
{
    extension(ZelPlugins plugins)
    {
        public void OpenWebPop(string url, bool syncafter) { }
    }
}
