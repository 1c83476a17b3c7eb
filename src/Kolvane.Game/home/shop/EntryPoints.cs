/*
 * Gives ZelPlugins a ShowShopPopup method through an extension block; its body is empty.
 */
namespace Kolvane.Game.Home.Shop;

public static class EntryPoints
{
    extension(ZelPlugins plugins)
    {
        public void ShowShopPopup() { }
    }
}
