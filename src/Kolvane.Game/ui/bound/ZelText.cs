namespace Kolvane.Game.Ui.Bound;

/// <summary>Keeps a label showing a text through <see cref="ZelPlugins.Farsi"/>.</summary>
public sealed class ZelText(string first) : Component<Label>
{
    private string? shown;

    public string text { get; set; } = first;

    protected override void Awake() => Update();

    protected override void Update()
    {
        if (shown != text)
            Node.Text = ZelPlugins.Farsi(shown = text);
    }
}
