/*
 * Shoots the market after its first search, a purchase and two further searches, the last of which
 * is to find nobody.
 */
using Kolvane.Game.Ui.Widgets;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

internal sealed class MarketTour : ITour
{
    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome();
        run.Tap("Market");
        run.Settle();
        studio.Shoot("first-search");

        // Found once and kept: both values, 60 and later 70, go to this same widget.
        var power = run.Find<ZelSliderTypeB>();
        power.UiSlider1.Value = 60;
        run.Tap("Search");
        run.Tap("Buy");
        studio.Shoot("bought");

        run.Tap("Bdiamond");
        run.Tap("Search");
        run.Wait(2);
        studio.Shoot("stars");
        power.UiSlider2.Value = 70;
        run.Tap("Search");
        studio.Shoot("nobody");
    }
}
