/*
 * Adds ShowTrainingPopup to ZelPlugins as an extension with an empty body.
 */
namespace Kolvane.Game.Squad.Training;

public static class EntryPoints
{
    extension(ZelPlugins plugins)
    {
        public void ShowTrainingPopup() { }
    }
}
