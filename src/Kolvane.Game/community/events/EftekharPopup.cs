/*
 * Runs the honour page's exchange with the server. Start calls Load, and OnLoaded fills the
 * offers, milestones and bar from the reply. Tapping an offer's card slot opens the player picker,
 * whose result Chosen puts on that row; a payment button then leads to Convert. Collecting and
 * converting both end in a new Load, so the page is redrawn from the server's state. The sending
 * flag is shared by these requests and lets one run at a time.
 */
using Kolvane.Game.Home;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Player;

namespace Kolvane.Game.Community.Events;

/// <summary>
/// Honour points: three milestones of the weekly score pay them, and they buy conversions of the club's cards into
/// veterans, for which diamonds do as well.
/// </summary>
public sealed partial class EftekharPopup : EventPage
{
    /// <summary>
    /// Must be at least the number of rows built, since OnLoaded reads an offer for each row by
    /// index.
    /// </summary>
    private const int LeastOffers = 11;
    private const int PowerLimit = 110;

    private static readonly Dictionary<string, string> LineTitles = new()
    {
        ["FW"] = "مهاجم",
        ["MD"] = "هافبک",
        ["BK"] = "مدافع",
        ["GK"] = "دروازه بان",
    };

    /// <summary>
    /// Set before a request is posted and cleared in its reply. While it is set, Load, CollectEFF,
    /// ChooseCard and Convert do nothing more, so a second tap cannot post twice.
    /// </summary>
    private bool sending;

    /// <summary>The row and card of a conversion that was refused, to be chosen again once the rows are redrawn.</summary>
    private (int Row, int Card)? kept;

    public static EftekharPopup? instance => Published<EftekharPopup>.OrNull;

    /// <summary>The offers of the last reply.</summary>
    public Json Res { get; private set; }

    /// <summary>
    /// Row for which the picker was opened. Chosen receives only a player id and finds its row
    /// through this.
    /// </summary>
    public int currecntChooseCardIndex { get; private set; }

    public void Load()
    {
        if (sending)
            return;
        sending = true;
        ZelConnect.instace.POST(new Form("efftoll"), OnLoaded, loading: true);
    }

    public void CollectEFF(int milestone)
    {
        if (sending)
            return;
        sending = true;
        ZelConnect.instace.POST(
            new Form("effcool").With("s", milestone),
            _ =>
            {
                // Has to be cleared before Load, which would otherwise return at once and leave
                // the old milestones on the page.
                sending = false;
                ZelConnect.instace.SyncUserData(null, loading: true);
                Load();
            },
            loading: true
        );
    }

    /// <summary>
    /// Opens the picker limited to cards from minovrr up to PowerLimit and to the offer's "rp"
    /// role. The limits and the callback are set before Init. The callback reads picker.choosen
    /// when it runs, so it gets the final pick.
    /// </summary>
    public void ChooseCard(int index, int minovrr)
    {
        if (sending)
            return;
        currecntChooseCardIndex = index;
        var picker = ZelPlugins.instace.ShowPlayerzPopup();
        (picker.minovr, picker.maxovr, picker.rolep) = (minovrr, PowerLimit, Res[index]["rp"].Text);
        picker.choosefunc = () => Chosen(picker.choosen);
        picker.Init();
    }

    /// <summary>
    /// Passes the names that set this payment apart: the stored balance "eff", the offer's price
    /// field "efp" and the code "ef" sent to the server.
    /// </summary>
    public void EfBtClick(int index, int choosenfrom) =>
        Convert(index, choosenfrom, "eff", "efp", "ef", "خطا : شما افتخار کافی برای تبدیل بازیکن ندارید");

    public void DimBtClick(int index, int choosenfrom) =>
        Convert(index, choosenfrom, "diamonds", "dmp", "dim", "خطا : شما الماس کافی برای تبدیل بازیکن ندارید");

    protected override void Awake()
    {
        base.Awake();
        Publish(this);
    }

    protected override void Start()
    {
        base.Start();
        Load();
    }

    /// <summary>
    /// Checks the card first, then the balance, and only then whether a request is running, so the
    /// messages appear even during one. A balance equal to the price is enough: 50 against 50 goes
    /// on, 49 stops with the shortage message.
    /// </summary>
    private void Convert(int index, int choosenfrom, string balance, string price, string payment, string shortage)
    {
        if (choosenfrom == 0)
        {
            Toast.Bad("ابتدا یک کارت برای تبدیل انتخاب کنید");
            return;
        }

        var offer = Res[index];
        if (ZelPrefs.instace.GetInt(balance) < offer[price].Int)
        {
            Toast.Bad(shortage);
            return;
        }

        if (sending)
            return;
        sending = true;
        var form = new Form("effconv")
            .With("i", index)
            .With("w", payment)
            .With("f", choosenfrom)
            .With("t", offer["to"].Text);
        ZelConnect.instace.POST(
            form,
            reply =>
            {
                sending = false;
                // A refused conversion keeps its card, which is still the club's.
                kept = reply.IsRefusal ? (index, choosenfrom) : null;
                // Comes after kept is set and sending is cleared: the reload needs the flag down,
                // and its reply reads kept.
                Load();
                ZelConnect.instace.SyncUserData(HomeManager.instace.SetTeamForms, loading: true);
            },
            loading: true
        );
    }

    private void Chosen(int playerId)
    {
        // Clears the other rows first, so one card at most is chosen on the page. Take stops at
        // the shorter of the two lists.
        foreach (var row in ConvertItems.Take(Res.Count))
            row.Choose(0, null);
        ConvertItems[currecntChooseCardIndex].Choose(playerId, PlayerRecord.Owned(playerId));
    }

    private void OnLoaded(Json reply)
    {
        // A refused load leaves the rows, Res and kept as they were, and frees the page for
        // another request.
        if (reply.IsRefusal)
        {
            sending = false;
            return;
        }

        Res = reply["efps"];
        var records = PlayerRecord.ById(reply["cards"]);
        if (Res.Count >= LeastOffers)
        {
            // A reply with more offers than the page has rows for shows those that fit.
            foreach (var (index, row) in ConvertItems.Index())
            {
                var offer = Res[index];
                var title = LineTitles.GetValueOrDefault(offer["rp"].Text);
                row.Show(offer, records.GetValueOrDefault(offer["to"].Int), title);
            }

            ListShow.Active = true;
        }
        // Must follow the loop above, because Show clears each row's choice. The card is chosen
        // again only if the club still owns it; either way kept is emptied, so it is not applied
        // to a later reply.
        if (kept is { } choice && PlayerRecord.Owned(choice.Card) is { } record)
            ConvertItems.ElementAtOrDefault(choice.Row)?.Choose(choice.Card, record);
        kept = null;

        var milestones = reply["stps"];
        foreach (var (index, step) in Steps.Index())
        {
            var milestone = milestones.Lenient[index];
            // The index is a new variable in each pass, so every button collects its own
            // milestone.
            step.Show(milestone[0].Text, milestone[1].Text, milestone[2].Int == 1, () => CollectEFF(index));
        }

        // The last milestone's score stands for the full length of the bar, both for its fill and
        // for placing the steps.
        var last = milestones.Lenient[Steps.Count - 1][0].Int;
        Bar.Show(ZelPrefs.instace.GetInt("wscore"), last);
        PlaceSteps(milestones, last);
        sending = false;
    }
}

public static class EftekharPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        // Each call builds a new page, so no choice carries over from an earlier one.
        public void ShowEftekharPopup() => plugins.Open(new EftekharPopup());
    }
}
