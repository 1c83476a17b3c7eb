using Microsoft.Extensions.Logging;

namespace Kolvane.Game.Ui.Effects;

/// <summary>Scales the interface by the height of a wide window and by the width of any other.</summary>
public sealed class MobileRatioFixer : Component
{
    private const float WideRatio = 1.77f;

    protected override void Awake()
    {
        var size = World.Screen.PixelSize;
        World.Log.LogDebug("{Height}-{Width}-{Ratio}", size.Y, size.X, size.X / size.Y);
        Fit();
    }

    // Unlike a phone's screen, a window changes its shape.
    protected override void Update() => Fit();

    private static void Fit()
    {
        var size = World.Screen.PixelSize;
        World.Screen.Fit = size.X / size.Y > WideRatio ? ScreenFit.Height : ScreenFit.Width;
    }
}
