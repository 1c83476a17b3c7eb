/*
 * Shows the calendar's matches as list rows, each with two clubs, their goals and a background for
 * the result. CalListManager ties the data manager to the row type, and each CalItem is filled
 * through SetItemData. That passes the match to both Side objects, which read their own half of
 * its fields, and then picks the colour from the player's point of view.
 */
using Kolvane.Game.Community.Lists;

namespace Kolvane.Game.Community.Leagues;

public sealed record CalItemData(int mId, Json data);

public sealed class CalDataManager : DataManager<CalDataManager, CalItemData>;

public sealed class CalListManager() : ListManager<CalListManager, CalItemData, CalItem>(new CalDataManager());

/// <summary>A match of the calendar, coloured by how it went for the club.</summary>
public sealed class CalItem : Row, IListRow<CalItemData>
{
    private readonly Side p1 = new(1);
    /// <summary>
    /// Laid out in the opposite direction to the first side, so that both goals stand next to the
    /// colon and the logos at the outer ends.
    /// </summary>
    private readonly Side p2 = new(2) { LeftToRight = true };

    public CalItem()
    {
        (Width, Height, Padding, Gap, Corners) = (
            Length.Fill,
            56,
            Insets.Sides(Theme.Gap),
            Theme.Gap,
            Theme.FieldRadius
        );
        Children = [p1, new Heading(":", 24), p2];
    }

    public void SetItemData(CalItemData itemData, int itemIndex)
    {
        var match = itemData.data;
        p1.Show(match);
        p2.Show(match);
        var isFirst = match["pl1"].Int == ZelPrefs.instace.GetInt("uid");
        // A match still to be played has "-" for goals, and is coloured as a draw.
        var lead = (match.Lenient["g1"].Int - match.Lenient["g2"].Int) * (isFirst ? 1 : -1);
        // The lead is the first club's goals less the second's, with the sign turned when the
        // player is not first. At 3:1 the first club gets 2 and Mint, while the second gets -2 and
        // Blush.
        Fill = lead switch
        {
            > 0 => Theme.Mint,
            < 0 => Theme.Blush,
            _ => Theme.Mist,
        };
    }

    private sealed class Side : Row
    {
        /// <summary>
        /// Completes the field names: side 2 reads "log2", "n2" and "g2", so one class serves both
        /// clubs.
        /// </summary>
        private readonly int number;
        private readonly Image logo = new(null, 44);
        private readonly Label clubName = new Heading { Width = Length.Fill, Align = TextAlign.Center };
        private readonly Label goals = new Heading("", 24);

        public Side(int number)
        {
            (this.number, Width, Gap) = (number, Length.Fill, Theme.SmallGap);
            Children = [logo, clubName, goals];
        }

        public void Show(Json match)
        {
            logo.Picture = AssetManager.instace.Logos[match[$"log{number}"].Int];
            (clubName.Text, goals.Text) = (match[$"n{number}"].Text, match[$"g{number}"].Text);
        }
    }
}
