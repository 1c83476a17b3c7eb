using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Player;

namespace Kolvane.Game.Squad.Training;

/// <summary>One of the three training slots, 1 to 3, as the last sync left it.</summary>
public readonly record struct TrainingSlot(int Number)
{
    private const int Hour = 3600;

    public static IReadOnlyList<TrainingSlot> All { get; } = [new(1), new(2), new(3)];

    public int Player => ZelPrefs.instace.GetInt($"trp{Number}");

    public bool IsEmpty => Player <= 0;

    public int SecondsLeft => ZelPrefs.instace.GetInt($"trp{Number}t") - ZelPrefs.ServerTime;

    private int WholeHoursLeft => SecondsLeft / Hour;

    /// <summary>Its training has ended and waits to be collected.</summary>
    public bool IsDone => !IsEmpty && SecondsLeft <= 0;

    /// <summary>Its training runs, and the diamonds in hand would end it at once.</summary>
    public bool CanHurry => !IsEmpty && SecondsLeft > 0 && FastPrice <= Currency.Diamonds.Balance;

    /// <summary>It is empty, and one of the eleven would gain by training in it.</summary>
    public bool CanTakeAStarter
    {
        get
        {
            var number = Number;
            return IsEmpty
                && ZelPrefs.instace.UserSquad.Keys.Any(id =>
                    PlayerRecord.Owned(id) is { } starter && PlayerItem.GainsIn(number, starter)
                );
        }
    }

    /// <summary>A press in the training ground would move it on now, with no waiting.</summary>
    /// <param name="starts">Whether a new training is what is wanted, or only the end of one.</param>
    public bool AwaitsAPress(bool starts) => IsDone || CanHurry || (starts && CanTakeAStarter);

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
