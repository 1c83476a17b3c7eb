/*
 * Puts the transfer market's content into a 1200-wide popup frame that shows the balances and
 * closes through Exit; each call of the opener extension builds a new popup.
 */
namespace Kolvane.Game.Squad.Market;

/// <summary>The window of the transfer market.</summary>
public sealed class TransferPopup : ZelPopup
{
    public TransferPopup() =>
        Children = [
            new PopupFrame("بازار نقل و انتقالات", 1200, Exit)
            {
                Height = 660,
                Cached = false,
                Content = [new Transfer()],
            }.WithBalances(),
        ];
}

public static class TransferPopupOpener
{
    extension(ZelPlugins plugins)
    {
        public void ShowoldTransferPopup() => plugins.Open(new TransferPopup());
    }
}
