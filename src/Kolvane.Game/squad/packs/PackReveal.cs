using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Ui.Sound;

namespace Kolvane.Game.Squad.Packs;

/// <summary>The opening of a pack: it comes forward, is torn open, sinks, and lets its card rise.</summary>
internal sealed partial class PackReveal : Element
{
    private readonly int player;

    /// <summary>The pack on its shelf, whose place this one takes.</summary>
    private readonly Element cardtype;

    protected override void Start() => StartRoutine(ShowCard());

    protected override void OnDestroy() => cardtype.Alpha = 1;

    private IEnumerator<Wait> ShowCard()
    {
        OpenSound.Mute = RipSound.Mute = !SoundManager.SoundOn;
        cardtype.Alpha = 0;
        Darken(1.4f);
        yield return Wait.Seconds(1.5f);

        OpenSound.Play();
        BringForward(1);
        yield return Wait.Seconds(1.3f);

        RipSound.Play();
        Tear();
        yield return Wait.Seconds(1);

        Sink(0.5f);
        yield return Wait.Seconds(0.5f);

        var record = PlayerRecord.Owned(player);
        card.Showing(player, record).Active = true;
        yield return Wait.Seconds(0.2f);

        Rise(1, record);
        yield return Wait.Seconds(1);

        OfferButtons(1);
    }
}
