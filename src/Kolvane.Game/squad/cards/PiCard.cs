using Kolvane.Game.Home;

namespace Kolvane.Game.Squad.Cards;

/// <summary>The small card of most screens: <c>new PiCard(120) { OpenPlayer = true }.Showing(record)</c>.</summary>
public class PiCard : SmallCardView
{
    private const float SwellSeconds = 0.4f;
    private const float SwollenZoom = 1.3f;
    private const float CountSeconds = 0.2f;
    private const float ShrinkDelay = 1.5f;

    public PiCard(float width = 96)
        : base(SmallCard.Size, width) { }

    protected PiCard(Vector2 design, float width)
        : base(design, width) { }

    /// <summary>A tap opens the player's popup.</summary>
    public bool OpenPlayer { get; set; }

    /// <summary>A tap brings the player on in a substitution.</summary>
    public bool taviz { get; set; }

    /// <summary>The readiness that the player's popup is given.</summary>
    public int tamrinplus { get; set; }

    protected override bool TakesTaps => OpenPlayer || taviz;

    /// <summary>Counts the rating up by one, for a card whose training has just ended.</summary>
    public void AnimInit()
    {
        Init();
        if (data is not { ShownPower: var power } || !Tier.ShowsPower)
            return;
        ZoomPower(1, SwollenZoom);
        this.TweenValue(power, power + 1, CountSeconds, value => PowerText = $"{MathF.Round(value)}")
            .Delayed(SwellSeconds);
        ZoomPower(SwollenZoom, 1).Delayed(ShrinkDelay);
    }

    protected override void OnPointerClick()
    {
        if (OpenPlayer)
            OpenPopup(tamrinplus);
        else if (taviz)
            HomeManager.instace.TavizCardClick(this);
    }

    protected override void DrawFront(Painter painter)
    {
        DrawHead(painter, Tier.PictureScale);
        SmallCard.DrawName(painter.Canvas, playerID);
    }

    private Tween ZoomPower(float from, float to) =>
        this.TweenValue(from, to, SwellSeconds, zoom => PowerZoom = zoom).Eased(Ease.OutQuad);
}
