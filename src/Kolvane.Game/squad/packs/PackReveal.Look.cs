/*
 * Builds the picture of a pack being opened and holds the moves that ShowCard plays in turn:
 * Darken, BringForward, Tear, Sink, Rise and OfferButtons. Each move only starts its tweens and
 * returns, so the waits in ShowCard have to be long enough for them. The wrapper is drawn as two
 * pictures, a strip and a body, so that the strip can fly off. The card waits hidden at the
 * lowered place until the pack has sunk there.
 */
using Kolvane.Engine.Sound;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;
using Kolvane.Game.Ui.Sound;

namespace Kolvane.Game.Squad.Packs;

internal sealed partial class PackReveal
{
    private const float PackWidth = 250;
    private const float ButtonLine = 290;
    private const float CardRise = 400;
    private const float DimAlpha = 0.7f;

    /// <summary>The share of the wrapper's height that is torn off.</summary>
    private const float TearLine = 0.16f;

    /// <summary>
    /// Where the pack sinks to, the card starts from and the buttons appear, so the three have to
    /// stay in line.
    /// </summary>
    private static readonly Vector2 Lowered = new(0, ButtonLine);
    /// <summary>
    /// Works out at 290 - 400 = -110, a little above the centre.
    /// </summary>
    private static readonly Vector2 Raised = new(0, ButtonLine - CardRise);

    private readonly AudioSource OpenSound = new() { Clip = SoundClips.PackOpening };
    private readonly AudioSource RipSound = new() { Clip = SoundClips.PackTearing };
    private readonly Box ShowNewCardBG = new()
    {
        Both = Length.Fill,
        Fill = CardPalette.Black.Lip,
        Alpha = 0,
    };
    private readonly PiCard card = new(244) { Active = false, Offset = Lowered };
    private readonly CardPalette palette;
    private readonly Sunburst burst;
    private readonly Element cardanim;
    private readonly Image strip;
    private readonly Row buttons;

    public PackReveal(PackShelf shelf, int player, Action openNew, Action openManage)
    {
        var pack = shelf.Pack;
        (this.player, cardtype, palette) = (player, shelf.Closed, pack.Tier.Palette);
        (Both, BlocksPointer) = (Length.Fill, true);
        burst = new Sunburst(shelf.Ramp);
        // The pivot is the left end of the tear, so the strip swings open from there when Tear
        // rotates it.
        strip = new Image(Torn(pack.Picture, SKClipOperation.Intersect))
        {
            Width = PackWidth,
            Pivot = new(0, TearLine),
        };
        cardanim = new Element
        {
            Children = [new Image(Torn(pack.Picture, SKClipOperation.Difference)) { Width = PackWidth }, strip],
        };
        buttons = new Row
        {
            Active = false,
            Alpha = 0,
            Offset = Lowered,
            Gap = 350,
            Children =
            [
                Choice("OpenNew", Theme.Go, "بسته دیگر", "pack", openNew),
                Choice("OpenManage", Theme.Navigate, "مدیریت تیم", "shirt", openManage),
            ],
        };
        Components = [OpenSound, RipSound];
        // Listed from back to front: the card lies behind the pack, which hides it until Rise
        // lifts it out.
        Children = [ShowNewCardBG, burst, card, cardanim, buttons];
    }

    private void Darken(float seconds)
    {
        ShowNewCardBG.FadeTo(DimAlpha, seconds);
        // Lays this pack over the one on the shelf, which ShowCard has just made invisible, so
        // that the swap goes unseen. A shelf pack 164 wide gives a scale of 164 / 250 = 0.656.
        if (Parent is Element popup)
            cardanim.Offset = popup.ToLocal(cardtype.CanvasCenter) - popup.Size / 2;
        cardanim.Scale = new Vector2(cardtype.Size.X / PackWidth);
        // Shake makes five full swings whose reach grows with time: a quarter of the way through
        // the angle is 7 * 0.25 = 1.75 degrees, near the end almost 7, and at the end the sine is
        // zero.
        Shake(seconds, degrees: 7);
    }

    /// <summary>Rocks the pack more and more, and leaves it upright.</summary>
    private void Shake(float seconds, float degrees) =>
        cardanim.TweenValue(
            0,
            1,
            seconds,
            share => cardanim.Rotation = degrees * share * MathF.Sin(share * 5 * MathF.Tau)
        );

    private void BringForward(float seconds)
    {
        cardanim.MoveTo(Vector2.Zero, seconds).Eased(Ease.OutQuart);
        cardanim.ScaleTo(1.2f, seconds).Eased(Ease.OutQuart);
        burst.Light(0.5f, seconds);
    }

