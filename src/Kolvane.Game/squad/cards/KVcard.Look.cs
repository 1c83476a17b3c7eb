/*
 * Paints the two faces of the full card and supplies the buttons on its back. Both faces are drawn
 * in the fixed units of Design, which the base class scales to the card's size, while the buttons
 * are child elements that need zoom applied by hand. Turning the card sets ShowsBack, which runs
 * OnTurned to make the buttons and to show or hide them.
 */
namespace Kolvane.Game.Squad.Cards;

public sealed partial class KVcard
{
    private static readonly Vector2 Design = new(146, 212);
    private static readonly Skill[] FrontSkills = [Skill.Shooting, Skill.Defence, Skill.Speed];

    /// <summary>
    /// Ratio of the requested width to the painted width: 190 / 146 is about 1.3, so a button of 57
    /// units comes out about 74 wide.
    /// </summary>
    private readonly float zoom;
    private Row? buttons;

    public KVcard(float width = 190)
        : base(Design, width) => zoom = width / Design.X;

    protected override float? GlowRadius => null;

    protected override void DrawFront(Painter painter)
    {
        var canvas = painter.Canvas;
        painter.Draw(Tier.Frames.Full, FrameBox);
        DrawPortrait(painter, centre: 72, foot: 126.5f, side: 110);
        Lettering.At(73, 140, 126, 15).Draw(canvas, PlayerName.Full, Palette.OnBand);
        if (data is null)
            return;

        if (Tier.ShowsPower)
            Lettering.At(124.5f, 23, 32, 24).Draw(canvas, PowerText, Palette.OnBand);
        else
            painter.Draw(Picture.Load("icons/star"), SKRect.Create(112.5f, 9, 24, 24));
        Lettering.At(124.5f, 42.5f, 30, 12).Draw(canvas, $"{data.Role}", Palette.OnBand);
        foreach (var (column, skill) in FrontSkills.Index())
        {
            // Centres run from right to left, at 114, 73 and 32, so Shooting stands rightmost.
            var centre = 114 - 41 * column;
            Lettering.At(centre, 165, 36, 16).Draw(canvas, $"{data[skill]}", Palette.OnBody);
            Lettering.At(centre, 178, 36, 11).Draw(canvas, skill.Title, Palette.OnBody);
        }
    }

    protected override void DrawBack(Painter painter, PlayerRecord record)
    {
        painter.Draw(Tier.Frames.FullBack, FrameBox);
        Lettering.At(73, 22, 116, 13).Draw(painter.Canvas, PlayerName.Full, Palette.OnBand);
        foreach (var (index, skill) in Skill.All.Index())
        {
            // Even indexes fill the right column and odd ones the left, in rows 20 apart: index 3
            // lands at x 12.5, y 58.
            var cell = SKRect.Create(index % 2 == 0 ? 74.5f : 12.5f, 38 + 20 * (index / 2), 59, 17);
            painter.Fill(cell, 5, Theme.White.WithOpacity(0.13f));
            DrawFigure(painter, SKRect.Inflate(cell, -4, 0), 10, skill.Title, $"{record[skill]}");
        }
        // The portrait takes the space where an owned card has its bars and buttons.
        if (transferlist)
        {
            DrawPortrait(painter, centre: 73, foot: 184, side: 82);
            return;
        }
        DrawFigure(painter, SKRect.Create(15, 102, 116, 14), 10, "انرژی", EnergyVal);
        Vitals.DrawEnergy(painter, SKRect.Create(15, 117, 116, 6), energy);
        DrawFigure(painter, SKRect.Create(15, 127, 116, 14), 10, "آمادگی", AmadegiVal);
        Vitals.DrawReadiness(painter, SKRect.Create(15, 142, 116, 6), amadegi);
    }

    // Most cards are never turned over, so their buttons are only made then.
    protected override void OnTurned()
    {
        buttons ??= Add(
            new Row
            {
                Anchor = Engine.Ui.Anchor.Top,
                Margin = new(Top: 156 * zoom),
                Gap = 4 * zoom,
                Children =
                [
                    BackButton("CardTraining", Theme.Go, "تمرین", Tamrin),
                    BackButton("CardRecovery", Theme.Teal, "ریکاوری", Recovery),
                ],
            }
        );
        // A turned card without a record still draws its front, so the buttons must stay hidden
        // there too.
        buttons.Active = ShowsBack && data is not null && !transferlist;
    }

    private GameButton BackButton(string name, Ramp ramp, string caption, Action onClick) =>
        new(ramp, caption, onClick)
        {
            Name = name,
            Width = 57 * zoom,
            Height = 27 * zoom,
            Radius = 9 * zoom,
            FontSize = 11 * zoom,
            Face = { Padding = default },
        };
}
