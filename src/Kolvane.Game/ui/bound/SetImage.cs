namespace Kolvane.Game.Ui.Bound;

/// <summary>Refreshes an image on a timer. It binds no value itself, so the image keeps its picture.</summary>
public class SetImage : Component<Image>
{
    /// <summary>Seconds between refreshes.</summary>
    public float UpdateRate { get; init; } = 1;

    protected override void OnEnable() => Every(UpdateRate, Refresh, first: 0);

    protected override void OnDisable() => CancelTimers();

    protected virtual void Refresh() { }
}
