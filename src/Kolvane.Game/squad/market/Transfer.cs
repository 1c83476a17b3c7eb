/*
 * Runs the market's searches and purchases. Awake publishes the page, Start leads through Searchi
 * to Search, and OnFound lists the players that the club does not own. A row calls Buy, which
 * checks the price, ownership and any purchase under way before it posts; OnBought then refreshes
 * the home page and, on success, the rows.
 */
using Kolvane.Game.Home;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Tutorial;

namespace Kolvane.Game.Squad.Market;

/// <summary>The market's search form, and the players that it found.</summary>
public sealed partial class Transfer : Row
{
    private const int FirstLowerPower = 70;
    private const int FirstUpperPower = 100;
    private const float StartDelay = 0.15f;
    private const int BuyTask = 0;

    private static readonly string[] PositionGroups = ["all", "GK", "BK", "MD", "FW"];

    /// <summary>
    /// True from the posting of a purchase until OnBought, so that a second tap in between sends
    /// nothing.
    /// </summary>
    private bool sending;

    public static Transfer? instace => Published<Transfer>.OrNull;

    /// <summary>The transfer building lets the club buy only players weaker than this.</summary>
    public int powerMax { get; } = Prefs.Ups["transfer"][Prefs.UserJson["buildings"]["transfer"].Int][1].Int;

    private static ZelPrefs Prefs => ZelPrefs.instace;

    /// <summary>
    /// With neither box ticked, the search covers both currencies.
    /// </summary>
    private string PriceType =>
        Bcoin.choosen ? "coin"
        : Bdiamond.choosen ? "diamond"
        : "both";

    public void Search()
    {
        ShowStatus("در حال جستجو ...");
        var form = new Form("fsearchp")
            .WithDevice()
            .With("rule", PositionGroups.ElementAtOrDefault(Rule.selectedItem) ?? "")
            .With("pmin", PowerMM.slider1Value)
            .With("pmax", PowerMM.slider2Value)
            .With("prtype", PriceType)
            .With("cardt", CardType.selectedItem);
        ZelConnect.instace.POST(form, OnFound, loading: true);
    }

    /// <summary>Resets the range of power, and searches.</summary>
    public void Searchi()
    {
        // Search reads slider1Value and slider2Value, so each number is set along with its slider.
        PowerMM.UiSlider1.Value = PowerMM.slider1Value = FirstLowerPower;
        PowerMM.UiSlider2.Value = PowerMM.slider2Value = FirstUpperPower;
        // On opening, this delay follows the one in Start, so the first automatic search goes out
        // after about 0.3 seconds.
        After(StartDelay, Search);
    }

    public void Buy(PlayerRecord player)
    {
        if (!player.PriceCurrency.Covers(player.Price, "خرید بازیکن"))
            return;
        if (Prefs.UserPlayers.ContainsKey(player.Id))
            Toast.Plain("شما این بازیکن را دارید");
        else if (!sending)
        {
            sending = true;
            ZelConnect.instace.PostAndSync(new Form("bbca").WithDevice().With("pid", player.Id), OnBought);
        }
    }

    protected override void Awake() => Publish(this);

    protected override void Start() => After(StartDelay, Searchi);

    private void OnFound(Json reply)
    {
        // Owned players are dropped before the count below, so a reply with only those also shows
        // the note that nothing was found.
        Searchlw.Show(reply.Items.Select(PlayerRecord.Of).Where(player => !Prefs.UserPlayers.ContainsKey(player.Id)));
        ShowStatus(Searchlw.Records.Count == 0 ? "بازیکنی با مشخصات تنظیم شده وجود ندارد" : null);
    }

    private void OnBought(Json reply)
    {
        // Cleared before the refusal check, so that a refused purchase can be tried again.
        sending = false;
        HomeManager.instace.Update_UI();
        HomeManager.instace.SetTeamForms();
        if (reply.IsRefusal)
            return;
        Toast.Good("بازیکن با موفقیت خریداری شد");
        TaskManager.Advance(BuyTask, BuyTask + 1);
        // The bought player is not taken out of the records here; SetItemData turns on his owned
        // mark when it next fills his row.
        Searchlw.RefreshRows();
    }
}
