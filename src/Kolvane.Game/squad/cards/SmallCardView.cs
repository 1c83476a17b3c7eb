namespace Kolvane.Game.Squad.Cards;

/// <summary>The look of a small card: the portrait in its arch with the rating pennant, and the skills on the back.</summary>
public abstract class SmallCardView(Vector2 design, float width) : CardView(design, width)
{
    /// <summary>The side of the portrait at a picture scale of 1.</summary>
    private const float PortraitSide = 92;

    private static readonly Lettering Power = Lettering.At(79.5f, 16, 25, 18);
    private static readonly Lettering Role = Lettering.At(79.5f, 31, 24, 11);

    /// <summary>How much the rating is enlarged while it counts up.</summary>
    protected float PowerZoom
    {
        get;
        set => Restyle(ref field, value);
    } = 1;

    protected void DrawHead(Painter painter, float pictureScale)
    {
        painter.Draw(Tier.ShowsPower ? Tier.Frames.Small : Tier.Frames.Plain, FrameBox);
        DrawPortrait(painter, Tier.ShowsPower ? 42 : 48, foot: 73, PortraitSide * pictureScale);
        if (!Tier.ShowsPower)
            return;
        Power.Draw(painter.Canvas, PowerText, Palette.OnBand, PowerZoom);
        Role.Draw(painter.Canvas, $"{data?.Role}", Palette.OnBand);
    }

    /// <summary>A coloured pill with a few words in it.</summary>
    protected static void DrawTag(Painter painter, SKRect box, string text, SKColor color)
    {
        painter.Fill(box, Corners.Pill, color);
        painter.Outline(box, Corners.Pill, new(Theme.White, 1.5f));
        new Lettering(SKRect.Inflate(box, -6, 0), 12).Draw(painter.Canvas, text, Theme.White);
    }

    protected override void DrawBack(Painter painter, PlayerRecord record)
    {
        painter.Draw(Tier.Frames.SmallBack, FrameBox);
        foreach (var (row, skill) in Skill.All.Index())
            DrawFigure(painter, SKRect.Create(14, 10 + 14 * row, 68, 14), 12, skill.Title, $"{record[skill]}");
        DrawBackFoot(painter);
    }

    protected virtual void DrawBackFoot(Painter painter) =>
        Lettering.At(48, 101, 74, 12).Draw(painter.Canvas, PlayerName.Family, Theme.White);
}
