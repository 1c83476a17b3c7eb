/*
 * Runs the recovery complex: it shows energy and waiting times, refreshed each second, and posts
 * the refills. A paid tap is checked, turned into a form and passed to Send, whose reply ends in
 * OnRefilled; the massage takes another way, through an advert and without the sending flag. That
 * flag is shared by the paid requests and the sync at the end of a countdown, so that these do not
 * overlap. Prices and gains come from the server's tables, except for the pool's and the drink's
 * prices, which are constants.
 */
using Kolvane.Game.Community.Alliances;
using Kolvane.Game.Home;
using Kolvane.Game.Home.Adverts;
using Kolvane.Game.Tutorial;

namespace Kolvane.Game.Squad.Recovery;

/// <summary>The recovery complex: the team's energy, the wait for its refill, and five faster ways to it.</summary>
public sealed partial class RecoveryPopup : ZelPopup
{
    private const string EnergyAdded = "انرژی اضافه شد";
    private const int FullEnergy = 10;
    private const int PoolCoins = 600;
    private const int DrinkDiamonds = 60;
    private const int MedicalTask = 8;
    private const int MassageTask = 26;
    private const float RefreshDelay = 2;

    private bool sending;

    /// <summary>The columns of the "recover" table's amounts.</summary>
    private enum Yield
    {
        Pool,
        Massage,
        Paid,
    }

    /// <summary>The entries of the "reconums" list.</summary>
    private enum Tariff
    {
        MassageEnergy,
        ClinicEnergy,
        ClinicCoins,
        DiamondEnergy,
        Diamonds,
    }

    private static ZelPrefs Prefs => ZelPrefs.instace;

    /// <summary>
    /// No loader at all counts as no advert.
    /// </summary>
    private static bool IsAdReady => ZelAdLoader.instace is { Ad_Exist: true };

    /// <summary>
    /// Does not ask IsFull, so the pool can be bought at 10 energy as well.
    /// </summary>
    public void Recovery_Swim_Bt()
    {
        if (!sending && Treatment.IsAffordable(Currency.Coins, PoolCoins))
            Send(Refill(new Form("recow"), Yield.Pool, coins: PoolCoins), EnergyAdded, OnMedicalCare);
    }

    public void Recovery_Massage_Bt()
    {
        if (IsFull())
            return;
        // A full team is turned away before this. Then a missing advert is reported ahead of the
        // daily limit, so one tap gives one message.
        if (!IsAdReady)
            Toast.Bad("تبلیغات موجود نیست");
        else if (Prefs.GetInt("dad") > Prefs.GetInt("maxv"))
            Toast.Bad("شما حداکثر تعداد تبلیغ روزانه را مشاهده کردید");
        else
            ZelAdHandler.instace.showADRecover(Massage);
    }

    public void Recovery_Clinic_Bt()
    {
        var price = Of(Tariff.ClinicCoins);
        // The flag is tested first, so a tap during a request brings up no message from IsFull,
        // and the price is looked at only when there is something to refill.
        if (!sending && !IsFull() && Treatment.IsAffordable(Currency.Coins, price))
            Send(Refill(Paid("coin"), Yield.Paid, coins: price), EnergyAdded, OnMedicalCare);
    }

    public void Recovery_1Diamond_Bt()
    {
        var price = Of(Tariff.Diamonds);
        if (!sending && !IsFull() && Treatment.IsAffordable(Currency.Diamonds, price))
            Send(Refill(Paid("dim"), Yield.Paid, diamonds: price), EnergyAdded);
    }

    public void Recovery_Energy_Bt()
    {
        // Skips Refill: the form carries neither an energy amount nor a price.
        if (!sending && Treatment.IsAffordable(Currency.Diamonds, DrinkDiamonds))
            Send(new Form("recowen").WithDevice(), "نوشابه انرژی زا فعال شد");
    }

    public void ShowEtehadPopup()
    {
        ZelPlugins.instace.ShowEtehadPopup();
        Exit();
    }

    protected override void Start()
    {
        base.Start();
        // The first tick comes at 0, so the state is drawn at once instead of a second later.
        Every(1, TimeC, first: 0);
        ZelConnect.instace.SyncUserData(null, loading: true);
    }

