/*
 * Takes one club's city from new to level 2 and then to the highest level, with pictures of the
 * map and the upgrade panels on the way. Levels are written straight into the club, and time is
 * then skipped or waited for so that the city can show them. The two upgrade helpers expect a
 * closed panel and leave one closed, so they can follow each other. The switch to the bus camera
 * comes last, as nothing switches it back.
 */
using System.Numerics;
using Kolvane.Engine.Timing;
using Kolvane.Game.Home.Buildings;
using Kolvane.Game.Home.City;
using Kolvane.Server.Clubs;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>The city new and fully built, its four corners, the team's bus and every upgrade panel.</summary>
internal sealed class CityTour : ITour
{
    /// <summary>
    /// A drag pulls the map along, so the corner that comes into view lies opposite: right and down
    /// by (900, 700) shows the top left. Nothing recentres the map in between, so each drag starts
    /// from where the last one ended.
    /// </summary>
    private static readonly (string Name, Vector2 Drag)[] Corners =
    [
        ("top-left", new(900, 700)),
        ("top-right", new(-900, 700)),
        ("bottom-right", new(-900, -700)),
        ("bottom-left", new(900, -700)),
    ];

    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome();
        studio.Shoot("new");
        run.Tap("Build-tick");
        studio.Shoot("build");
        run.Tap("Close");

        run.Arrange(club => BuildAll(club, 2));
        run.Skip(TimeSpan.FromMinutes(4));
        run.Wait(10);
        studio.Shoot("built");
        run.Tap("Tag-stadium");
        run.Wait(0.3f);
        studio.Shoot("tag-open");
        ShootUpgrades(studio, run);

        run.Arrange(club => BuildAll(club, 10));
        // Swaps the first stadium object for the second by hand, before the wait and the picture.
        var city = ClubCity.instace;
        (city.Staduims[0].Active, city.Staduims[1].Active) = (false, true);
        run.Wait(10);
        studio.Shoot("highest");
        // Shot under its own name, as the building's key would overwrite the picture taken at
        // level 2.
        ShootUpgrade(studio, run, Building.FastFood, "highest");
        foreach (var (name, drag) in Corners)
        {
            run.Drag(run.World.Screen.Size / 2, run.World.Screen.Size / 2 + drag);
            run.Wait(0.2f);
            studio.Shoot(name);
        }

        (city.MainCam.Active, city.BusCam.Active, city.TeamBus.Bus.Active) = (false, true, true);
        city.TeamBus.Bus.MoveTo(city.TeamBus.BusStop1.Position, 3);
        // Shoots while the move begun above is under way.
        run.Wait(2.6f);
        studio.Shoot("bus");
    }

    /// <summary>
    /// Caps the level at what each building allows: a level of 10 becomes 5 where 5 is the highest.
    /// The stadium is left out of the loop because its levels are an array, filled as a whole
    /// below.
    /// </summary>
    private static void BuildAll(Club club, int level)
    {
        foreach (var building in Building.All.Except([Building.Stadium]))
            club.Buildings.Levels[building.Key] = Math.Min(level, building.HighestLevel);
        Array.Fill(club.Buildings.Stadium, Math.Min(level, Building.Stadium.HighestLevel));
    }

    /// <summary>
    /// The stadium goes apart from the rest: its tag must already be open, as Play leaves it, and
    /// one of its info buttons is tapped before the picture.
    /// </summary>
    private static void ShootUpgrades(Studio studio, GameRun run)
    {
        run.Tap("Upgrade-stadium");
        run.Tap("Info-rakht");
        studio.Shoot("upgrade-stadium");
        run.Tap("Close");
        foreach (var building in Building.All.Except([Building.Stadium]))
            ShootUpgrade(studio, run, building, building.Key);
    }

    /// <summary>
    /// The upgrade button belongs to the building's tag, so the tag is tapped first and given 0.3
    /// seconds to open.
    /// </summary>
    private static void ShootUpgrade(Studio studio, GameRun run, Building building, string name)
    {
        run.Tap($"Tag-{building.Key}");
        run.Wait(0.3f);
        run.Tap($"Upgrade-{building.Key}");
        studio.Shoot($"upgrade-{name}");
        run.Tap("Close");
    }
}
