/*
 * Shows the stadium's picture over a row of cards, one for each part. A part's position in
 * StadiumPart.All is its index throughout: in Parts, in the stadium's levels and in the upgrade
 * callback. The cards own their tooltips, but this panel places them over the picture and can hide
 * them together.
 */
using Kolvane.Game.Home.Buildings;
using Kolvane.Game.Home.City.Models;

namespace Kolvane.Game.Home.Upgrades;

/// <summary>The stadium over a card for each of its parts.</summary>
internal sealed class StadiumPanel : Column
{
    private readonly Image picture = new(null, 290) { Floats = true };

    public StadiumPanel(Action<int> upgrade)
    {
        (Active, Width, Gap) = (false, Length.Fill, Theme.Gap);
        // Must precede Children, which takes both the cards and their tooltips from Parts.
        Parts = [.. StadiumPart.All.Select((part, index) => new StadiumPartCard(part, () => upgrade(index)))];
        Children =
        [
            new Rays(Theme.Navigate.Face)
            {
                Width = Length.Fill,
                Height = 236,
                Children = [picture, .. Parts.Select(part => part.tooltip_pop)],
            },
            new Row
            {
                Width = Length.Fill,
                Gap = 10,
                Children = Parts,
            },
        ];
    }

    public StadiumPartCard[] Parts { get; }

    public void Show()
    {
        Active = true;
        // A style number outside the list, negative ones included, gives null, and the first style
        // is used instead.
        var style = StadiumModel.Styles.ElementAtOrDefault(ZelPrefs.instace.Gconf["Stadium"].Int);
        picture.Picture = BuildingModels.PictureOf(style ?? StadiumModel.Styles[0]);
        for (var i = 0; i < Parts.Length; i++)
            Parts[i].Show(Building.Stadium.Levels[i].Int);
    }

    public void HideTooltips()
    {
        foreach (var part in Parts)
            part.tooltip_pop.Active = false;
    }
}
