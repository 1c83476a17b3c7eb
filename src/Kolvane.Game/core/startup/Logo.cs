namespace Kolvane.Game.Core.StartUp;

/// <summary>The first scene: the game's mark, for three seconds.</summary>
public sealed class Logo : Canvas
{
    /// <summary>How long the mark takes to grow; it stands still after that.</summary>
    public const float GrowingSeconds = 0.7f;

    private const float Seconds = 3;

    private readonly Action next;
    private readonly Element mark;

    public Logo(Action next)
        : base("Logo", Layers.Page)
    {
        this.next = next;
        Children = [new Backdrop(), mark = new Wordmark { Scale = new(0.7f) }];
    }

    protected override void Start()
    {
        mark.ScaleTo(1, GrowingSeconds).Eased(Ease.OutBack);
        After(Seconds, next);
    }
}
