/*
 * Sells the black pack and collects completed puzzles. OpenBlack checks balance and strength, then
 * posts the order; OnPiece turns the reply into a flying piece, and the sync releases the sending
 * flag and schedules reload. That flag is shared with the card packs, so a command under way
 * blocks these too.
 */
namespace Kolvane.Game.Squad.Packs;

// The black pack: a piece at a time, towards one of three featured players.
public sealed partial class NewTransferPopup
{
    private const float PieceFlightSeconds = 1;

    private static bool IsStrongEnoughForBlack => Prefs.GetInt("ovr") >= Prefs.Gconf["blpmp"].Int;

    public void Open_Black_Coin() => OpenBlack(Currency.Coins);

    public void Open_Black_Diamond() => OpenBlack(Currency.Diamonds);

    /// <summary>Collects the player of a complete puzzle, 1 to 3.</summary>
    public void CollBlack(int num)
    {
        if (sending)
            return;
        sending = true;
        ZelConnect.instace.PostAndSync(
            new Form("blpackcol").With("num", num),
            reply =>
            {
                Release();
                reload();
                if (!reply.IsRefusal)
                    Toast.Good("بازیکن به تیم شما پیوست");
            }
        );
    }

    private void OpenBlack(Currency currency)
    {
        if (currency.Balance < CardPack.Black.Price(currency) || !IsStrongEnoughForBlack)
        {
            var shortage = $"قدرت یا {currency.Word} لازم برای خرید را ندارید";
            ZelPlugins.instace.ShowSimplePopup(PurchaseTitle, shortage, currency.IconName);
            return;
        }
        if (sending)
            return;

        sending = true;
        (Puzzel.Active, PuzzelLoading.Active) = (false, true);
        ZelConnect.instace.PostAndSync(
            Order(CardPack.Black, currency),
            onReply: OnPiece,
            afterSync: _ =>
            {
                // The purchase is released at once, but reload waits one flight, so the puzzle's
                // count does not start while the piece is still in the air.
                Release();
                Puzzel.Active = true;
                After(PieceFlightSeconds, reload);
            }
        );
    }

    private void OnPiece(Json reply)
    {
        PuzzelLoading.Active = false;
        // The reply is a puzzle number counted from 1, so "2" picks puzzles[1]. For "0" or "4"
        // ElementAtOrDefault gives null, and nothing flies.
        if (int.TryParse(reply.Text, out var piece) && puzzles.ElementAtOrDefault(piece - 1) is { } puzzle)
            FlyPieceTo(puzzle);
        else if (reply.Is(SoldOut))
            Toast.Plain("قطعه دیگری باقی نمانده");
    }
}