    private void Tear()
    {
        Shake(0.55f, degrees: 2.5f);
        // The strip turns first, moves off from 0.5 to 0.95 seconds and fades from 0.75 to 0.95,
        // so it is gone within the second that ShowCard waits before Sink.
        strip.RotateTo(-24, 0.55f).Eased(Ease.InQuad);
        strip.MoveTo(new Vector2(-260, -300), 0.45f).Eased(Ease.InQuad).Delayed(0.5f);
        strip.FadeTo(0, 0.2f).Delayed(0.75f);
        Add(new PaperBurst(50, palette.Light, Theme.White) { Offset = new Vector2(0, -150) });
    }

    private void Sink(float seconds) => cardanim.MoveTo(Lowered, seconds).Eased(Ease.OutQuart);

    /// <summary>
    /// The record is null when the player is not found among the owned ones; the card then rises
    /// with a general headline and without skill tags.
    /// </summary>
    private void Rise(float seconds, PlayerRecord? record)
    {
        card.MoveTo(Raised, seconds).Eased(Ease.OutQuart);
        burst.Light(1, seconds / 4);
        // The burst's centre climbs with the same time and easing as the card and ends at the
        // card's height, -110.
        this.TweenValue(0, Raised.Y, seconds, height => burst.Centre = new Vector2(0, height)).Eased(Ease.OutQuart);
        Add(new PaperBurst(160, Theme.Gold, Theme.White, Theme.Turquoise, Theme.Danger.Top) { Offset = Raised });
        PopIn(new OutlinedText(Headline(record), Theme.HeroSize) { Color = Theme.Gold }, new(0, -306), delay: 0.3f);
        PopIn(new OutlinedText("به تیم شما پیوست", 30), new(0, 84), delay: 0.45f);
        if (record is null)
            return;
        foreach (var (index, skill) in Skill.All.Index())
        {
            // Even indexes go right and odd ones left, two to a line: index 0 lands at (290,
            // -194), index 3 at (-290, -110) and index 5 at (-290, -26).
            var place = new Vector2(index % 2 == 0 ? 290 : -290, Raised.Y + (index / 2 - 1) * 84);
            PopIn(SkillTag(skill.Title, record[skill]), place, delay: 0.5f + 0.08f * index);
        }
    }

    private void OfferButtons(float seconds)
    {
        // The buttons stay inactive until the card is up, so neither can be chosen midway through
        // the opening.
        buttons.Active = true;
        buttons.FadeTo(1, seconds);
    }

    /// <summary>
    /// The element is added at once but at scale zero, so it stays unseen until its delay is over;
    /// OutBack then carries it slightly past full size and back.
    /// </summary>
    private void PopIn(Element element, Vector2 place, float delay)
    {
        (element.Offset, element.Scale, element.Cached) = (place, Vector2.Zero, true);
        Add(element).ScaleTo(1, 0.35f).Eased(Ease.OutBack).Delayed(delay);
    }

    /// <summary>
    /// A tier value ending in 1, such as "bronze1", adds the word for rare.
    /// </summary>
    private static string Headline(PlayerRecord? record) =>
        record is null
            ? "بازیکن جدید!"
            : $"{record.Line?.Title} {record.Tier.Title}{(record.TierValue.EndsWith('1') ? " کمیاب" : "")}!";

    private static Pill SkillTag(string title, int value) =>
        new()
        {
            Width = 200,
            Height = 62,
            Padding = Insets.Sides(24),
            Children =
            [
                new Heading(title, 22) { Color = Theme.White },
                new Spacer(),
                new Heading($"{value}", 32) { Color = Theme.Gold },
            ],
        };

    private static GameButton Choice(string name, Ramp ramp, string caption, string icon, Action onClick) =>
        new(ramp, caption, onClick, icon)
        {
            Name = name,
            Width = 240,
            Height = 70,
            FontSize = 24,
            Icon = { Both = 42 },
        };

    /// <summary>The part of the wrapper above the ragged tear, or the part below it.</summary>
    private static Picture Torn(Picture wrapper, SKClipOperation above) =>
        Picture.Drawn(
            wrapper.Size,
            canvas =>
            {
                const int teeth = 16;
                // The strip is cut one unit lower than the body begins, so the two overlap and no
                // seam shows before the tear.
                var (size, overlap) = (wrapper.Size, above == SKClipOperation.Intersect ? 1 : 0);
                // Seventeen points across the width, whose two remainders give an uneven edge: the
                // drops run 0, 4, 2, 3, 1, 5 and then repeat.
                var tear = Enumerable
                    .Range(0, teeth + 1)
                    .Select(i => new Vector2(size.X * i / teeth, size.Y * TearLine + i % 2 * 3 + i % 3 + overlap));
                using var top = Shapes.Polygon([Vector2.Zero, .. tear, size with { Y = 0 }]);
                // Both halves use the same polygon: Intersect keeps what is inside it, the strip,
                // and Difference keeps the rest, the body.
                canvas.ClipPath(top, above, antialias: true);
                wrapper.Draw(canvas, SKRect.Create(size.X, size.Y));
            }
        );
}
