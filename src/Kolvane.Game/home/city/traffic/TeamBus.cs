using Kolvane.Game.Home.City.Models;
using static Kolvane.Game.Home.City.CityPlan;

namespace Kolvane.Game.Home.City.Traffic;

/// <summary>The bus that brings a new club's team, hidden until the tutorial shows it, and its three stops.</summary>
public sealed class TeamBus : Object3D
{
    /// <summary>The bus's own turn, in degrees, on its way out of the city from the second stop.</summary>
    public const float LeavingTurn = -172;

    private const float Kerbside = -CityPlan.Road - Lane;

    private static readonly Mesh Coach = Vehicles.Bus(Paints.Gold);

    public TeamBus()
    {
        LocalRotation = Quaternion.Euler(0, -180 - LeavingTurn, 0);
        Bus = Add(
            new Model(Coach)
            {
                Name = "Bus",
                CastsShadow = true,
                Active = false,
                LocalScale = new(1.15f),
            }
        );
        (Bus.Position, Bus.Rotation) = (new(-62, 0, Kerbside), Quaternion.Euler(0, 90, 0));
        BusStop1 = Stop(new(-3, 0, Kerbside));
        BusStop2 = Stop(new(CityPlan.Road - Lane, 0, Kerbside));
        BusStop3 = Stop(new(CityPlan.Road - Lane, 0, -80));
    }

    public Object3D Bus { get; }

    /// <summary>In front of the stadium's gate.</summary>
    public Object3D BusStop1 { get; }

    /// <summary>At the next crossing.</summary>
    public Object3D BusStop2 { get; }

    /// <summary>Out of sight.</summary>
    public Object3D BusStop3 { get; }

    private Object3D Stop(Vector3 place)
    {
        var stop = Add(new Object3D());
        stop.Position = place;
        return stop;
    }
}
