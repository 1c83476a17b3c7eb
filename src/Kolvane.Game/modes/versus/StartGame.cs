namespace Kolvane.Game.Modes.Versus;

/// <summary>The versus page's prize button, whose tooltip tells what a win pays in the user's league.</summary>
public sealed class StartGame : Element
{
    private const float StartScale = 0.7f;
    private const float BounceSeconds = 0.5f;

    private readonly Amount ligprize_Coin = new(Currency.Coins, size: 22);
    private readonly Amount ligprize_Diamond = new(Currency.Diamonds, size: 22);

    public StartGame()
    {
        var prizes = new Row { Gap = Theme.Padding, Children = [ligprize_Coin, ligprize_Diamond] };
        PrizeTooltip = new Panel
        {
            Active = false,
            Floats = true,
            Width = 230,
            Height = 96,
            Fill = Theme.Cream,
            Padding = Theme.SmallGap,
            Children = [new Column { Gap = 4, Children = [new Heading("جایزه برد"), prizes] }],
        };
        Children = [new IconButton(Theme.Prize, "gift", ToggleVsPrize, 68) { Name = "Prize" }, PrizeTooltip];
    }

    public static StartGame instace => Published<StartGame>.Instance;

    public Element PrizeTooltip { get; }

    public void ToggleVsPrize()
    {
        var league = ZelPrefs.instace.LeaguesData.Lenient[ZelPrefs.instace.GetInt("lig")];
        (ligprize_Coin.Value, ligprize_Diamond.Value) = (league["coinp"].Int, league["diamp"].Int);
        PrizeTooltip.CancelTweens();
        PlaceTooltip();
        PrizeTooltip.Active = !PrizeTooltip.Active;
        PrizeTooltip.Scale = new Vector2(StartScale);
        PrizeTooltip.ScaleTo(1, BounceSeconds).Eased(Ease.OutBounce);
    }

    /// <summary>
    /// Over the button, where the field lies above it; beside it, over the field, where the chances lie above it
    /// instead, so that the tooltip never hides the opponent's share.
    /// </summary>
    private void PlaceTooltip()
    {
        var beside = Ancestor<VersusStage>() is { Stacked: true };
        (PrizeTooltip.Anchor, PrizeTooltip.Origin, PrizeTooltip.Offset) = beside
            ? (Anchor.BottomLeft, Anchor.BottomRight, new Vector2(-Theme.Gap, 0))
            : (Anchor.TopLeft, Anchor.BottomLeft, new Vector2(0, -Theme.Gap));
        PrizeTooltip.Pivot = PrizeTooltip.Origin;
    }

    protected override void Awake() => Publish(this);

    protected override void OnDisable() => PrizeTooltip.Active = false;
}
