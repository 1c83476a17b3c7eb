/*
 * Holds a club's balances and experience and changes them by rule: a payment cannot exceed the
 * balance, and earnings stop at a ceiling. Pay and Earn reach the stored property through Balance
 * and SetBalance, so those two switches must agree on every currency, and Shortages needs a text
 * for each. GainExperience works apart from them and turns experience into levels at the
 * thresholds of ClubRules.
 */
namespace Kolvane.Server.Clubs;

public enum Currency
{
    Coin,
    Diamond,
    Fan,
    Honour,
    WorldCupScore,
}

public sealed partial class Club
{
    /// <summary>The game holds a balance in 32 bits.</summary>
    private const int MaxBalance = 2_000_000_000;

    private static readonly Dictionary<Currency, string> Shortages = new()
    {
        [Currency.Coin] = "موجودی سکه شما کافی نیست",
        [Currency.Diamond] = "موجودی الماس شما کافی نیست",
        [Currency.Fan] = "طرفدار کافی ندارید",
        [Currency.Honour] = "خطا : شما افتخار کافی برای تبدیل بازیکن ندارید",
        [Currency.WorldCupScore] = "امتیاز جام جهانی شما کافی نیست",
    };

    public int Coins { get; set; }

    public int Diamonds { get; set; }

    public int Fans { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>Experience gathered since the last level.</summary>
    public int Experience { get; set; }

    public int ExperienceForNextLevel => ClubRules.Current.ExperienceFor(Level);

    /// <summary>
    /// Fan has no arm of its own; it lands in the default, as would a new currency added without
    /// one, here and in SetBalance.
    /// </summary>
    public int Balance(Currency currency) =>
        currency switch
        {
            Currency.Coin => Coins,
            Currency.Diamond => Diamonds,
            Currency.Honour => HonourPoints,
            Currency.WorldCupScore => WorldCupScore,
            _ => Fans,
        };

    /// <summary>Takes the amount, or refuses the command when the club has less.</summary>
    public void Pay(Currency currency, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        // A refusal leaves as an exception, so the transaction is not committed and the command's
        // earlier changes are undone too.
        Refusal.Unless(Balance(currency) >= amount, Shortages[currency]);
        SetBalance(currency, Balance(currency) - amount);
    }

    public void Earn(Currency currency, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        // Summed in 64 bits, since 1,500,000,000 + 1,000,000,000 would overflow an int; here it is
        // cut to 2,000,000,000.
        SetBalance(currency, (int)Math.Min((long)Balance(currency) + amount, MaxBalance));
    }

    public void GainExperience(int amount)
    {
        Experience += amount;
        while (Experience >= ExperienceForNextLevel)
        {
            // Must precede Level++, because the threshold follows from Level. If levels 1 and 2
            // took 100 and 150, a gain of 260 from nothing would end at level 3 with 10 left.
            Experience -= ExperienceForNextLevel;
            Level++;
        }
    }

    private void SetBalance(Currency currency, int balance) =>
        _ = currency switch
        {
            Currency.Coin => Coins = balance,
            Currency.Diamond => Diamonds = balance,
            Currency.Honour => HonourPoints = balance,
            Currency.WorldCupScore => WorldCupScore = balance,
            _ => Fans = balance,
        };
}
