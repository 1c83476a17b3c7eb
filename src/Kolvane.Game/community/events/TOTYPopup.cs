/*
 * Runs the team of the year page. Start calls ReloadList, which posts "totyy", and OnLoaded fills
 * the page from the reply. Signing, the daily fans and the free player go through Act, which posts
 * a form, starts a club sync and reloads the page. ReloadList and Act share the sending flag, so a
 * call made while a form is out is dropped, not queued. Between replies, TimeC counts the fan
 * timer down once a second.
 */
using Kolvane.Game.Community.Rankings;
using Kolvane.Game.Home;
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Community.Events;

/// <summary>
/// The team of the year: four classes of special cards that open one after another, a daily gift of fans, and a free
/// player for a team of power 100.
/// </summary>
public sealed partial class TOTYPopup : EventPage
{
    private const int FreeAtPower = 100;

    private bool sending;
    /// <summary>
    /// Seconds left on the daily fans timer. The count is kept here, and each accepted reply
    /// replaces it.
    /// </summary>
    private int endfantime;

    public static TOTYPopup? instance => Published<TOTYPopup>.OrNull;

    private static int Power => ZelPrefs.instace.UserJson["ovr"].Int;

    public void ReloadList()
    {
        if (sending)
            return;
        sending = true;
        ZelConnect.instace.POST(new Form("totyy"), OnLoaded, loading: true);
    }

    public void SignPlayer(ClassCard card) =>
        Act(new Form("totysin").With("adr", card.adr), HomeManager.instace.SetTeamForms);

    public void DailyFancol() => Act(new Form("totyycd"), null);

    public void Free100player(int pick)
    {
        // Act makes this check too, but here it also keeps the power message from showing while a
        // form is out.
        if (sending)
            return;
        if (Power < FreeAtPower)
        {
            Toast.Bad("هنوز به قدرت 100 نرسیده اید");
            return;
        }

        Act(new Form("totyfree100").With("sel", pick), HomeManager.instace.SetTeamForms);
    }

    public void gem100player(int pick) =>
        Act(new Form("totyfree100gem").With("sel", pick), HomeManager.instace.SetTeamForms);

    public void OpenRanking() => ZelPlugins.instace.ShowYRankingPopup();

    protected override void Awake()
    {
        base.Awake();
        Publish(this);
    }

    protected override void Start()
    {
        base.Start();
        Every(1, TimeC, first: 1);
        ReloadList();
    }

    /// <summary>Every action resyncs the club and, without waiting for that, reloads the event.</summary>
    private void Act(Form form, Action? afterSync)
    {
        if (sending)
            return;
        sending = true;
        ZelConnect.instace.POST(
            form,
            _ =>
            {
                ZelConnect.instace.SyncUserData(afterSync, loading: true);
                // This must come before ReloadList, which returns at once while sending is set, so
                // the page would keep its old state.
                sending = false;
                ReloadList();
            },
            loading: true
        );
    }

    private void OnLoaded(Json reply)
    {
        sending = false;
        if (reply.IsRefusal)
            return;
        var records = PlayerRecord.ById(reply["cards"]);
        ShowFreePlayers(reply["free100"].Text, reply["conf"]["pop"]["cl3"]["pls"][0][2].Int, records);

        endfantime = reply["dfantim"].Int;
        DailyFANtext.Text = reply["dfant"].Text;
        DailyFANBt.Interactable = reply["dfan"].Text == "0";
        DailyFANtimer.Text = endfantime > 0 ? EventClock.Digits(endfantime) : "";

        var unlocked = reply["totyl"].Int;
        foreach (var (index, rank) in Classes.Index())
        {
            var table = reply["conf"]["pop"]["cl" + rank.Number];
            (rank.Title.Text, rank.Lock.Reason.Text) = (table["tp"].Text, table["mf"].Text);
            // The number of open classes: with 2, indexes 0 and 1 are open and the later ones are
            // locked. A number outside 0 to 4 leaves the locks as they were.
            if (unlocked is >= 0 and <= 4)
                rank.Lock.Active = index >= unlocked;
            rank.Show(table["pls"], records);
        }

        List.Active = true;
    }

    private void TimeC()
    {
        endfantime--;
        if (endfantime <= 0)
            return;
        DailyFANtimer.Text = EventClock.Digits(endfantime);
    }
}

public static class TOTYPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowTeamOfTheYearPopup() => plugins.Open(new TOTYPopup());
    }
}
