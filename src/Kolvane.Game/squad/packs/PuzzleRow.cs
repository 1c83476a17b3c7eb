/*
 * Shows one puzzle's progress and offers its player once the pieces suffice. The saved count is
 * read afresh through Pieces; Reload compares it with the number on display and either marks the
 * puzzle as collected or lets CountTo animate the difference. Write keeps the number, the picture
 * and the text in step, and Rest reloads once the animation is over.
 */
namespace Kolvane.Game.Squad.Packs;

/// <summary>One of the black pack's puzzles: its player, the count of its pieces, and the button that collects him.</summary>
internal sealed class PuzzleRow : Row
{
    /// <summary>
    /// The saved count takes this value once the player has been collected, so it is not a number
    /// of pieces.
    /// </summary>
    private const int Collected = -1;
    private const float PictureSide = 80;
    private const float SwellSeconds = 0.4f;
    private const float CountSeconds = 0.6f;
    private const float ShrinkDelay = 1.5f;

    private readonly int number;
    private readonly int blmax;
    private readonly PuzzlePicture picture;
    private readonly Label counter = new Heading("", 22) { Color = Theme.Gold };
    private readonly GameButton collect;
    /// <summary>
    /// The count on display, which trails the saved one until CountTo has caught up.
    /// </summary>
    private int shown;
    private bool animating;

    public PuzzleRow(int number, Action onCollect)
    {
        var settings = ZelPrefs.instace.Gconf;
        // Puzzles are numbered from 1 and the list from 0, so puzzle 1 takes the first player.
        var player = settings["blplayers"][number - 1].Int;
        (this.number, blmax) = (number, settings[$"blmax{number}"].Int);
        (Both, Fill, Corners) = (Length.Fill, Theme.Ink.WithOpacity(0.6f), Theme.ButtonRadius);
        (Padding, Gap) = (Theme.SmallGap, Theme.SmallGap);
        picture = new PuzzlePicture(player, blmax) { Both = PictureSide };
        collect = new GameButton(Theme.Prize, "دریافت", onCollect)
        {
            Name = $"BlackColl{number}",
            Width = 90,
            Height = 42,
            FontSize = 16,
        };
        var name = new Heading(FootballerName.Of(player).Full, Theme.BodySize) { Color = Theme.White };
        var state = new Row
        {
            Width = Length.Fill,
            Height = 44,
            Children = [counter, new Spacer(), collect],
        };
        Children =
        [
            picture,
            new Column
            {
                Width = Length.Fill,
                Align = Anchor.Right,
                Children = [name, state],
            },
        ];
        // Sets the first count without animation, so that the first Reload finds no difference to
        // count up.
        Write(Pieces);
    }

    /// <summary>What a piece of this puzzle looks like on its way.</summary>
    public Picture Piece => picture.LoosePiece;

    /// <summary>Where on the canvas such a piece lands.</summary>
    public Vector2 Target => picture.CanvasCenter;

    private int Pieces => ZelPrefs.instace.GetInt($"blp{number}");

    protected override void Update() => picture.Both = MathF.Round(PictureSide * PackShelf.Growth);

    public void Reload()
    {
        collect.Interactable = Pieces >= blmax;
        if (Pieces == Collected)
        {
            // A count still running would write its numbers over the dashes, so it is stopped
            // first.
            CancelTweens();
            (collect.Active, counter.Text, picture.Held) = (false, "---", blmax);
        }
        else if (Pieces != shown && !animating)
            CountTo(Pieces);
    }

    private void CountTo(int pieces)
    {
        animating = true;
        counter.ScaleTo(1.5f, SwellSeconds).Eased(Ease.OutQuad);
        // Counting waits for the swelling and runs from 0.4 to 1 second; the counter shrinks from
        // 1.5 to 1.9. Going from 3 to 5, the rounded values show 3, 4 and 5, and Write leaves
        // shown at 5.
        this.TweenValue(shown, pieces, CountSeconds, value => Write((int)MathF.Round(value))).Delayed(SwellSeconds);
        counter.ScaleTo(1, SwellSeconds).Eased(Ease.OutQuad).Delayed(ShrinkDelay).OnComplete(Rest);
    }

    // Another piece may have come in meanwhile.
    private void Rest()
    {
        // Has to be cleared before Reload, which starts no count while it is set.
        animating = false;
        Reload();
    }

    private void Write(int pieces) => (shown, picture.Held, counter.Text) = (pieces, pieces, $"{pieces} / {blmax}");
}
