/*
 * Shows a rank as a number, with a star picture for the ranks that have one; setting Rank updates
 * text, picture and visibility together.
 */
namespace Kolvane.Game.Community.Lists;

/// <summary>A rank: the first three stand in a star of gold, silver or bronze.</summary>
public sealed class RankStar : Element
{
    private static readonly string[] Stars = ["icons/level-badge", "badges/rank-2", "badges/rank-3"];

    private readonly Image star;

    public RankStar(int rank = 0, float side = 36)
    {
        Both = side;
        star = Add(new Image(null, side));
        // The font follows the side: 36 gives 16.92, rounded to 17, and 52 gives 24.
        Label = Add(new Heading("", MathF.Round(side * 0.47f)));
        // Must come after both children exist, because the setter writes to them.
        Rank = rank;
    }

    public Label Label { get; }

    public bool HasStar => star.Active;

    public int Rank
    {
        get;
        set
        {
            field = value;
            Label.Text = $"{value}";
            // Rank 1 reads index 0 and rank 3 index 2. Ranks such as 0 or 4 fall outside the array
            // and give null, which hides the star.
            star.Picture = Stars.ElementAtOrDefault(value - 1) is { } file ? Picture.Load(file) : null;
            star.Active = star.Picture is not null;
        }
    }
}
