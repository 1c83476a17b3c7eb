/*
 * Draws energy and readiness as the same pill-shaped bar over a faint track; only energy changes
 * its colour with the value.
 */
namespace Kolvane.Game.Squad.Cards;

/// <summary>The bars of a player's energy and readiness, wherever they are shown.</summary>
public static class Vitals
{
    public const int Full = 100;

    private const int LowEnergyBelow = 30;
    private const int HighEnergyFrom = 70;

    private static readonly SKColor Track = Theme.White.WithOpacity(0.2f);

    /// <summary>High, middle and low.</summary>
    public static IReadOnlyList<Brush> EnergyBarColors { get; } = [Theme.Go.Face, Theme.Prize.Face, Theme.Danger.Face];

    public static Brush ReadinessColor { get; } = Theme.Navigate.Face;

    /// <summary>A value as the cards write it: the number, then "/ 100".</summary>
    public static string Text(int value) => $"{value}/ {Full}";

    /// <summary>
    /// Picks from EnergyBarColors by index, so the order high, middle, low must hold: 70 gives the
    /// first, 69 and 30 the second, 29 the third. A negative energy also takes the high colour.
    /// </summary>
    public static Brush EnergyColor(int energy) =>
        EnergyBarColors[
            energy is < 0 or >= HighEnergyFrom ? 0
            : energy >= LowEnergyBelow ? 1
            : 2
        ];

    internal static void DrawEnergy(Painter painter, SKRect bar, int energy) =>
        Draw(painter, bar, energy, EnergyColor(energy));

    internal static void DrawReadiness(Painter painter, SKRect bar, int readiness) =>
        Draw(painter, bar, readiness, ReadinessColor);

    private static void Draw(Painter painter, SKRect bar, int value, Brush color)
    {
        painter.Fill(bar, Corners.Pill, Track);
        // The bar grows from the right edge: 25 in a bar 200 wide puts Left at Right - 50. Values
        // over 100 just fill it, and zero or less leaves the bare track.
        if (value > 0)
            painter.Fill(bar with { Left = bar.Right - bar.Width * Math.Min(value, Full) / Full }, Corners.Pill, color);
    }
}
