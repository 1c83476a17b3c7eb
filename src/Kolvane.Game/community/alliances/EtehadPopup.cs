/*
 * Decides what the alliance popup shows and fetches it from the server. Start hides both panels
 * and syncs the user data; Load then reads etid, where 0 leads to suggestions through Load4Etehad
 * and another value to a request whose reply OnDocument stores and draws. Begin lets a command
 * start only while the shared sending flag is down, and raises it; the reply handlers lower it.
 * Exit syncs the club once more on the way out.
 */
using Kolvane.Game.Community.Chat;
using Kolvane.Game.Home;
using Kolvane.Game.Ui.Web;

namespace Kolvane.Game.Community.Alliances;

/// <summary>
/// The alliance screen. Without an alliance it suggests and searches alliances to join and founds new ones; inside
/// one it has four tabs: the members, the upgrades, the ranking of alliances and the alliance's room of the chat.
/// </summary>
public sealed partial class EtehadPopup : ZelPopup
{
    private const int ShortestName = 3;

    private const string ShareText =
        "من دارم Kolvane بازی می کنم.\nبا لینک زیر نصبش کن و تیم فوتبالت رو درست کن \nو بیا تو اتحاد ما ، اسم اتحاد ";

    /// <summary>
    /// Holds Exit to a single run, since Update calls it as well once the popup is closing.
    /// </summary>
    private bool hasLeft;

    /// <summary>
    /// May be null, hence the ?. in the button handlers that go through it.
    /// </summary>
    public static EtehadPopup? instance => Published<EtehadPopup>.OrNull;

    /// <summary>The alliance record of the last alliance document.</summary>
    public Json ET { get; private set; }

    /// <summary>By track, then by level: the track's value and the price of that level.</summary>
    public Json etUPS { get; private set; }

    public string rtmurl { get; private set; } = "";

    /// <summary>A command of this screen is under way.</summary>
    public bool sending { get; private set; }

    private static ZelPrefs Prefs => ZelPrefs.instace;
    private static int Uid => Prefs.GetInt("uid");

    /// <summary>Shows the search or the alliance, as the club stands now.</summary>
    public void Load()
    {
        if (Prefs.GetInt("etid") == 0)
        {
            (Search.Active, Etehad.Active) = (true, false);
            Load4Etehad();
            return;
        }
        // The members tab is chosen only when the panel is about to appear, so a reload after an
        // upgrade keeps the tab the player is on.
        if (!Etehad.Active)
            ShowTab(Aza);
        (Search.Active, Etehad.Active) = (false, true);
        // Posted without Begin, so a reload goes out even while sending is up, as when OnHelpAsked
        // calls Load before lowering it.
        Post(new Form("syncet").WithDevice().With("etid", Prefs.GetInt("etid")).With("uid", Uid), OnDocument);
    }

    /// <summary>Suggests alliances that would take the club.</summary>
    public void Load4Etehad()
    {
        if (!Begin())
            return;
        // Done only after Begin has agreed, so that a press that is ignored leaves the present
        // rows on the screen.
        HideRows();
        Post(new Form("lodets").WithDevice().With("etid", Prefs.GetInt("etid")).With("uid", Uid), OnList);
    }

    public void SearchBTClick()
    {
        var wanted = SearchInputField.Text.Trim();
        if (wanted.Length < ShortestName)
        {
            Toast.Bad("نام وارد شده کوتاه است");
            return;
        }
        if (!Begin())
            return;
        HideRows();
        Post(new Form("serteq").WithDevice().With("nam", wanted).With("uid", Uid), OnList);
    }

    public void ReSearchBTClick() => Load4Etehad();

    public void JoinEtehad(string etid)
    {
        if (!Begin())
            return;
        HideRows();
        Post(new Form("jeteh").WithDevice().With("etid", etid).With("uid", Uid), OnJoined);
    }

    public void MakeOneBTClick() =>
        ZelPlugins.instace.ShowNewEtehad(() =>
        {
            Load();
            ChattingPOP.instance.SendCreatorEtehad();
        });

    /// <summary>
    /// OnDocument fills the member rows only while Aza is active, so coming back to this tab has to
    /// fetch the document again. The sync comes first because Load goes by the synced etid.
    /// </summary>
    public void MenuAzaClick()
    {
        ShowTab(Aza);
        ZelConnect.instace.SyncUserData(Load, loading: true);
    }

    public void MenuUpgradeClick() => ShowTab(Upgrade);

    public void MenuRankingClick()
    {
        ShowTab(Ranking);
        LoadR();
    }

    public void MenuChatClick()
    {
        ShowTab(null);
        ChattingPOP.instance.OpenChat(ChattingPOP.AllianceRoom);
    }

