/*
 * Draws a triangular pile of currency icons, sized and centred for its number of rows, and keeps
 * one picture for each currency and row count.
 */
namespace Kolvane.Game.Ui.Art;

/// <summary>Pictures of coins or diamonds piled up, for prizes and purchases of growing size.</summary>
public static class Heap
{
    private const float Side = 200;

    private static readonly PictureSet<(Currency, int)> Pictures = new(key => Pile(key.Item1, key.Item2));

    /// <param name="rows">From 1, a single piece, to about 5.</param>
    public static Picture? Of(Currency currency, int rows) => Pictures[(currency, rows)];

    private static Picture Pile(Currency currency, int rows) =>
        Picture.Drawn(
            new(Side),
            canvas =>
            {
                // Pieces shrink more slowly than the rows grow: one row gives 104, three give
                // about 70.
                var piece = 104 / MathF.Pow(rows, 0.36f);
                var (across, up) = (piece * 0.62f, piece * 0.46f);
                // The bottom edge that centres the pile vertically: for one row, 100 + 104 / 2 =
                // 152.
                var floor = Side / 2 + (piece + (rows - 1) * up) / 2;
                using var shade = new SKPaint { IsAntialias = true, Color = Theme.ButtonShadow.Color };
                canvas.DrawOval(Side / 2, floor - 4, (piece + (rows - 1) * across) / 2, 11, shade);
                // Row 0 is the single piece on top. Lower rows are drawn later and so overlap the
                // ones above; three rows make 1 + 2 + 3 pieces.
                for (var row = 0; row < rows; row++)
                for (var i = 0; i <= row; i++)
                {
                    var corner = new SKPoint(
                        (Side - piece) / 2 + (i - row / 2f) * across,
                        floor - piece - (rows - 1 - row) * up
                    );
                    Icon.Named(currency.IconName).Draw(canvas, SKRect.Create(corner, new(piece, piece)));
                }
            }
        );
}
