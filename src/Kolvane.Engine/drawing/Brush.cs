namespace Kolvane.Engine.Drawing;

/// <summary>What fills a shape: one colour, or a gradient from its top to its bottom.</summary>
public readonly record struct Brush(SKColor Top, SKColor Bottom)
{
    public bool IsVisible => Top.Alpha > 0 || Bottom.Alpha > 0;

    public static implicit operator Brush(SKColor color) => new(color, color);
}

/// <summary>A line round a shape, drawn inside its edge.</summary>
public readonly record struct Stroke(SKColor Color, float Width);

/// <summary>A hard copy of a shape, drawn under it and further down.</summary>
public readonly record struct Shadow(SKColor Color, float Drop);

/// <summary>The radii of a rectangle's corners. One too large for its sides makes a pill.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    public static Corners Pill => 1000;

    public static Corners Top(float radius) => new(radius, radius, 0, 0);

    public static Corners Bottom(float radius) => new(0, 0, radius, radius);

    public Corners Inset(float by) =>
        new(
            Math.Max(0, TopLeft - by),
            Math.Max(0, TopRight - by),
            Math.Max(0, BottomRight - by),
            Math.Max(0, BottomLeft - by)
        );

    public static implicit operator Corners(float radius) => new(radius, radius, radius, radius);
}
