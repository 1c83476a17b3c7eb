/*
 * Shows a building's present level beside the next one, each as a card with a picture and stats,
 * over the upgrade button. Show reads the building's table, prices the button and rebuilds both
 * cards, and it runs again after an upgrade. The statsOf function given to the constructor turns a
 * table row into stat lines, so one panel class serves earners, facilities and a building without
 * stats.
 */
using Kolvane.Game.Home.Buildings;
using Kolvane.Game.Home.City.Models;

namespace Kolvane.Game.Home.Upgrades;

/// <summary>A building as it is and as it would be, over the button that upgrades it.</summary>
internal sealed class LevelPanel : Column
{
    private const float PictureSide = 240;

    private readonly Func<Building, Json, Stat[]> statsOf;
    private readonly Row levels = new() { Width = Length.Fill, Gap = 6 };

    /// <param name="statsOf">What a row of the building's table gives.</param>
    public LevelPanel(Action upgrade, Func<Building, Json, Stat[]> statsOf)
    {
        this.statsOf = statsOf;
        (Active, Width, Gap) = (false, Length.Fill, Theme.Gap);
        Button = new UpgradeButton("Upgrade", upgrade, 300, 62);
        Children = [levels, Button];
    }

    public UpgradeButton Button { get; }

    /// <summary>
    /// Table rows are indexed by level, with row 0 for a building not yet built.
    /// </summary>
    public void Show(Building building)
    {
        var level = building.Level;
        // Capped so that the table is not read past its highest level: at level 3 of 10 the next
        // row is 4, at level 10 it stays 10.
        var next = Math.Min(level + 1, building.HighestLevel);
        var (nowPicture, nextPicture) = BuildingModels.UpgradePictures(building);
        Active = true;
        // An earner's row holds income in column 1 and capacity in column 2, so its price is in
        // column 3. Other rows have a single value, and the price is in column 2.
        Button.Show(
            building.Table[next][building.Earns ? 3 : 2].Int,
            builds: level == 0 && building != Building.Transfers
        );

        var now = new Tile { Corners = Theme.ButtonRadius, Stroke = Theme.QuietStroke };
        var then = new Rays(Theme.Cream.Mix(Theme.Gold, 0.2f))
        {
            Stroke = new(Theme.Prize.Bottom, 2),
            Light = Theme.White.WithOpacity(0.45f),
        };
        // Show is called repeatedly on the same panel, and without this the new cards would be
        // added after the old ones.
        levels.DestroyChildren();
        levels.AddRange([
            Card(now, "سطح فعلی", level, level, nowPicture, Theme.Ink, 196),
            new Icon("arrow-left", 44),
            Card(
                then,
                next > level ? "سطح بعدی" : "بالاترین سطح",
                level + 1,
                next,
                nextPicture,
                Theme.Gain,
                PictureSide
            ),
        ]);

        // Fills the given ground and returns it. Both pictures sit in a box of height 240, though
        // the present one is only 196, so the stat rows of the two cards start level.
        Box Card(Box ground, string caption, int shownLevel, int row, Picture? picture, SKColor ink, float side)
        {
            (ground.Width, ground.Padding) = (Length.Fill, 10);
            ground.Add(
                new Column
                {
                    Width = Length.Fill,
                    Gap = 5,
                    Children =
                    [
                        Header(caption, shownLevel),
                        new Element { Height = PictureSide, Children = [new Image(picture, side)] },
                        .. statsOf(building, building.Table[row]).Select(stat => StatRow(stat, ink)),
                    ],
                }
            );
            return ground;
        }
    }

    private static Row Header(string caption, int level) =>
        new()
        {
            Width = Length.Fill,
            Padding = new(Right: 4),
            Children =
            [
                new Heading(caption),
                new Spacer(),
                new Pill
                {
                    Padding = Insets.Sides(12, 1),
                    Children = [new Heading("level " + level, 15) { Color = Theme.White }],
                },
            ],
        };

    private static Row StatRow(Stat stat, SKColor ink) =>
        new()
        {
            Width = Length.Fill,
            Height = 36,
            Padding = Insets.Sides(10),
            Gap = 5,
            Corners = 10,
            Fill = Theme.White,
            Children =
            [
                new Caption(stat.Caption) { Width = Length.Fill },
                new Icon("coin", 24) { Active = stat.InCoins },
                new Heading(stat.Value, 17) { Color = ink },
            ],
        };
}
