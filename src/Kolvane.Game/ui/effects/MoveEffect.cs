namespace Kolvane.Game.Ui.Effects;

/// <summary>The direction in which an element moves as it slides in.</summary>
public enum EffectType
{
    ToRight,
    ToLeft,
    ToTop,
    ToBottom,
}

public enum When
{
    Start,
    Enable,
}

/// <summary>Slides an element into its place: once, or every time that it is shown.</summary>
public sealed class MoveEffect(EffectType effectType, float space, float duration) : Component<Element>
{
    /// <summary>How much sooner than the slide the fade ends.</summary>
    private const float FadePace = 1.2f;

    private static readonly Vector2[] Directions = [Vector2.UnitX, -Vector2.UnitX, -Vector2.UnitY, Vector2.UnitY];

    private Vector2 pos;
    private Tween? slide;
    private Tween? fade;

    public float delay { get; init; }
    public bool fadeIn { get; init; }
    public Easing Easing { get; init; } = Ease.Linear;
    public When When { get; init; }

    protected override void Awake()
    {
        pos = Node.Offset;
        StepAside();
    }

    protected override void OnEnable()
    {
        if (When == When.Enable)
            Slide();
    }

    protected override void Start()
    {
        if (When == When.Start)
            Slide();
    }

    // An element that slides only once is left as it is: nothing would ever fade it in again.
    protected override void OnDisable()
    {
        if (When == When.Enable)
            StepAside();
    }

    private void StepAside()
    {
        slide?.Cancel();
        fade?.Cancel();
        Node.Offset = pos - Directions[(int)effectType] * space;
        if (fadeIn)
            Node.Alpha = 0;
    }

    private void Slide()
    {
        slide = Node.MoveTo(pos, duration).Eased(Easing).Delayed(delay);
        if (fadeIn)
            fade = Node.FadeTo(1, duration / FadePace).Eased(Easing).Delayed(delay);
    }
}
