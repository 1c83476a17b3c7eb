/*
 * Turns an item's level and progress into either a progress bar or an upgrade button, using the
 * costs in the "tam24" table. A press goes to HomeManager, which posts the upgrade.
 */
using Kolvane.Game.Home;

namespace Kolvane.Game.Squad.Tactics;

/// <summary>A training item's row: its progress while matches fill it, and then the button that upgrades it.</summary>
public sealed partial class TamrinItem : Row
{
    private const int TopLevel = 10;

    public int tid { get; }

    public void Show(int level, int progress)
    {
        // The entry of the level to be reached holds the matches needed, then the price. Level 3
        // reads entry 4, and the top level still reads entry 11.
        var next = ZelPrefs.instace.Gconf["tam24"][level + 1];
        var (need, atTop) = (next[0].Int, level >= TopLevel);
        tam_subtitle.Text = "LVL " + level;
        Upgrade_Text1.Text = Curr_Text.Text = atTop ? "MAX" : $"{progress} / {need}";
        UpgradeBt.Price.Value = next[1].Int;
        // With 4 of 5 the bar stands at 0.8; with 5 of 5 the button replaces it. At the top level
        // the bar stays, full and marked MAX.
        UpgradeBt.Active = Upgrade_Text1.Active = !atTop && progress >= need;
        CurrBt.Active = !UpgradeBt.Active;
        (CurrBt.Ramp, CurrBt.Value) = atTop ? (Theme.Prize, 1) : (Theme.Teal, (float)progress / need);
    }

    public void upgrade() => HomeManager.instace.UpgradeTamrin(tid);
}
