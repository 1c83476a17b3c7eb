namespace Kolvane.Game.Squad.Cards;

public abstract partial class CardView
{
    private const float HoverRing = 3;

    protected FootballerName PlayerName => FootballerName.Of(playerID);

    protected CardPalette Palette => Tier.Palette;

    /// <summary>The whole frame, in the units that the card is painted in.</summary>
    protected SKRect FrameBox => SKRect.Create(design.X, design.Y);

    /// <summary>The corners of the glow behind a card that the mouse is over; none for a card of another shape.</summary>
    protected virtual float? GlowRadius => 15;

    protected sealed override void Draw(Painter painter)
    {
        painter.Canvas.Save();
        painter.Canvas.Scale(Size.X / design.X);
        if (IsHovered && GlowRadius is { } radius)
            painter.Fill(SKRect.Inflate(FrameBox, HoverRing - 1, HoverRing - 1), radius, Theme.Turquoise);
        if (ShowsBack && data is not null)
            DrawBack(painter, data);
        else
            DrawFront(painter);
        painter.Canvas.Restore();
    }

    protected abstract void DrawFront(Painter painter);

    protected abstract void DrawBack(Painter painter, PlayerRecord record);

    /// <summary>Draws the portrait with the middle of its lower edge on a point.</summary>
    protected void DrawPortrait(Painter painter, float centre, float foot, float side)
    {
        if (Pic is not null)
            painter.Draw(Pic, SKRect.Create(centre - side / 2, foot - side, side, side));
    }

    /// <summary>A title on the right of a row and its number on the left.</summary>
    protected static void DrawFigure(Painter painter, SKRect row, float size, string title, string value)
    {
        new Lettering(row, size, TextAlign.Right, FontWeight.Bold).Draw(painter.Canvas, title, Theme.Mist);
        new Lettering(row, size + 1, TextAlign.Left).Draw(painter.Canvas, value, Theme.Gold);
    }
}
