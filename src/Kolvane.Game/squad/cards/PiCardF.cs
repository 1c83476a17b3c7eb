using Kolvane.Game.Home;
using Kolvane.Game.Squad.Formations;
using Kolvane.Game.Squad.Tactics;

namespace Kolvane.Game.Squad.Cards;

/// <summary>A starter's card on the squad page's pitch, which knows the slot that it stands on.</summary>
public sealed partial class PiCardF(Ppos slot, float width = 96) : SmallCardView(SmallCard.Size, width)
{
    public Ppos ppos => slot;

    /// <summary>Readiness, from 0 to 100.</summary>
    public int amadegi { get; set; }

    /// <summary>A tap acts.</summary>
    public bool OpenTooltip { get; set; } = true;

    /// <summary>Marks that a stronger reserve plays this slot's position.</summary>
    public bool exchange
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The player is out of his position.</summary>
    public bool stop => data is not null && data.Role != ppos.rule;

    protected override bool TakesTaps => OpenTooltip;

    /// <summary>Does what a tap does.</summary>
    public void Cl() => OnPointerClick();

    protected override void OnPointerClick()
    {
        if (!OpenTooltip)
            return;
        if (Published<TeamManagement>.OrNull is { setRule: true } takers)
            takers.SetRule(playerID);
        else
            HomeManager.instace.ShowTooltip(this);
    }
}
