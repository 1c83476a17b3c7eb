/*
 * Builds the shop's window and animates the black pack's pieces. The constructor makes a shelf per
 * pack, wires its buttons to the purchase methods of the other halves, and rebuilds the black
 * shelf to hold the puzzles and a strength lock. Those halves later find shelves by pack and
 * puzzles by number.
 */
using Kolvane.Game.Ui.Effects;

namespace Kolvane.Game.Squad.Packs;

public sealed partial class NewTransferPopup
{
    private const float PieceSide = 120;
    private const float LandedPieceScale = 0.7f;

    private readonly Dictionary<CardPack, PackShelf> shelves;
    private readonly PuzzleRow[] puzzles;
    private readonly Element Puzzel;
    private readonly Loading PuzzelLoading = new(72) { Active = false };
    private readonly LockCover LockBlack = new() { Margin = new(12, 68, 12, Theme.Padding - 4) };

    public NewTransferPopup()
    {
        PackShelf[] packs =
        [
            new(
                CardPack.Bronze,
                Theme.Teal,
                "یک کارت برنزی کمیاب",
                "قدرت 60 تا 64",
                Open_Bronze_Coin,
                Open_Bronze_Diamond
            ),
            new(
                CardPack.Silver,
                Theme.Navigate,
                "یک کارت نقره‌ای",
                "قدرت 65 تا 74",
                Open_Silver_Coin,
                Open_Silver_Diamond
            ),
            new(CardPack.Gold, Theme.Danger, "یک کارت طلایی", "قدرت 75 تا 84", Open_Gold_Coin, Open_Gold_Diamond),
            new(
                CardPack.Black,
                Theme.Special,
                "یک قطعه از پازل یک ستاره",
                "پازل رو کامل کن و بازیکنش رو بردار",
                Open_Black_Coin,
                Open_Black_Diamond
            ),
        ];
        // A pack handed to OpenPack or OpenCard needs a shelf here, because the dictionary's
        // indexer throws for a missing key.
        shelves = packs.ToDictionary(shelf => shelf.Pack);
        // Puzzle num sits at index num - 1, which OnPiece relies on when it looks a puzzle up.
        puzzles = [.. Enumerable.Range(1, 3).Select(num => new PuzzleRow(num, () => CollBlack(num)))];
        Puzzel = new Column
        {
            Both = Length.Fill,
            Gap = Theme.SmallGap,
            Children = puzzles,
        };

        var black = shelves[CardPack.Black];
        black.Width = Length.Share(2.3f);
        black.Terms.Add(LockBlack);
        // Index 0 puts the row ahead of the info button that PackShelf has already added. Puzzel
        // and PuzzelLoading share one cell, and OpenBlack shows one of them at a time.
        black.Stage.Insert(
            0,
            new Row
            {
                Both = Length.Fill,
                Gap = 10,
                Children = [black.Closed, new Element { Both = Length.Fill, Children = [Puzzel, PuzzelLoading] }],
            }
        );

        var row = new Row
        {
            Both = Length.Fill,
            Gap = Theme.Gap,
            Children = packs,
        };
        Children = [new PopupFrame("فروشگاه کارت", 1236, Exit) { Height = 650, Content = [row] }.WithBalances()];
    }

    private void FlyPieceTo(PuzzleRow puzzle)
    {
        // Subtracting half the size turns a local point into an offset from the popup's centre: in
        // a popup of 1280 x 720, the point (300, 350) becomes (-340, -10).
        var start = ToLocal(shelves[CardPack.Black].Closed.CanvasCenter) - Size / 2;
        var piece = Add(
            new Image(puzzle.Piece, PieceSide)
            {
                Floats = true,
                Offset = start,
                Rotation = -30,
            }
        );
        piece.ScaleTo(LandedPieceScale, PieceFlightSeconds).Eased(Ease.OutQuad);
        piece.RotateTo(0, PieceFlightSeconds);
        // The piece is only decoration and destroys itself on landing; the count changes through
        // reload.
        piece
            .MoveTo(ToLocal(puzzle.Target) - Size / 2, PieceFlightSeconds)
            .Eased(Ease.OutQuad)
            .OnComplete(piece.Destroy);
    }
}
