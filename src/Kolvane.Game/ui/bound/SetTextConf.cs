namespace Kolvane.Game.Ui.Bound;

/// <summary>Shows one of the server's global settings, once, behind a prefix.</summary>
public sealed class SetTextConf(string ZelPrefName, string pref = "") : Component<Label>
{
    protected override void Start() => Node.Text = pref + ZelPrefs.instace.Gconf[ZelPrefName].Text;
}
