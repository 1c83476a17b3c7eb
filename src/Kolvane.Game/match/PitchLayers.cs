/*
 * Names collider kinds as separate bits, so that one Senses mask can cover several of them at
 * once.
 */
namespace Kolvane.Game.Match;

/// <summary>The collider layers of the pitch.</summary>
public static class PitchLayers
{
    public const int Scenery = 1;
    public const int Ball = 2;
    public const int Side1 = 4;
    public const int Side2 = 8;
    public const int Footballers = Side1 | Side2;

    public static int Side(int team) => team == 1 ? Side1 : Side2;
}
