namespace Kolvane.Server.Squad;

/// <summary>The team's energy: matches use it up, and the clock gives it back one point at a time.</summary>
public sealed class Energy
{
    public const int Max = 10;

    public int Level { get; set; } = Max;

    /// <summary>When the point that is now coming back began to.</summary>
    public long RefillingSince { get; set; }

    /// <summary>Until then the energy drink keeps matches free.</summary>
    public long DrinkLastsUntil { get; set; }

    /// <summary>Refuses the command when there is no point left for a match.</summary>
    public void Require() => Refusal.Unless(Level > 0, "انرژی تیم کافی نیست");

    /// <summary>Takes a match's point; without one the command is refused.</summary>
    public void Spend(long now)
    {
        if (now < DrinkLastsUntil)
            return;
        Require();
        if (Level == Max)
            RefillingSince = now;
        Level--;
    }

    public void Add(int points) => Level = Math.Min(Level + points, Max);

    public void Refill(long now, int secondsPerPoint)
    {
        var points = (int)Math.Clamp((now - RefillingSince) / secondsPerPoint, 0, Max - Level);
        Level += points;
        RefillingSince += (long)points * secondsPerPoint;
    }

    /// <summary>When the clock will have filled it; 0 when it is full.</summary>
    public long FullAt(int secondsPerPoint) =>
        Level == Max ? 0 : RefillingSince + (long)(Max - Level) * secondsPerPoint;
}
