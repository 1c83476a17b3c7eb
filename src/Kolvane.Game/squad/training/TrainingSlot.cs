using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Squad.Training;

/// <summary>One of the three training slots, 1 to 3, as the last sync left it.</summary>
public readonly record struct TrainingSlot(int Number)
{
    private const int Hour = 3600;

    public static IReadOnlyList<TrainingSlot> All { get; } = [new(1), new(2), new(3)];

    public int Player => ZelPrefs.instace.GetInt($"trp{Number}");

    public bool IsEmpty => Player <= 0;

    public int SecondsLeft => ZelPrefs.instace.GetInt($"trp{Number}t") - ZelPrefs.ServerTime;

    public int WholeHoursLeft => SecondsLeft / Hour;

    /// <summary>The diamonds that end the training at once.</summary>
    public int FastPrice
    {
        get
        {
            var rate = ZelPrefs.instace.TOTYconf["trainPhour"][PlayerRecord.Owned(Player)?.TierValue ?? ""].Float;
            return (int)MathF.Ceiling(rate * WholeHoursLeft) + 1;
        }
    }
}
