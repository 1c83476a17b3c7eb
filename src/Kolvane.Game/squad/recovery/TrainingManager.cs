/*
 * Sells three treatments for the card in playerToTR: aerobics and the pool for coins, massage for
 * diamonds. Each button's method builds a form through For and hands it to Send, which checks the
 * balance, posts the form and closes the panel when the reply comes. Aerobics and the pool also
 * begin a FacilityLock, whose remaining seconds TimeC shows once a second on whichever panel is
 * open. The card is read when the button is pressed, so it has to be set before that.
 */
using Kolvane.Game.Community.Chat;
using Kolvane.Game.Home;
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Squad.Recovery;

/// <summary>The facility that trains or refreshes one card at a time. The buttons on a full card's back open it.</summary>
public sealed partial class TrainingManager : Canvas
{
    private const int SessionCoins = 500;
    private const int MassageDiamonds = 20;
    private const int AerobicsReadiness = 30;
    private const int AerobicsEnergy = 15;
    private const int PoolEnergy = 50;

    public static TrainingManager instace => Published<TrainingManager>.Instance;

    /// <summary>The card that is served; it is set before a panel is shown.</summary>
    public KVcard? playerToTR { get; set; }

    public void Train_Havazi()
    {
        var form = For("tamrr", AerobicsReadiness).With("energ", AerobicsEnergy);
        Send(form, Currency.Coins, SessionCoins, Training, FacilityLock.Aerobics);
    }

    public void Recover_Estakhr() =>
        Send(For("recow", PoolEnergy), Currency.Coins, SessionCoins, Recovery, FacilityLock.Pool);

    /// <summary>
    /// Shares the pool's "recow" command and differs in amount and currency; with no lock to begin,
    /// it can be bought again at once.
    /// </summary>
    public void Recover_Masaj() =>
        Send(For("recow", Vitals.Full), Currency.Diamonds, MassageDiamonds, Recovery, locked: null);

    protected override void Awake() => Publish(this);

    protected override void Start()
    {
        Every(1, TimeC, first: 1);
        Published<ChattingPOP>.OrNull?.HideBehind(Training, Recovery);
    }

    protected override void Update()
    {
        if (World.Input.WasPressed(Key.Escape))
            Training.Active = Recovery.Active = false;
    }

    private void TimeC()
    {
        if (Training.Active)
            ShowLock(aerobics, FacilityLock.Aerobics.SecondsLeft);
        if (Recovery.Active)
            ShowLock(pool, FacilityLock.Pool.SecondsLeft);
    }

    private Form For(string command, int amount) =>
        new Form(command).WithDevice().With("pid", playerToTR?.playerID ?? 0).With("tam", amount);

    private static void Send(Form form, Currency currency, int price, Element panel, FacilityLock? locked)
    {
        if (!Treatment.IsAffordable(currency, price))
            return;
        // Both price fields travel each time, the unused one as 0: a massage sends coin 0 and diam
        // 20.
        ZelConnect.instace.PostAndSync(
            form.With("coin", currency == Currency.Coins ? price : 0)
                .With("diam", currency == Currency.Diamonds ? price : 0),
            onReply: reply =>
            {
                panel.Active = false;
                // A refusal closes the panel too, but must not start the waiting time.
                if (!reply.IsRefusal)
                    locked?.Begin();
            },
            afterSync: _ => HomeManager.instace.SetTeamForms()
        );
    }
}
