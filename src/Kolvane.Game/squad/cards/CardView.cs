using Kolvane.Game.Squad.Player;

namespace Kolvane.Game.Squad.Cards;

/// <summary>
/// What all player cards share. A card is one element that paints itself at any width, so a list of hundreds costs
/// little to build and only those in view are ever drawn. Set its fields, then call <see cref="Init"/>.
/// </summary>
public abstract partial class CardView : Button
{
    private const float DisableSeconds = 2;

    private readonly Vector2 design;

    /// <param name="design">The size of the frame's file, in whose units the card is painted.</param>
    protected CardView(Vector2 design, float width)
    {
        this.design = design;
        (Width, Height) = (width, width * design.Y / design.X);
        OnClick = OnPointerClick;
        Cached = true;
    }

    public int playerID { get; set; }

    /// <summary>Without a record the card shows only the portrait and the name.</summary>
    public PlayerRecord? data { get; set; }

    /// <summary>From 0 to 100.</summary>
    public int energy { get; set; }

    public Picture? Pic { get; private set; }
    public CardTier Tier { get; private set; } = CardTier.None;

    /// <summary>The rating on the card; empty where the tier shows none.</summary>
    public string PowerText
    {
        get;
        protected set => Restyle(ref field, value);
    } = "";

    public FlipCard FlipCard => field ??= Attach(new FlipCard());

    internal bool ShowsBack
    {
        get;
        set
        {
            Restyle(ref field, value);
            OnTurned();
        }
    }

    /// <summary>Whether a tap does anything. One that does not goes through to whatever holds the card.</summary>
    protected abstract bool TakesTaps { get; }

    /// <summary>Shows what the fields now hold.</summary>
    public void Init()
    {
        Pic = AssetManager.instace.Portraits[playerID];
        Tier = data?.Tier ?? CardTier.None;
        PowerText = Tier.ShowsPower ? $"{data?.ShownPower}" : "";
        Repaint();
    }

    /// <summary>Stops the card taking taps, a little later.</summary>
    public void Disable() => After(DisableSeconds, () => Enabled = false);

    protected abstract void OnPointerClick();

    protected virtual void OnTurned() { }

    protected void OpenPopup(int readiness)
    {
        if (data is not null)
            ZelPlugins.instace.ShowPlayerPopup().Init(data, readiness, energy);
    }

    protected override bool Contains(Vector2 local) => Enabled && TakesTaps && base.Contains(local);

    protected override void OnStateChanged() => Repaint();
}

public static class CardViews
{
    extension(AssetManager assets)
    {
        /// <summary>What the cards of each "cardt" are made of.</summary>
        public IReadOnlyDictionary<string, CardTier> Cards => CardTier.ByValue;
    }

    extension<TCard>(TCard card)
        where TCard : CardView
    {
        /// <summary>Fills the card with a player's record.</summary>
        public TCard Showing(PlayerRecord record) => card.Showing(record.Id, record);

        /// <summary>Fills the card with a player whose record may not be at hand.</summary>
        public TCard Showing(int playerId, PlayerRecord? record = null)
        {
            (card.playerID, card.data) = (playerId, record);
            card.Init();
            return card;
        }
    }
}
