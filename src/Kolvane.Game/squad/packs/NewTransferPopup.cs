/*
 * Sells the bronze, silver and gold packs. OpenPack checks stock, price and the sending flag, then
 * posts the order; OnOpened reads the reply, starts a sync and plays the reveal, and OnSynced
 * releases the flag, refreshes the shelves and advances tasks. The flag is shared with the black
 * pack's purchases and collections, so one command has to end before the next is sent. Awake
 * publishes the popup as instace, and Start runs the first reload.
 */
using Kolvane.Game.Home;
using Kolvane.Game.Modes.Hub;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Tutorial;

namespace Kolvane.Game.Squad.Packs;

/// <summary>The shop of card packs. This half sells the three packs that yield a card.</summary>
public sealed partial class NewTransferPopup : ZelPopup
{
    private const string PurchaseTitle = "خرید پکیج";
    private const string SoldOut = "none";
    private const int BronzeTask = 0;
    private const int SilverTask = 34;
    private const int EarlySilverTask = -23;

    /// <summary>Up to this step a bronze pack bought with diamonds is the tutorial's, and counts for no task.</summary>
    private const int LastStepOfTutorialPacks = 27;

    /// <summary>The tutorial's steps that show the card of its bronze and of its silver pack.</summary>
    private static readonly int[] TutorialRevealSteps = [10, 12];

    /// <summary>
    /// True from the posting of a command until its sync is done, or until a sold-out reply. A path
    /// that leaves it set blocks all further purchases in this popup.
    /// </summary>
    private bool sending;
    private PackReveal? reveal;

    public static NewTransferPopup? instace => Published<NewTransferPopup>.OrNull;

    private static ZelPrefs Prefs => ZelPrefs.instace;

    public void Open_Bronze_Coin() => OpenPack(CardPack.Bronze, Currency.Coins);

    public void Open_Bronze_Diamond() => OpenPack(CardPack.Bronze, Currency.Diamonds);

    public void Open_Silver_Coin() => OpenPack(CardPack.Silver, Currency.Coins);

    public void Open_Silver_Diamond() => OpenPack(CardPack.Silver, Currency.Diamonds);

    public void Open_Gold_Coin() => OpenPack(CardPack.Gold, Currency.Coins);

    public void Open_Gold_Diamond() => OpenPack(CardPack.Gold, Currency.Diamonds);

    public void OpenNew()
    {
        ZelPlugins.instace.ShowTransferPopup();
        Exit();
    }

    public void OpenManage()
    {
        HomeManager.instace.OpenPage("team");
        Exit();
    }

    protected override void Awake()
    {
        base.Awake();
        Publish(this);
    }

    protected override void Start()
    {
        base.Start();
        reload();
    }

    private void reload()
    {
        foreach (var (pack, shelf) in shelves)
            shelf.CoinLock.Active = pack.IsLockedForCoins;
        LockBlack.Active = !IsStrongEnoughForBlack;
        LockBlack.Reason.Text = Prefs.Gconf["blpmptx"].Text;
        foreach (var puzzle in puzzles)
            puzzle.Reload();
    }

    private void OpenPack(CardPack pack, Currency currency)
    {
        // The comparison is strict: with bopenmax at 20, a squad of 20 rare bronze cards may still
        // buy, and one of 21 may not, whichever the currency.
        if (pack == CardPack.Bronze && PlayerRecord.AllOwned.Count(IsRareBronze) > Prefs.GetInt("bopenmax"))
        {
            ZelPlugins.instace.ShowSimplePopup("اتمام کارت ها", "کارت برنزی دیگه ای نمونده", "coin");
            return;
        }
        if (!currency.Covers(pack.Price(currency), PurchaseTitle) || sending)
            return;

        sending = true;
        // Covers the coin button before the reply comes. The |= leaves a lock that is already up
        // in place, and the next reload sets it from the saved prefs again.
        shelves[pack].CoinLock.Active |= currency == Currency.Coins && pack.LocksAfterCoins;
        ZelConnect.instace.POST(Order(pack, currency), reply => OnOpened(pack, currency, reply), loading: true);
    }

    private void OnOpened(CardPack pack, Currency currency, Json reply)
    {
        // A reply that parses as a whole number is the id of the player drawn; any other text
        // means that no card came.
        var drawn = int.TryParse(reply.Text, out var player);
        if (!drawn)
            RetakeTutorialStep();
        if (reply.Is(SoldOut))
        {
            Toast.Bad(pack.SoldOut);
            // No sync follows a sold-out reply, so the flag is reset here; reload then takes back
            // a coin lock that OpenPack put up early.
            sending = false;
            reload();
            return;
        }

        // Runs without a card as well, since its callback releases the flag. The null then keeps
        // OnSynced from advancing tasks.
        ZelConnect.instace.SyncUserData(() => OnSynced(drawn ? pack : null), loading: true);
        if (!drawn)
            return;
        OpenCard(pack, player);
        // Coins count at any step, diamonds only from step 28 on.
        var counts = currency == Currency.Coins || ZelPlayerPrefs.TutorialStep > LastStepOfTutorialPacks;
        if (pack == CardPack.Bronze && counts)
            TaskManager.Advance(BronzeTask, BronzeTask + 1);
    }

    private void OnSynced(CardPack? opened)
    {
        Release();
        reload();
        if (opened == CardPack.Silver)
        {
            // The second pair runs downwards: one call goes from 34 to 35, the other from -23 to
            // -24.
            TaskManager.Advance(SilverTask, SilverTask + 1);
            TaskManager.Advance(EarlySilverTask, EarlySilverTask - 1);
        }
        if (opened == CardPack.Gold)
            GamesManager.instace.reload();
    }

    private void OpenCard(CardPack pack, int player)
    {
        // The reply can arrive after the popup has been closed, when there is nothing left to add
        // a reveal to.
        if (IsDestroyed)
            return;
        // Destroying the former reveal makes its pack on the shelf visible again through
        // OnDestroy, and keeps two reveals from lying over each other.
        reveal?.Destroy();
        reveal = Add(new PackReveal(shelves[pack], player, OpenNew, OpenManage));
    }

    /// <summary>What follows the sync of every command.</summary>
    private void Release()
    {
        sending = false;
        HomeManager.instace.SetTeamForms();
    }

    /// <summary>A pack of the tutorial that brought no card takes it back to the pack's button.</summary>
    private static void RetakeTutorialStep()
    {
        foreach (var step in TutorialRevealSteps)
            NewHelpManager.Advance(step, step - 1);
    }

    private static Form Order(CardPack pack, Currency currency) =>
        new Form("opencv").WithDevice().With("cardt", pack.Code(currency));

    private static bool IsRareBronze(PlayerRecord record) => record.TierValue == "bronze1";
}

public static class PackPopupOpener
{
    extension(ZelPlugins plugins)
    {
        public void ShowTransferPopup() => plugins.Open(new NewTransferPopup());
    }
}
