/*
 * Fills one line of the weekly board with a club's score and prize, on top of the columns of
 * RankRow, or hides the line when there is no club.
 */
using Kolvane.Game.Community.Lists;

namespace Kolvane.Game.Community.Rankings;

/// <summary>A row of the weekly board under the podium.</summary>
public sealed class RankItem : RankRow
{
    private const float ScoreWidth = 46;

    /// <summary>
    /// Kept per row because it depends on the currency, and Header needs it to line up its caption.
    /// </summary>
    private readonly float prizeWidth;

    public RankItem(Currency prize)
    {
        (Height, prizeWidth) = (Length.Fill, prize == Currency.Coins ? 72 : 58);
        // Score before reward, the order in which Header lists their captions.
        ItemScore = Figure(ScoreWidth);
        ItemReward = Figure(prizeWidth, prize.IconName);
    }

    public Label ItemScore { get; }
    public Label ItemReward { get; }

    public static Row Header(string title, RankItem over) =>
        Header(title, ("امتیاز", ScoreWidth), ("جایزه", over.prizeWidth));

    /// <summary>Without a club the row is hidden.</summary>
    public void Show(int rank, RankingRow? row, string reward)
    {
        Active = row is not null;
        if (row is null)
            return;
        // Ownership is judged by rank against the saved "urank", which RankingManager writes, and
        // not by RankingRow.IsOwn.
        Show(rank, row.Name, row.Power, own: rank == ZelPrefs.instace.GetInt("urank"));
        (ItemScore.Text, ItemReward.Text) = (row.Score, reward);
    }
}
