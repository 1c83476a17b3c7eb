namespace Kolvane.Game.Home;

/// <summary>The top left of the home screen and of every page: the settings cog and the club's balances.</summary>
public sealed class Purse : Row
{
    public Purse()
    {
        Gap = Theme.Gap;
        Coins = new BalancePill(Currency.Coins, () => OpenShop("shopcoin"));
        Diamonds = new BalancePill(Currency.Diamonds, () => OpenShop("shopdiamond"));
        Cog = new IconButton(Theme.Navigate, "settings", () => HomeManager.instace.ShowSetting()) { Name = "Settings" };
        Children = [Coins, Diamonds, Cog];
    }

    public BalancePill Coins { get; }
    public BalancePill Diamonds { get; }
    public GameButton Cog { get; }

    /// <summary>Every page switch shows the city's buttons, which must stay hidden while a page lies over them.</summary>
    private static void OpenShop(string page)
    {
        var home = HomeManager.instace;
        var inCity = home.HomeCan.Active;
        home.OpenPage(page);
        home.HomeCan.Active = inCity;
    }
}
