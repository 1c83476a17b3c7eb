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
            Anchor = Anchor.TopLeft,
            Origin = Anchor.BottomLeft,
            Pivot = Anchor.BottomLeft,
            Offset = new(0, -Theme.Gap),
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
        PrizeTooltip.Active = !PrizeTooltip.Active;
        PrizeTooltip.Scale = new Vector2(StartScale);
        PrizeTooltip.ScaleTo(1, BounceSeconds).Eased(Ease.OutBounce);
    }

    protected override void Awake() => Publish(this);

    protected override void OnDisable() => PrizeTooltip.Active = false;
}
