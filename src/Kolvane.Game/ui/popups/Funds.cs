namespace Kolvane.Game.Ui.Popups;

/// <summary>The check of a balance before a purchase, and the message that tells of a shortage.</summary>
public static class Funds
{
    private static readonly string[] Words = ["سکه", "الماس", "طرفدار"];

    extension(Currency currency)
    {
        /// <summary>Its Persian name.</summary>
        public string Word => Words[(int)currency];

        /// <summary>Whether the balance reaches the price; if not, a popup with this title says so.</summary>
        public bool Covers(int price, string title) =>
            currency.Covers(price, title, $"موجودی {currency.Word} شما کافی نیست");

        public bool Covers(int price, string title, string shortage)
        {
            if (currency.Balance < price)
                ZelPlugins.instace.ShowSimplePopup(title, shortage, currency.IconName);
            return currency.Balance >= price;
        }
    }
}
