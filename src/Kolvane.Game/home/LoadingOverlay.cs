using Kolvane.Game.Ui.Effects;

namespace Kolvane.Game.Home;

/// <summary>Blocks input while a reply is awaited, but shows itself only when that takes long, so nothing flickers.</summary>
public sealed class LoadingOverlay : Canvas
{
    private const float Patience = 0.5f;

    private readonly Box veil = new()
    {
        Both = Length.Fill,
        Fill = Theme.Dim,
        Children = [new Loading(84)],
    };

    public LoadingOverlay()
        : base("Loading", Layers.Loading)
    {
        BlocksPointer = true;
        Children = [veil];
    }

    public bool IsShowing => veil.ActiveInWorld;

    protected override void OnEnable()
    {
        veil.Active = false;
        After(Patience, () => veil.Active = true);
    }
}
