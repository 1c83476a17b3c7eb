namespace Kolvane.Engine.Ui;

/// <summary>A width or a height: a number of units, what the content needs, or a share of the free room.</summary>
public readonly record struct Length(float? Units, float Weight)
{
    public static Length Auto => default;
    public static Length Fill => Share(1);

    public bool Fills => Weight > 0;

    /// <summary>Like <see cref="Fill"/>, but weighed against the other filling children of a row or column.</summary>
    public static Length Share(float weight) => new(null, weight);

    public static implicit operator Length(float units) => new(units, 0);
}

/// <summary>Room on the four sides of a box.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 TopLeft => new(Left, Top);
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>The same to the left and right, and the same above and below.</summary>
    public static Insets Sides(float horizontal, float vertical = 0) => new(horizontal, vertical, horizontal, vertical);

    public static implicit operator Insets(float all) => new(all, all, all, all);
}

/// <summary>A point of a box, as shares of its width and height from the top left.</summary>
public readonly record struct Anchor(float X, float Y)
{
    /// <summary>False only in the default value, which leaves the choice to another.</summary>
    private readonly bool isSet = true;

    public static Anchor TopLeft => new(0, 0);
    public static Anchor Top => new(0.5f, 0);
    public static Anchor TopRight => new(1, 0);
    public static Anchor Left => new(0, 0.5f);
    public static Anchor Center => new(0.5f, 0.5f);
    public static Anchor Right => new(1, 0.5f);
    public static Anchor BottomLeft => new(0, 1);
    public static Anchor Bottom => new(0.5f, 1);
    public static Anchor BottomRight => new(1, 1);

    /// <summary>Where this point lies in a box of the given size.</summary>
    public Vector2 In(Vector2 size) => new(X * size.X, Y * size.Y);

    internal Anchor Or(Anchor fallback) => isSet ? this : fallback;
}