    public void LoadR()
    {
        if (!Begin())
            return;
        ZelConnect.instace.POST(new Form("etrank"), OnRanking, loading: true);
    }

    public void ClickShareBt() =>
        ZelConnect.instace.shareTextANDROID(ShareText + EtehadName.Text + "\n\n" + Prefs.GetString("updurl"));

    public void Setting() => ZelPlugins.instace.OpenWebPop(rtmurl, false);

    /// <summary>
    /// Declared new, not override: code that holds a ZelPopup closes it through the base method,
    /// and Update then sees IsClosing and calls this one.
    /// </summary>
    public new void Exit()
    {
        if (hasLeft)
            return;
        hasLeft = true;
        ZelConnect.instace.SyncUserData(HomeManager.instace.SetTeamForms, loading: true);
        base.Exit();
    }

    protected override void Awake()
    {
        base.Awake();
        Publish(this);
    }

    protected override void Start()
    {
        base.Start();
        (Search.Active, Etehad.Active) = (false, false);
        // Both panels stay hidden until the sync is done, so that Load chooses between them by the
        // club's current etid.
        ZelConnect.instace.SyncUserData(Load, loading: true);
    }

    // Closed by the back key, it must still bring the club up to date.
    protected override void Update()
    {
        base.Update();
        if (IsClosing && !hasLeft)
            Exit();
    }

    private bool Begin()
    {
        if (sending)
            return false;
        sending = true;
        return true;
    }

    private void Post(Form form, Action<Json> onReply) => ZelConnect.instace.POST(form, onReply, loading: true);

    private void OnDocument(Json reply)
    {
        sending = false;
        // The reply may come after the player has closed the popup; it is then dropped, but only
        // after sending has been lowered.
        if (reply.IsRefusal || IsClosing)
            return;
        (etUPS, ET, rtmurl) = (reply["etups"], reply["et"], reply["rtmurl"].Text);
        if (Aza.Active)
            ShowMembers(reply["aza"]);
        EtehadName.Text = ET["name"].Text;
        ShowUpgrades();
    }

    private void OnList(Json reply)
    {
        sending = false;
        if (reply.IsRefusal || IsClosing)
            return;
        // Zip stops at the shorter side: with 2 alliances two rows are shown and the other two
        // stay hidden by HideRows; with 9 only the first four appear.
        foreach (var (row, alliance) in SearchItems.Zip(reply.Items))
            row.Show(alliance);
        NoneFound.Active = reply.Count == 0;
    }

    private void OnJoined(Json reply)
    {
        if (reply.Is("max") || reply.Is("min") || reply.IsRefusal)
        {
            if (reply.Is("max"))
                Toast.Bad("ظرفیت این اتحاد تکمیل است");
            else if (reply.Is("min"))
                Toast.Bad("قدرت شما از حداقل قدرت عضویت اتحاد کمتر است");
            // Lowered before Load, which without an alliance goes on to Load4Etehad, where Begin
            // would otherwise stop it and leave the rows hidden by JoinEtehad.
            sending = false;
            Load();
            return;
        }
        // The device still holds the old etid of 0 at this point; without the sync, Load would go
        // back to the search.
        ZelConnect.instace.SyncUserData(
            () =>
            {
                sending = false;
                Load();
            },
            loading: true
        );
    }

    private void OnRanking(Json reply)
    {
        sending = false;
        if (reply.IsRefusal || reply.Count == 0 || IsClosing)
            return;
        // A ranking row is an array: 0 the rank, 1 the name, 2 the power, 3 the alliance's id. The
        // position i gives the place, i + 1, when the rank is not a number.
        EtRankList.Fill(
            reply.Items.Select((row, i) => new EtRankItemData(i, row[3].Int, row[0].Text, row[1].Text, row[2].Text))
        );
    }

    private void HideRows()
    {
        foreach (var row in SearchItems)
            row.Active = false;
        NoneFound.Active = false;
    }

    /// <summary>Shows one tab's content, or none for the chat, and marks its tab.</summary>
    private void ShowTab(Element? shown)
    {
        // In the order of the first three tabs, because the index found here becomes
        // Menu.Selected: Ranking gives 2, and null gives the array's length, 3, which is the chat.
        Element[] contents = [Aza, Upgrade, Ranking];
        foreach (var content in contents)
            content.Active = content == shown;
        ChatNote.Active = shown is null;
        Menu.Selected = shown is null ? contents.Length : Array.IndexOf(contents, shown);
        ShareBt.Active = shown != Upgrade && shown is not null;
    }
}

public static class EtehadPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowEtehadPopup() => plugins.Open(new EtehadPopup());
    }
}