    private void TimeC()
    {
        ShowState();
        // Equality, not "at most", asks for one sync per countdown rather than one per tick. With
        // recmin at 1000 the tick at 999 matches and the sync starts at 1001, when the refill is
        // due.
        if (Prefs.GetInt("recmin") - ZelPrefs.ServerTime == 1)
            After(RefreshDelay, UpdateTimes);
    }

    private void ShowState()
    {
        // The end time in recen counts only while reccl is 1; otherwise the rest is 0 and the
        // cover stays down.
        var clinicRest = Prefs.GetInt("reccl") == 1 ? Prefs.GetInt("recen") - ZelPrefs.ServerTime : 0;
        coin_lock.Active = clinicRest > 0;
        coin_lock.Reason.Text = "غیر فعال تا\n" + Countdown.Text(clinicRest);
        var untilFull = Prefs.GetInt("recmin") - ZelPrefs.ServerTime;
        energyplustime.Label.Text = untilFull > 0 ? Countdown.Text(untilFull) : "FULL ENERGY";
        ShowEnergy(Prefs.GetInt("recn"));
        VidBt.Grey = !IsAdReady;
    }

    private void UpdateTimes()
    {
        // With a request under way the sync is left out, as PostAndSync brings the data too. In
        // turn, the flag set below holds back paid taps until the sync is done.
        if (sending)
            return;
        sending = true;
        ZelConnect.instace.SyncUserData(() => sending = false, loading: true);
    }

    // An advert that was watched is paid for even while another refill is on its way.
    private void Massage() =>
        ZelConnect.instace.PostAndSync(
            Refill(Paid("vid"), Yield.Massage).With("vid", 1),
            reply => OnRefilled(reply, EnergyAdded, () => TaskManager.Advance(MassageTask, MassageTask + 1))
        );

    private void Send(Form form, string success, Action? accepted = null)
    {
        sending = true;
        ZelConnect.instace.PostAndSync(
            form,
            reply =>
            {
                // Cleared ahead of the rest and for refusals too, so that the buttons work again
                // after a failed purchase.
                sending = false;
                OnRefilled(reply, success, accepted);
            }
        );
    }

    /// <summary>
    /// Redraws the state for a refusal as well; the message and the accepted step follow only a
    /// success.
    /// </summary>
    private void OnRefilled(Json reply, string success, Action? accepted)
    {
        HomeManager.instace.SetTeamForms();
        ShowState();
        if (reply.IsRefusal)
            return;
        Toast.Good(success);
        accepted?.Invoke();
    }

    /// <summary>
    /// Follows an accepted swim or clinic visit, not the diamonds, the massage or the drink. It
    /// also starts the two-hour pool lock of the one-card facility.
    /// </summary>
    private static void OnMedicalCare()
    {
        FacilityLock.Pool.Begin();
        TaskManager.Advance(MedicalTask, MedicalTask + 1);
    }

    /// <summary>Tells the player when there is nothing to refill.</summary>
    private static bool IsFull()
    {
        var full = Prefs.GetInt("recn") >= FullEnergy;
        if (full)
            Toast.Plain("انرژی شما حداکثر است");
        return full;
    }

    private static Form Paid(string with) => new Form("recow").With("tii", with);

    /// <summary>
    /// Both prices are always sent, with 0 for the currency not used; the clinic, for example,
    /// sends its coins and a diam of 0.
    /// </summary>
    private static Form Refill(Form form, Yield yield, int coins = 0, int diamonds = 0) =>
        form.WithDevice().With("rec", Of(yield)).With("coin", coins).With("diam", diamonds);

    /// <summary>
    /// The member's position is the index into the list, so reordering Tariff would mix up prices
    /// and gains.
    /// </summary>
    private static int Of(Tariff entry) => Prefs.Ups["reconums"][(int)entry].Int;

    /// <summary>
    /// The building's value picks the row, element 1 holds its amounts and the Yield member picks
    /// the column: a value of 2 and Massage read ["recover"][2][1][1].
    /// </summary>
    private static int Of(Yield yield) =>
        Prefs.Ups["recover"][Prefs.UserJson["buildings"]["recover"].Int][1][(int)yield].Int;
}

public static class RecoveryPopupOpener
{
    extension(ZelPlugins plugins)
    {
        public void ShowRecoveryPopup() => plugins.Open(new RecoveryPopup());
    }
}
