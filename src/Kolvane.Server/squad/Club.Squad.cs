using Kolvane.Server.Squad;

namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    public Energy Energy { get; init; } = new();

    public TrainingItems TrainingItems { get; init; } = new();

    /// <summary>The three training slots: backs, midfield and forwards.</summary>
    public TrainingSlot?[] Training { get; init; } = [null, null, null];

    /// <summary>The day on which each of the four drills was last done.</summary>
    public int[] DrillDoneOn { get; init; } = [0, 0, 0, 0];

    public int DrillPrizeTakenOn { get; set; }

    /// <summary>The day on which each pack was last bought with coins, by its code.</summary>
    public Dictionary<string, int> PackBoughtOn { get; init; } = [];

    /// <summary>The pieces held of the black pack's three puzzles; -1 once a puzzle's player was collected.</summary>
    public int[] PuzzlePieces { get; init; } = [0, 0, 0];

    public long ClinicOpensAt { get; set; }

    /// <summary>When the one-card facility's aerobic training and its pool may be used again.</summary>
    public long AerobicsOpensAt { get; set; }
    public long CardPoolOpensAt { get; set; }

    /// <summary>The time up to which the cards have had their rest.</summary>
    public long CardsRestedAt { get; set; }

    /// <summary>Signs a footballer as a prize, or pays his price where the club has him already.</summary>
    /// <returns>Whether he joined the team.</returns>
    public bool Give(int footballer)
    {
        if (Team.Owns(footballer))
        {
            Earn(Catalogue.Get(footballer).Currency, Catalogue.Get(footballer).Price);
            return false;
        }

        Team.Sign(footballer);
        return true;
    }

    /// <summary>Gives up a card; one that is in the line-up or in training refuses the command.</summary>
    public Card Release(int id)
    {
        var card = Team.Owned(id);
        Refusal.If(Team.Squad.Contains(id), "خطا ، بازیکن جزو ترکیب تیم است");
        Refusal.If(Training.Any(slot => slot?.Footballer == id), "خطا ، بازیکن در حال تمرین است");
        Team.Cards.Remove(card);
        return card;
    }
}
