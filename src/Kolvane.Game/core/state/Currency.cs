namespace Kolvane.Game.Core.State;

/// <summary>What prices and prizes are counted in. The numbers are those of the server's prize kinds.</summary>
public enum Currency
{
    Coins,
    Diamonds,
    Fans,
}

public static class Currencies
{
    private static readonly (string Key, string Icon)[] Table =
    [
        ("coins", "coin"),
        ("diamonds", "diamond"),
        ("fans", "fans"),
    ];

    extension(Currency currency)
    {
        /// <summary>The key of the balance in <see cref="ZelPrefs"/>.</summary>
        public string Key => Table[(int)currency].Key;

        public string IconName => Table[(int)currency].Icon;

        /// <summary>What the club had at the last sync.</summary>
        public int Balance => ZelPrefs.instace.GetInt(currency.Key);
    }
}
