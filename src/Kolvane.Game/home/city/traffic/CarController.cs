namespace Kolvane.Game.Home.City.Traffic;

/// <summary>Holds the city's cars, and hands each the road of its own index.</summary>
public sealed class CarController : Object3D
{
    public CarController(IReadOnlyList<Road> roads, IReadOnlyList<Car> cars)
    {
        (Roads, this.cars) = (roads, cars);
        Children = [.. roads.SelectMany(road => road.points), .. cars];
    }

    public IReadOnlyList<Road> Roads { get; }
    public IReadOnlyList<Car> cars { get; }

    protected override void Awake()
    {
        for (var i = 0; i < cars.Count; i++)
            cars[i].road = Roads[i];
    }
}
