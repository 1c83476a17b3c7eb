/*
 * Wraps a price button whose caption switches between building and upgrading. The price is kept
 * only in the inner button: Show writes it, and BUYcoin reads it back for the balance check and
 * the request.
 */
namespace Kolvane.Game.Home.Upgrades;

/// <summary>The button that builds or upgrades, with its price.</summary>
internal sealed class UpgradeButton : Element
{
    private const string sakht = "ساخت";
    private const string ertehga = "ارتقا";

    private readonly PriceButton button;

    public UpgradeButton(string name, Action upgrade, float width, float height)
    {
        button = new PriceButton(Theme.Go, ertehga, Currency.Coins, upgrade)
        {
            Name = name,
            Width = width,
            Height = height,
        };
        Children = [button];
    }

    /// <summary>The price in coins.</summary>
    public int BUYcoin => button.Price.Value;

    public void Show(int price, bool builds = false) =>
        (button.Price.Value, button.Caption.Text) = (price, builds ? sakht : ertehga);
}
