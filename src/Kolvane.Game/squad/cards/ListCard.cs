/*
 * Paints the wide, single-faced card used in lists. The inherited Draw scales the canvas and calls
 * DrawFront, which lays the portrait, texts and bars over the tier's list frame in units of 198 by
 * 116; a flipped card is painted the same way. The swelling of the rating comes from PiCard, whose
 * AnimInit changes PowerZoom and PowerText.
 */
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Squad.Cards;

/// <summary>The wide form of the small card, for lists of reserves and candidates: it adds the two bars.</summary>
public sealed class ListCard(float width = 198) : PiCard(new(198, 116), width)
{
    private static readonly Lettering Role = Lettering.At(34, 26.5f, 38, 14);
    private static readonly Lettering Power = Lettering.At(86, 28, 48, 30);
    /// <summary>
    /// The inner four numbers are the left, top, right and bottom edges, unlike SKRect.Create,
    /// whose last two are width and height.
    /// </summary>
    private static readonly Lettering FullName = new(new(68, 84, 188, 108), 15, TextAlign.Right);
    private static readonly Lettering Line = new(new(10, 84, 64, 108), 12, TextAlign.Left, FontWeight.Bold);
    private static readonly SKRect InFieldTag = SKRect.Create(6, 86, 60, 20);

    /// <summary>Marks a candidate who is already in the line-up.</summary>
    public bool infield
    {
        get;
        set => Restyle(ref field, value);
    }

    protected override void DrawFront(Painter painter)
    {
        var canvas = painter.Canvas;
        painter.Draw(Tier.Frames.List, FrameBox);
        DrawPortrait(painter, centre: 152, foot: 82, side: 80);
        FullName.Draw(canvas, PlayerName.Full, Palette.OnBand);
        Power.Draw(canvas, PowerText, Palette.OnBody, PowerZoom);
        Role.Draw(canvas, $"{data?.Role}", Palette.OnBand);
        DrawBars(painter);
        // The tag and the line's title share the lower left corner, so only one is drawn; a card
        // with neither leaves it empty.
        if (infield)
            DrawTag(painter, InFieldTag, "در ترکیب", Theme.Royal);
        else if (data?.Line is { } line)
            Line.Draw(canvas, line.Title, Palette.Light.Mix(Theme.White, 0.4f));
    }

    /// <summary>A row of a list has only one face.</summary>
    protected override void DrawBack(Painter painter, PlayerRecord record) => DrawFront(painter);

    private void DrawBars(Painter painter)
    {
        Vitals.DrawEnergy(painter, SKRect.Create(15, 53.5f, 72, 5), energy);
        Vitals.DrawReadiness(painter, SKRect.Create(15, 65.5f, 72, 5), tamrinplus);
        painter.Draw(Picture.Load("icons/energy"), SKRect.Create(90, 49, 13, 13));
        painter.Draw(Picture.Load("icons/readiness"), SKRect.Create(90, 62, 13, 13));
    }
}
