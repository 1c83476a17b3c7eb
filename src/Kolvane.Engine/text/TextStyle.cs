namespace Kolvane.Engine.Text;

public enum FontWeight
{
    Medium,
    Bold,
    Black,
}

public enum TextAlign
{
    Right,
    Center,
    Left,
}

/// <summary>A stroke painted under the letters. The width is the whole stroke's; 0 is no outline.</summary>
public readonly record struct TextOutline(SKColor Color, float Width);
