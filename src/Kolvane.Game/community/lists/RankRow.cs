/*
 * Builds one row of a club table and repaints it for whichever club it is given. The constructor
 * lays out rank, name and power; a subclass then calls Figure for its further columns and keeps
 * the returned labels. Its own Show first calls the one here, then writes the texts of those
 * labels. Header needs the same widths in the same order as the Figure calls, or the captions
 * drift off their columns.
 */
namespace Kolvane.Game.Community.Lists;

/// <summary>A row of any table of clubs: the rank, the name, the power, and whatever figures a table adds.</summary>
public class RankRow : Row
{
    public const float RowHeight = 44;

    private const float PowerHeight = 28;
    private const float PowerWidth = 62;
    private const float CellGap = 6;

    private static readonly Insets Inset = Insets.Sides(6);

    /// <summary>
    /// Labels made by Figure, kept so that Show can recolour them along with the name.
    /// </summary>
    private readonly List<Label> figures = [];

    public RankRow()
    {
        (Width, Height, Padding, Gap, Corners) = (Length.Fill, RowHeight, Inset, CellGap, Theme.FieldRadius);
        Children = [Rank, ClubName, Power];
    }

    public RankStar Rank { get; } = new();
    public Label ClubName { get; } = new Heading("", 15) { Width = Length.Fill };
    public PowerBadge Power { get; } = new(height: PowerHeight);

    /// <summary>The row is the player's own, and is marked so.</summary>
    public bool IsOwn { get; private set; }

    /// <summary>The captions over such rows, given those of the figures with their widths.</summary>
    public static Row Header(string title, params (string Caption, float Width)[] columns) =>
        new()
        {
            Width = Length.Fill,
            Height = 28,
            Padding = Inset,
            Gap = CellGap,
            Children =
            [
                new Heading(title) { Width = Length.Fill },
                .. columns
                    .Prepend((Caption: "قدرت", Width: PowerWidth))
                    .Select(column => new Caption(column.Caption)
                    {
                        Width = column.Width,
                        Align = TextAlign.Center,
                        FontSize = 13,
                    }),
            ],
        };

    protected void Show(int rank, string name, int power, bool own)
    {
        (Rank.Rank, ClubName.Text, Power.Power, IsOwn) = (rank, name, power, own);
        Power.Shield.Picture = PowerBands.Shields[PowerBands.Band(power)];
        Fill = own ? Theme.Header : Theme.White;
        var ink = own ? Theme.White : Theme.Ink;
        // HasStar already reflects the rank assigned at the top of this method. A number on a star
        // keeps the dark ink even in the player's own row; without a star it follows the row's
        // ink.
        Rank.Label.Color = Rank.HasStar ? Theme.Ink : ink;
        // Append yields the name after the figures without adding it to the list.
        foreach (var label in figures.Append(ClubName))
            label.Color = ink;
    }

    /// <summary>Adds a column at the left end.</summary>
    protected Label Figure(float width, string? icon = null)
    {
        // The label fills what the icon and gap leave: a column 72 wide with an icon keeps 72 - 22
        // - 3 = 47 for its text.
        var label = new Heading("", 15)
        {
            Width = Length.Fill,
            Align = icon is null ? TextAlign.Center : TextAlign.Right,
        };
        figures.Add(label);
        Add(
            new Row
            {
                Width = width,
                Gap = 3,
                Children = icon is null ? [label] : [new Icon(icon, 22), label],
            }
        );
        return label;
    }
}
