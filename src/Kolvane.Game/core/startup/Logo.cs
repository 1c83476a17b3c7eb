namespace Kolvane.Game.Core.StartUp;

/// <summary>The first scene: the game's mark, for three seconds.</summary>
public sealed class Logo : Canvas
{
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
        mark.ScaleTo(1, 0.7f).Eased(Ease.OutBack);
        After(Seconds, next);
    }
}
