/*
 * Loads the World Cup event and carries out the player's actions in it. LOAD fetches the event
 * document and OnLoaded spreads it over the pages and keeps it in Res for later checks. Picks, the
 * daily score, the exchange and purchases go through Send, whose callback calls LOAD again, so the
 * page shows what the server now holds. LOAD and Send share the sending flag and drop a call made
 * while a form is out. TimeC, run every second, refreshes the daily countdown and the shop lock.
 */
using Kolvane.Game.Home;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Player;

namespace Kolvane.Game.Community.Events;

/// <summary>The World Cup: picks on the tournament's matches, a daily score, a card exchanged for score, and a shop.</summary>
public sealed partial class WorldCupPopup : ZelPopup
{
    /// <summary>
    /// This and ExchangedLimit become the picker's minovr and maxovr, the bounds on the cards
    /// offered for exchange.
    /// </summary>
    private const int LeastExchanged = 50;
    private const int ExchangedLimit = 90;
    private const string OncePerDay = "خطا : روزی یک تبادل میتوانید انجام دهید";

    private bool sending;
    /// <summary>
    /// Set from the reply while today's score is collected, otherwise 0. Unlike a counter it is not
    /// decremented: EventClock.Left works out the remaining time at each tick. endshoplocktime
    /// works the same way.
    /// </summary>
    private int enddailytime;
    private int endshoplocktime;

    public static WorldCupPopup? instace => Published<WorldCupPopup>.OrNull;

    /// <summary>The last event document.</summary>
    public Json Res { get; private set; }

    /// <summary>The card chosen for the exchange; -1 while none is.</summary>
    public int selected { get; private set; } = -1;

    public int Mcount => MatchesPage.Children.Count;

    public void LOAD()
    {
        if (sending)
            return;
        sending = true;
        ZelConnect.instace.POST(new Form("loadwc052"), OnLoaded, loading: true);
    }

    public void ClickBt1() => ShowTab(0);

    public void ClickBt2() => ShowTab(1);

    public void ClickBt3() => ShowTab(2);

    public void SetWin(string id, int stat) =>
        Send(new Form("wccsetww").With("id", id).With("stat", stat), _ => LOAD());

    public void DailyScoreCollect() => Send(new Form("wccdayy"), _ => LOAD());

    public void Chooooose()
    {
        // Reads the last document, so it needs a load to have succeeded; the button for it lies in
        // ListShow, which stays hidden until then.
        if (Res["wcdc"].Int == 1)
        {
            Toast.Bad(OncePerDay);
            return;
        }

        var picker = ZelPlugins.instace.ShowPlayerzPopup();
        (picker.minovr, picker.maxovr, picker.rolep) = (LeastExchanged, ExchangedLimit, "");
        // The lambda reads choosen when the picker calls back, not now, when nothing has been
        // chosen. Init comes last, after the bounds and the callback are in place.
        picker.choosefunc = () => Choose(picker.choosen);
        picker.Init();
    }

    public void ConvertSelect()
    {
        if (selected == -1)
            return;
        if (Res["wcdc"].Int == 1)
        {
            Toast.Bad(OncePerDay);
            return;
        }

        // Nothing is sent until the player confirms, because the exchange removes the card. The
        // form reads selected at that moment.
        ZelPlugins.instace.ShowSimplePopup22(
            "تایید تبادل",
            "بازیکن مربوطه حذف و تبدیل به امتیاز می شود",
            "انجام بده",
            "نه ، نمیخوام",
            () =>
                Send(
                    new Form("wccoonv").With("selected", selected),
                    reply =>
                    {
                        // A refused exchange keeps the chosen card on show: it is still the club's.
                        if (!reply.IsRefusal)
                            (ConvertScore.Text, ConvertPlayerItem.Active, selected) = ("-", false, -1);
                        LOAD();
                        ZelConnect.instace.SyncUserData(HomeManager.instace.SetTeamForms, loading: true);
                    }
                )
        );
    }

