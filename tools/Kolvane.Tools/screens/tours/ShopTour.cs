/*
 * Shoots the shop's tabs in order, pairing each name with its index: offers is Tab0 and services
 * is Tab3.
 */
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

internal sealed class ShopTour : ITour
{
    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome();
        run.Tap("Shop");
        foreach (var (tab, name) in ((string[])["offers", "coins", "diamonds", "services"]).Index())
        {
            run.Tap($"Tab{tab}");
            studio.Shoot(name);
        }
    }
}
