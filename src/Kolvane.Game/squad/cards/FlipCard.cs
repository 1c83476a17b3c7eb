namespace Kolvane.Game.Squad.Cards;

/// <summary>Turns a card over: it rises, turns edge-on, changes its face, turns back and settles.</summary>
public sealed class FlipCard : Component<CardView>
{
    private const float StepSeconds = 0.25f;
    private const float RaisedScale = 1.1f;
    private const float EdgeOn = 90;

    /// <summary>The face that shows: 1 is the front, 2 the back.</summary>
    public int side => Node.ShowsBack ? 2 : 1;

    public bool changing { get; private set; }

    /// <summary>Whether a tap on a full card flips it.</summary>
    public bool canFlip { get; set; } = true;

    /// <summary>The card's resting scale.</summary>
    public float initScale { get; private set; } = 1;

    public void SetInitScale(float scale) => initScale = scale;

    public void OnPointerClick()
    {
        if (canFlip)
            Flip();
    }

    public void Flip()
    {
        if (changing)
            return;
        changing = true;
        Node.ScaleTo(RaisedScale * initScale, StepSeconds).Eased(Ease.InSine).OnComplete(TurnAway);
    }

    private void TurnAway() => Turn(0, EdgeOn).Eased(Ease.InCirc).OnComplete(TurnBack);

    private void TurnBack()
    {
        Node.ShowsBack = !Node.ShowsBack;
        Turn(EdgeOn, 0).Eased(Ease.OutSine).OnComplete(Settle);
    }

    private void Settle() =>
        Node.ScaleTo(initScale, StepSeconds).Eased(Ease.OutCirc).OnComplete(() => changing = false);

    private Tween Turn(float from, float to) =>
        Node.TweenValue(
            from,
            to,
            StepSeconds,
            degrees => Node.Scale = Node.Scale with { X = Node.Scale.Y * MathF.Cos(float.DegreesToRadians(degrees)) }
        );
}
