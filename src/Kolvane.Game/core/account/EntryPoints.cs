/*
 * Gives ZelPlugins a ShowSettingPopup method whose body does nothing.
 */
namespace Kolvane.Game.Core.Account;

public static class EntryPoints
{
    extension(ZelPlugins plugins)
    {
        public void ShowSettingPopup() { }
    }
}
