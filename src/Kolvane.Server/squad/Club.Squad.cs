using Kolvane.Server.Squad;

namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    public Energy Energy { get; init; } = new();

    public TrainingItems TrainingItems { get; init; } = new();

    /// <summary>The three training slots: backs, midfield and forwards.</summary>
    public TrainingSlot?[] Training { get; init; } = [null, null, null];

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
