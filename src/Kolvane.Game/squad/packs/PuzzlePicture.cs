using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Squad.Packs;

/// <summary>A player's portrait cut into two rows of pieces, of which those not yet held lie in shadow.</summary>
internal sealed class PuzzlePicture(int player, int pieces) : Element
{
    private const int Rows = 2;

    private static readonly SKPath PieceShape = SKPath.ParseSvgPathData(
        "M6 26H28C18 0 60 0 50 26H74V50C100 40 100 82 74 72V94H50C60 70 18 70 28 94H6V72C30 82 30 40 6 50Z"
    );

    /// <summary>Each size that a window passes through while it is resized is a look of its own.</summary>
    private const int LooksKept = 64;

    /// <summary>Shared by every puzzle of one look, so that a popup opened again finds its pictures rasterised.</summary>
    private static readonly Dictionary<Look, Picture> Faces = [];

    public int Held
    {
        get;
        set => Restyle(ref field, value);
    }

    public Picture LoosePiece => field ??= Picture.Drawn(new Vector2(100), DrawLoosePiece);

    private Picture? Portrait => AssetManager.instace.Portraits[player];

    protected override void Draw(Painter painter)
    {
        var look = new Look(Size, Portrait, pieces, Held);
        if (!Faces.TryGetValue(look, out var face))
        {
            if (Faces.Count >= LooksKept)
                Faces.Clear();
            Faces[look] = face = Picture.Painted(Size, inside => Paint(inside, look));
        }
        painter.Draw(face, Bounds);
        painter.Outline(Bounds, Theme.FieldRadius, new Stroke(Theme.Gold, 2));
    }

    /// <summary>
    /// The portrait under the pieces still missing, cut along the rounded corners as one picture: drawn under a rounded
    /// cut, each kind of shape would have a software driver make a program of its own as the popup first opens.
    /// </summary>
    private static void Paint(Painter painter, Look look)
    {
        var bounds = SKRect.Create(look.Size.X, look.Size.Y);
        painter.Clip(bounds, Theme.FieldRadius);
        painter.Fill(bounds, 0, Theme.Prize.Face);
        if (look.Portrait is { } portrait)
            painter.Draw(portrait, bounds);
        var cell = look.Size / new Vector2(MathF.Ceiling(look.Pieces / (float)Rows), Rows);
        for (var piece = Math.Max(0, look.Held); piece < look.Pieces; piece++)
        {
            var box = SKRect.Create(look.Size.X - (piece / Rows + 1) * cell.X, piece % Rows * cell.Y, cell.X, cell.Y);
            painter.Fill(box, 0, CardPalette.Black.Lip.WithOpacity(0.62f));
            painter.Outline(box, 0, new Stroke(Theme.Gloss, 0.6f));
        }
    }

    private void DrawLoosePiece(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Theme.Gold,
            StrokeWidth = 4,
        };
        canvas.Save();
        canvas.ClipPath(PieceShape, antialias: true);
        canvas.DrawPaint(paint);
        Portrait?.Draw(canvas, SKRect.Create(-18, 0, 120, 120));
        canvas.Restore();
        (paint.IsStroke, paint.Color) = (true, Theme.White);
        canvas.DrawPath(PieceShape, paint);
    }

    private readonly record struct Look(Vector2 Size, Picture? Portrait, int Pieces, int Held);
}
