/*
 * Paints what the pitch card adds to the shared small-card drawing: the family name, the bars, the
 * warnings and the figures at the foot of its back. DrawFront works from back to front, with the
 * ground for stop first and the markers last, so later parts cover earlier ones.
 */
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Squad.Cards;

public sealed partial class PiCardF
{
    private static readonly SKColor Alarm = Theme.Danger.Bottom;
    private static readonly Lettering FamilyName = Lettering.At(48, 85.5f, 84, 14);

    protected override void DrawFront(Painter painter)
    {
        if (stop)
        {
            // Reaches 4 units past the frame at the sides and 3 above and below, so a rim of it
            // shows around the card.
            painter.Fill(SKRect.Inflate(FrameBox, 4, 3), 17, Alarm);
            painter.Outline(SKRect.Inflate(FrameBox, 4, 3), 17, new(Theme.White, 1.5f));
        }
        DrawHead(painter, Tier.PitchPictureScale);
        FamilyName.Draw(painter.Canvas, PlayerName.Family, Theme.White);
        Vitals.DrawEnergy(painter, SKRect.Create(11, 97, 74, 4.5f), energy);
        Vitals.DrawReadiness(painter, SKRect.Create(11, 104, 74, 4.5f), amadegi);
        DrawMarkers(painter);
    }

    protected override void DrawBackFoot(Painter painter)
    {
        DrawVital(painter, "icons/energy", energy, right: 84);
        DrawVital(painter, "icons/readiness", amadegi, right: 46);
    }

    private void DrawMarkers(Painter painter)
    {
        if (exchange)
            painter.Draw(Picture.Load("icons/upgrade"), SKRect.Create(-12, 44, 30, 30));
        // When the lookup gives null, both the tag and the role's picture are left out.
        if (stop && AssetManager.instace.ROLSP[$"{ppos.rule}"] is { } wantedRole)
        {
            DrawTag(painter, SKRect.Create(4, 115, 88, 20), "خارج از پست", Alarm);
            // Over the card's own corner, so that it stays clear of the rating of a card close beside it.
            painter.Draw(wantedRole, SKRect.Create(-4, -14, 32, 32));
        }
    }

    private static void DrawVital(Painter painter, string icon, int value, float right)
    {
        // With right at 84 the icon spans 71 to 84 and the number is placed at 60.
        painter.Draw(Picture.Load(icon), SKRect.Create(right - 13, 94.5f, 13, 13));
        Lettering.At(right - 24, 101.5f, 21, 12).Draw(painter.Canvas, $"{value}", Theme.White);
    }
}