    public void BuyShop(int id) =>
        Send(
            new Form("wcbb").With("id", id),
            _ =>
            {
                ZelConnect.instace.SyncUserData(
                    () =>
                    {
                        HomeManager.instace.SetTeamForms();
                        HomeManager.instace.OffersManager();
                    },
                    loading: true
                );
                LOAD();
            }
        );

    protected override void Awake()
    {
        base.Awake();
        Publish(this);
    }

    protected override void Start()
    {
        base.Start();
        Every(1, TimeC, first: 0.1f);
        LOAD();
        ConvertScore.Text = "-";
    }

    private void Send(Form form, Action<Json> then)
    {
        if (sending)
            return;
        sending = true;
        ZelConnect.instace.POST(
            form,
            reply =>
            {
                // Cleared before the callback, since the callbacks call LOAD, which would return
                // at once if the flag were still set.
                sending = false;
                then(reply);
            },
            loading: true
        );
    }

    private void OnLoaded(Json reply)
    {
        sending = false;
        if (reply.IsRefusal)
            return;
        Res = reply;
        // Pairs of match id and pick. Each row gets the picks whose id equals its own: an empty
        // list if there are none, and all of them if there are several.
        var picks = reply["wcdata"].Items.Select(pick => (Id: pick[0].Text, Pick: pick[1].Int)).ToList();
        // The rows are rebuilt at each load; without this a reload would add the matches a second
        // time.
        MatchesPage.DestroyChildren();
        foreach (var match in reply["wc"]["m"].Items)
            MatchesPage.Add(
                new MatchItem(match, [.. picks.Where(pick => pick.Id == match[0].Text).Select(p => p.Pick)])
            );
        NoMatches.Active = !reply["wc"]["m"].Items.Any();

        var daily = reply["wc"]["d"];
        DailyScoreText.Text = daily["rew"].Text;
        var collected = reply["wcdr"].Int == 1;
        (enddailytime, CollectBt.Active, DailyScoreTime.Active) = (
            collected ? daily["next"].Int : 0,
            !collected,
            collected
        );
        ConvertDesc.Text = daily["contt"].Text;

        endshoplocktime = reply["wc"]["stime"].Int;
        ShowShop(reply["wc"]["s"]);
        // Applies the new times at once, so that the countdown and the shop lock are right before
        // the page is shown, without waiting for the next tick.
        TimeC();

        var score = reply["wcscr"].Int;
        if (ListShow.Active)
        {
            // Counts from the number on the label, which may be partway through an earlier
            // animation. From "120" to a score of 150 it runs through the numbers between; text
            // that is not a number counts as 0.
            var shown = int.TryParse(WcScoreText.Text, out var number) ? number : 0;
            WcScoreText
                .TweenValue(shown, score, 0.6f, value => WcScoreText.Text = $"{(int)Math.Round(value)}")
                .Delayed(0.4f);
        }
        else
        {
            ClickBt1();
            WcScoreText.Text = $"{score}";
        }

        ListShow.Active = true;
    }

    /// <summary>
    /// Only previews the exchange; nothing is sent. The score is looked up by the card's tier in
    /// the daily settings of the last document, and "-" is shown if they give no text for it.
    /// </summary>
    private void Choose(int playerId)
    {
        selected = playerId;
        var record = PlayerRecord.Owned(playerId);
        ConvertPlayerItem.Active = true;
        ConvertPlayerItem.Initt(record, playerId);
        ConvertScore.Text = Res["wc"]["d"].Lenient[record?.TierValue ?? ""].Text is { Length: > 0 } score ? score : "-";
    }

    private void TimeC()
    {
        var daily = EventClock.Left(enddailytime);
        if (daily > 0)
            DailyScoreTime.Text = EventClock.Digits(daily) + " تا جایزه روزانه بعدی ";
        var shop = EventClock.Left(endshoplocktime);
        // Set at every tick, so the shop opens by itself when the time runs out, without a reload.
        Offshop.Active = shop > 0;
        if (shop > 0)
            Offshop_Timer.Text = EventClock.Long(shop) + "\nتا باز شدن فروشگاه";
    }
}

public static class WorldCupPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowWorldCupPopup() => plugins.Open(new WorldCupPopup());
    }
}
