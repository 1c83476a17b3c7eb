using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Squad.Formations;

/// <summary>A pitch of any size with a line-up's cards on the slots of its formation, the keeper at the bottom.</summary>
public sealed class LineupBoard : Element
{
    private const float Taper = 0.075f;

    // The widest that a card may be, as shares of the board, for five in a line and four lines to stand apart.
    private const float CardShareOfWidth = 0.16f;
    private const float CardShareOfHeight = 0.157f;

    private readonly List<CardView> cards = [];
    private readonly List<Ppos> slots = [];
    private readonly Image turf;
    private PitchDrawing pitch;
    private Vector2 drawnSize;
    private float cardScale = 1;

    /// <summary>A board of the given size; one given a filling width or height afterwards grows into its room.</summary>
    public LineupBoard(float width, float height)
    {
        (Width, Height) = (width, height);
        CardWidth = MathF.Round(Math.Min(width * CardShareOfWidth, height * CardShareOfHeight));
        turf = Add(new Image { Both = Length.Fill });
        FormCards = Add(new Element { Both = Length.Fill });
        DrawPitch(new Vector2(width, height));
    }

    /// <summary>
    /// The width at which cards suit this board at the size that it was made; a board that has grown into more room
    /// enlarges them.
    /// </summary>
    public float CardWidth { get; }

    /// <summary>The parent of the cards.</summary>
    public Element FormCards { get; }

    /// <summary>The cards on the board, in the order in which they were put there.</summary>
    public IReadOnlyList<CardView> Cards => cards;

    /// <summary>Shows a squad as small cards in place of the last. A player without a record shows no tier or power.</summary>
    public void Show(string formation, IEnumerable<int> squad, Func<int, PlayerRecord?>? recordOf = null)
    {
        Clear();
        foreach (var (id, slot) in squad.Zip(Formation.Of(formation).Slots))
            Put(new PiCard(CardWidth).Showing(id, recordOf?.Invoke(id)), slot);
    }

    /// <summary>Stands a card on a slot, or moves it there.</summary>
    public TCard Put<TCard>(TCard card, Ppos slot)
        where TCard : CardView
    {
        (card.Anchor, card.Origin) = (Engine.Ui.Anchor.TopLeft, Engine.Ui.Anchor.Center);
        card.Offset = Vector2.Round(pitch.Place(slot.Across, slot.Depth));
        Enlarge(card);
        if (card.Parent != FormCards)
        {
            cards.Add(FormCards.Add(card));
            slots.Add(slot);
        }
        else
            slots[cards.IndexOf(card)] = slot;
        return card;
    }

    public void Clear()
    {
        FormCards.DestroyChildren();
        cards.Clear();
        slots.Clear();
    }

    public void FlipAll()
    {
        foreach (var card in cards)
            card.FlipCard.Flip();
    }

    protected override void ArrangeContent(Vector2 place, Vector2 size)
    {
        if (size != drawnSize && size.X > 0 && size.Y > 0)
        {
            DrawPitch(size);
            cardScale = Math.Max(1, Math.Min(size.X * CardShareOfWidth, size.Y * CardShareOfHeight) / CardWidth);
            foreach (var (card, slot) in cards.Zip(slots))
            {
                card.Offset = Vector2.Round(pitch.Place(slot.Across, slot.Depth));
                Enlarge(card);
            }
        }
        base.ArrangeContent(place, size);
    }

    /// <summary>A card that is turning over keeps its tween, and rests at the new size afterwards.</summary>
    private void Enlarge(CardView card)
    {
        card.FlipCard.SetInitScale(cardScale);
        if (!card.FlipCard.changing)
            card.Scale = new Vector2(cardScale);
    }

    private void DrawPitch(Vector2 size)
    {
        (drawnSize, pitch) = (size, new(size, Taper));
        turf.Picture = Picture.Drawn(size, pitch.Draw);
    }
}
