using Kolvane.Game.Home;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Squad.Page;

/// <summary>One formation of the picker.</summary>
public sealed partial class FormItem : Tappable
{
    /// <summary>The formations that a team has to grow into, and the power that each takes.</summary>
    private static readonly Dictionary<string, int> Unlocks = new()
    {
        ["3-4-3"] = 58,
        ["3-5-2"] = 62,
        ["5-3-2"] = 66,
        ["5-4-1"] = 70,
    };

    public string Form { get; }

    /// <summary>The least team power at which it may be chosen.</summary>
    public int Minun => Unlocks.GetValueOrDefault(Form);

    public bool canchoose { get; private set; }

    public void SetForm()
    {
        if (canchoose)
            HomeManager.instace.PickFormation(Form);
    }

    protected override void OnEnable()
    {
        canchoose = ZelPrefs.instace.GetInt("ovr") >= Minun;
        lok.Active = !canchoose;
        Formim.Picture = AssetManager.instace.Formations[Form];
    }

    protected override void FixedUpdate() => Selected.Active = HomeManager.instace.formation == Form;
}
