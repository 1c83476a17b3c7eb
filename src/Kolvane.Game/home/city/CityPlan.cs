using Kolvane.Game.Home.Buildings;
using Kolvane.Game.Home.City.Models;

namespace Kolvane.Game.Home.City;

/// <summary>A building's ground, by its middle and its size in x and z.</summary>
/// <param name="Height">Of what stands on it, as far as a tap on it should count.</param>
/// <param name="Tag">Where the name tag lies, from the middle.</param>
/// <param name="Raise">Adds the building to a mesh. The stadium has models of its own.</param>
internal sealed record Lot(Vector2 Center, Vector2 Size, float Height, Vector2 Tag, Action<MeshBuilder, Growth>? Raise)
{
    /// <summary>How far to the right of the middle the collect button floats, clear of the neighbours' tags.</summary>
    public float Coin { get; init; } = 3.5f;
}

/// <summary>Where things lie in the city. The stadium stands on the origin, in a square of four roads.</summary>
internal static class CityPlan
{
    /// <summary>From the origin to the middle of each road.</summary>
    public const float Road = 17.5f;

    /// <summary>From the middle of a road to the middle of a lane.</summary>
    public const float Lane = 0.95f;

    /// <summary>The interface's units in one unit of the plan.</summary>
    public const float Zoom = 10.6f;

    /// <summary>The direction from which the city is seen.</summary>
    public static readonly Quaternion View = Quaternion.Euler(35, -45, 0);

    public static readonly Dictionary<Building, Lot> Lots = new()
    {
        [Building.Stadium] = new(new(0, 0), new(29, 29), 6, new(10, -11), null),
        [Building.Training] = new(new(0, -27.5f), new(28.4f, 13.4f), 2, new(6, -7.5f), FacilityModels.TrainingGround),
        [Building.Recovery] = new(new(-27.5f, -27.5f), new(13, 13), 7, new(6, -6.5f), FacilityModels.Recovery),
        [Building.Central] = new(new(-7.5f, 27.5f), new(13, 13), 11, new(3.5f, -5), FacilityModels.CentralBuilding),
        [Building.PublicRelations] = new(
            new(8, 27.5f),
            new(13, 13),
            7,
            new(5.2f, -5.2f),
            FacilityModels.PublicRelations
        ),
        [Building.Transfers] = new(new(-27.5f, 7.5f), new(13, 13), 9, new(3.5f, -7.3f), FacilityModels.Transfers),
        [Building.CoffeeShop] = new(new(27.5f, 7.5f), new(13, 13), 6, new(6.6f, -4.4f), ShopModels.CoffeeShop),
        [Building.FastFood] = new(new(27.5f, -8), new(13, 13), 6, new(6.5f, -4.5f), ShopModels.FastFood)
        {
            Coin = -3.5f,
        },
        [Building.SportsShop] = new(new(27.5f, 27.5f), new(13, 13), 7, new(6, -5), ShopModels.SportsShop)
        {
            Coin = 4.6f,
        },
        [Building.TicketOffice] = new(new(26.5f, -26.5f), new(11, 11), 7, new(4.6f, -4.6f), ShopModels.TicketOffice)
        {
            Coin = -3.8f,
        },
    };

    public static Sun NewSun() => new() { Direction = new(-0.5f, 0.76f, -0.42f), GroundHeight = 10 * Props.Coat };
}
