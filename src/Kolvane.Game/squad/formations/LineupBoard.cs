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
    private readonly PitchDrawing pitch;

    public LineupBoard(float width, float height)
    {
        (Width, Height) = (width, height);
        var size = new Vector2(width, height);
        pitch = new(size, Taper);
        CardWidth = MathF.Round(Math.Min(width * CardShareOfWidth, height * CardShareOfHeight));
        Add(new Image(Picture.Drawn(size, pitch.Draw)) { Both = Length.Fill });
        FormCards = Add(new Element { Both = Length.Fill });
    }

    /// <summary>The width at which cards suit this board.</summary>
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
        if (card.Parent != FormCards)
            cards.Add(FormCards.Add(card));
        return card;
    }

    public void Clear()
    {
        FormCards.DestroyChildren();
        cards.Clear();
    }

    public void FlipAll()
    {
        foreach (var card in Cards)
            card.FlipCard.Flip();
    }
}
