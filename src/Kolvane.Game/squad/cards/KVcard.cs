using Kolvane.Game.Squad.Player;
using Kolvane.Game.Squad.Recovery;

namespace Kolvane.Game.Squad.Cards;

/// <summary>The full card. Its back has the six skills, the two bars and the way to training and recovery.</summary>
public sealed partial class KVcard : CardView
{
    /// <summary>Readiness, from 0 to 100.</summary>
    public int amadegi { get; set; }

    /// <summary>A tap opens the player's popup.</summary>
    public bool OpenPlayer { get; set; }

    /// <summary>Either of these keeps a tap from running <see cref="clickfunc"/>.</summary>
    public bool OpenTooltip { get; set; }
    public bool taviz { get; set; }

    /// <summary>A card that the club does not own: it has no bars and no buttons.</summary>
    public bool transferlist { get; init; }

    public Action? clickfunc { get; set; }

    public string AmadegiVal => Vitals.Text(amadegi);
    public string EnergyVal => Vitals.Text(energy);

    protected override bool TakesTaps => true;

    public void Recovery() => HandOver(facility => facility.Recovery);

    public void Tamrin() => HandOver(facility => facility.Training);

    protected override void OnEnable() => Init();

    protected override void OnPointerClick()
    {
        FlipCard.OnPointerClick();
        if (OpenPlayer)
            OpenPopup(amadegi);
        else if (!OpenTooltip && !taviz)
            clickfunc?.Invoke();
    }

    private void HandOver(Func<TrainingManager, Element> panel)
    {
        if (Published<TrainingManager>.OrNull is not { } facility)
            return;
        facility.playerToTR = this;
        panel(facility).Active = true;
        Published<PlayerPopup>.OrNull?.Exit();
    }
}
