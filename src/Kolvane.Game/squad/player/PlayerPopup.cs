/*
 * Shows one owned player and sells him, or leads on to training or recovery. Init must run first,
 * since the sale uses the id, price and currency that it stores. A sale goes from Sell through a
 * confirmation to ConfirmSale, which posts the form, and ends in OnSold. The sending flag spans
 * the request and keeps a second sale from starting.
 */
using Kolvane.Game.Home;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Recovery;
using Kolvane.Game.Squad.Training;
using Kolvane.Game.Tutorial;

namespace Kolvane.Game.Squad.Player;

/// <summary>A player's details, with the way to his training, his recovery and his sale.</summary>
public sealed partial class PlayerPopup : ZelPopup
{
    private const double SaleShare = 0.4;
    private const int CarePrice = 500;
    private const int SellTask = 4;

    private string pricet = "";
    private bool sending;

    public int pid { get; private set; }
    public int Sell_price { get; private set; }

    public void Init(PlayerRecord record, int readiness, int energy)
    {
        (pid, pricet) = (record.Id, record.PriceKind);
        // Rounds to a whole amount: a price of 1004 gives 401.6, so 402. The same number is shown
        // on the button, named in the question and sent in the form.
        Sell_price = (int)Math.Round(record.Price * SaleShare);
        // The card is drawn from the club's own record of this id, the other details from the
        // record passed in.
        card.Showing(pid, PlayerRecord.Owned(pid));
        Describe(record);
        foreach (var (skill, gauge) in Skill.All.Zip(skills))
            gauge.Show(record[skill], bonus: record.TamrinPlus);
        amadegi_Bar.Show(readiness);
        energy_Bar.Show(energy);
        recovery.Price.Value = training.Price.Value = CarePrice;
        (sale.Price.Currency, sale.Price.Value) = (record.PriceCurrency, Sell_price);
    }

    public void Sell()
    {
        if (HomeManager.instace.HoldsForUpload() || sending || IsKept())
            return;
        ZelPlugins.instace.ShowSimplePopup(
            "فروش بازیکن",
            " به شما اضافه خواهد شد\nبا فروش بازیکن ، " + Sell_price + (pricet == "coin" ? " سکه" : " الماس"),
            pricet,
            ConfirmSale
        );
    }

    public void Tamrin()
    {
        ZelPlugins.instace.ShowTrainingPopup();
        Exit();
    }

    public void Recovery()
    {
        ZelPlugins.instace.ShowRecoveryPopup();
        Exit();
    }

    protected override void Awake()
    {
        base.Awake();
        Publish(this);
    }

    /// <summary>Says why the club cannot part with him, if it cannot.</summary>
    private bool IsKept()
    {
        var prefs = ZelPrefs.instace;
        // Training is looked at first, so a player who is both in training and in the squad gets
        // the training message.
        var reason =
            TrainingSlot.All.Any(slot => slot.Player == pid) ? "خطا ، بازیکن در حال تمرین است"
            : prefs.UserSquad.ContainsKey(pid) ? "خطا ، بازیکن جزو ترکیب تیم است"
            : null;
        if (reason is not null)
            Toast.Bad(reason);
        return reason is not null;
    }

    private void ConfirmSale()
    {
        // Asked again because time passes while the question is open: he may have entered the
        // squad or a training slot, or a sale may already be on its way.
        if (sending || IsKept())
            return;
        sending = true;
        var form = new Form("sellpl").WithDevice().With("pid", pid).With("prc", Sell_price).With("prct", pricet);
        ZelConnect.instace.PostAndSync(form, OnSold);
    }

    private void OnSold(Json reply)
    {
        // Cleared before the refusal is looked at, so that a refused sale can be tried again.
        sending = false;
        HomeManager.instace.SetTeamForms();
        if (reply.IsRefusal)
            return;
        Toast.Good("بازیکن با موفقیت فروخته شد");
        TaskManager.Advance(SellTask, SellTask + 1);
        // The popup may have been closed while the request was under way.
        if (!IsDestroyed)
            Exit();
    }
}

public static class PlayerPopupOpener
{
    extension(ZelPlugins plugins)
    {
        public PlayerPopup ShowPlayerPopup() => plugins.Open(new PlayerPopup());
    }
}
