/*
 * Publishes itself on waking so that other code can reach it through instace, and gathers entries
 * in one label inside a panel. Only the panel is toggled, so entries added while it is hidden are
 * there when it opens.
 */
namespace Kolvane.Game.Ui.Effects;

/// <summary>A log on the screen, hidden until it is toggled.</summary>
public sealed class MobDebuger : Element
{
    private const string Separator = "\n - - - - - - - - - - - - -\n";

    public MobDebuger()
    {
        (Both, Padding) = (Length.Fill, Theme.Margin);
        debuger = new Panel
        {
            Active = false,
            Anchor = Engine.Ui.Anchor.Left,
            Width = 420,
            Height = Length.Fill,
            Children = [new ScrollView(log)],
        };
        Children = [debuger];
    }

    /// <summary>Null where the scene has no log.</summary>
    public static MobDebuger? instace => Published<MobDebuger>.OrNull;

    public Label log { get; } = new BodyText { Width = Length.Fill, Align = TextAlign.Left };
    public Element debuger { get; }

    public void Toggle() => debuger.Active = !debuger.Active;

    public void Clear() => log.Text = "";

    /// <summary>
    /// The separator goes before every entry, the first included, and the text grows until Clear.
    /// </summary>
    public void AddLog(string text) => log.Text += Separator + text;

    protected override void Awake() => Publish(this);
}
