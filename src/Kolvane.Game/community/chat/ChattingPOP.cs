using Kolvane.Engine.Platform;
using Kolvane.Game.Community.Alliances;

namespace Kolvane.Game.Community.Chat;

/// <summary>
/// The chat that slides in from the left edge of the home screen, with the world's room and the alliance's. While the
/// game runs it counts the rooms' lines for the unread badge; while it is shown it loads the newest lines and keeps
/// the reader at the newest line if he was there.
/// </summary>
public sealed partial class ChattingPOP : Node
{
    public const string WorldRoom = "world";
    public const string AllianceRoom = "etehad";

    private const float HiddenX = -PanelWidth;
    private const float SlideSeconds = 0.5f;
    private const float OpenPollSeconds = 2;
    private const int ShortestClosedPoll = 6,
        LongestClosedPoll = 11;

    /// <summary>A reply with more lines than this replaces the list instead of adding to it.</summary>
    private const int Replaces = 50;

    private const int NoLineYet = 12;

    private static readonly string ReadScript = "/Uschat/gechat2.php";
    private static readonly string WriteScript = "/Uschat/pochat2.php";

    private readonly List<Element> covers = [];
    private Canvas? popups;
    private bool acting;
    private bool overPitch;
    private bool Tsending;
    private bool ChatLoad;
    private bool Chatend = true;
    private bool reachEND;
    private int lastmesstime = NoLineYet;

    public static ChattingPOP instance => Published<ChattingPOP>.Instance;

    /// <summary>"world", "etehad", or empty before a room is chosen.</summary>
    public string roomname { get; private set; } = "";

    /// <summary>The panel is out, or on its way out.</summary>
    public bool open => ChattingPOPrect.Offset.X >= 0;

    /// <summary>A chat request is under way; one runs at a time.</summary>
    public bool sending { get; private set; }

    /// <summary>The length of the last wait between two counts; 2 if the panel was out when it began.</summary>
    public int waittime { get; private set; }

    private static ZelPrefs Prefs => ZelPrefs.instace;
    private static KeyValueStore Store => ZelPlayerPrefs.Plain;
    private static int Least => Prefs.GetInt("minchat");
    private static bool StrongEnough => Prefs.GetInt("ovr") >= Least;
    private static bool Warned => Store.GetInt("cwarn") == 1;
    private static bool InAlliance => Prefs.GetInt("etid") != 0;

    /// <summary>Slides the panel out and selects the room, or slides it back.</summary>
    public void OpenChat(string room)
    {
        if (!StrongEnough)
        {
            Toast.Bad($"برای مشاهده چت حداقل قدرت تیم {Least} لازم است");
            return;
        }
        if (acting)
            return;
        if (open)
        {
            SlideIn();
            return;
        }
        acting = true;
        ChattingPOPrect.CancelTweens();
        (Chatend, Chattingbg.Active, Badge.Active) = (true, true, false);
        ChattingPOPrect.Offset = new(HiddenX, 0);
        Slide(0, () => (CBtt.Ramp, HelpBt.Active) = (Theme.Danger, true));
        if (room == WorldRoom)
            ChatOmomiClick();
        else if (room == AllianceRoom)
            ChatEtehadClick();
    }

    public void ChatOmomiClick() => Select(WorldRoom, "woldchatnum", ChatOmomiON);

    public void ChatEtehadClick() => Select(AllianceRoom, "eoldchatnum", ChatEtehadON);

    public void WarningAccept()
    {
        Store.SetInt("cwarn", 1);
        ChatOmomiClick();
    }

    public void joinEtehadClick()
    {
        OpenChat(WorldRoom);
        ZelPlugins.instace.ShowEtehadPopup();
    }

    public void OpenHelp() => ZelConnect.instace.OpenHelp();

    /// <summary>
    /// Hides the button while one of these is shown, as it hides behind a popup: for what stands over a page as a popup
    /// does, outside the popups' canvas.
    /// </summary>
    public void HideBehind(params Element[] shown) => covers.AddRange(shown);

    /// <summary>Brings the button back over the city.</summary>
    public void UpChatBt() => overPitch = false;

    /// <summary>Puts the button and the panel away while a match or a drill is played, so that they cover no play.</summary>
    public void DownChatBt()
    {
        overPitch = true;
        if (!open && !acting)
            return;
        // At once, so that not even a slide passes over the kick-off.
        ChattingPOPrect.CancelTweens();
        ChattingPOPrect.Offset = new(HiddenX, 0);
        acting = false;
        OnSlidIn();
    }

    public void iGetWChat() => GetWChat(100);

    /// <summary>Loads the newest lines of the selected room.</summary>
    public void GetWChat(int lastXmess)
    {
        if (!Chattingbg.Active || sending || roomname == "")
            return;
        sending = true;
        ChatLoading.Active = true;
        var room = roomname;
        Post(
            ReadScript,
            new Form("getwc")
                .With("rom", room)
                .With("lxm", lastXmess)
                .With("uid", Prefs.GetInt("uid"))
                .With("etid", Prefs.GetInt("etid")),
            reply => OnLines(reply, room),
            loading: false
        );
    }

    /// <summary>Counts the lines of both rooms.</summary>
    public void GetWChatNum()
    {
        if (sending)
            return;
        sending = true;
        Post(
            ReadScript,
            new Form("getwcn")
                .With("rom", roomname)
                .With("uid", Prefs.GetInt("uid"))
                .With("etid", Prefs.GetInt("etid")),
            OnCounts,
            loading: false
        );
    }

    /// <summary>Asks the game server for a club's line-up and shows it.</summary>
    public void ShowFormation(int uu)
    {
        if (Tsending)
            return;
        Tsending = true;
        ZelConnect.instace.POST(
            new Form("getim").With("uu", uu).WithDevice(),
            reply =>
            {
                Tsending = false;
                if (reply.IsRefusal)
                    return;
                FormationPopUp.Init2(reply["sq"], reply["form"].Text);
                FormationPopUp.Active = true;
            },
            loading: true
        );
    }

    protected override void Awake() => Publish(this);

    protected override void Start()
    {
        StartRoutine(PollLoop());
        Every(10, checkBanz, first: 5);
        Every(0.2f, CheckLoadEnd, first: 1);
        ChatMessText.Text = Prefs.GetString("chatmess") ?? "";
        popups = World.Screen.FindCanvas(Layers.PopupCanvas);
    }

    // Over the city the button hides behind a popup, unless the panel is out over it; over the pitch it is away.
    // The back key puts the panel away as its tab does, once any popup over it has gone.
    protected override void Update()
    {
        var popupShown = popups is { Children.Count: > 0 };
        CBtt.Active = !overPitch && (open || acting || (!popupShown && !Covered));
        NoLines.Active = ChatList.Active && !ChatLoading.Active && ChatList.Source.ItemDataList.Count == 0;
        if (World.Input.WasPressed(Key.Escape) && open && !acting && !popupShown)
            SlideIn();
    }

    private bool Covered => covers.Exists(cover => cover.ActiveInWorld);

    private static void Post(string script, Form form, Action<Json> callback, bool loading) =>
        ZelConnect.instace.POST2(ZelConnect.instace.Server2 + script, form, callback, loading);

    private void SlideIn()
    {
        acting = true;
        ChattingPOPrect.CancelTweens();
        Slide(HiddenX, OnSlidIn);
    }

    private void OnSlidIn()
    {
        (Chattingbg.Active, HelpBt.Active, CBtt.Ramp) = (false, false, Theme.Navigate);
        FormationPopUp.Active = false;
    }

    private void Slide(float x, Action done) =>
        ChattingPOPrect
            .MoveTo(new(x, 0), SlideSeconds)
            .Eased(Ease.InOutQuad)
            .OnComplete(() =>
            {
                done();
                acting = false;
            });

    private IEnumerator<Wait> PollLoop()
    {
        while (true)
        {
            waittime = open ? (int)OpenPollSeconds : World.Random.Range(ShortestClosedPoll, LongestClosedPoll + 1);
            yield return Wait.Seconds(waittime);
            if (StrongEnough)
                GetWChatNum();
        }
    }

    private void CheckLoadEnd()
    {
        if (Chattingbg.Active)
            reachEND = ChatList.IsAtEnd;
    }

    private void Select(string room, string readKey, Element marker)
    {
        Tabs.Selected = marker == ChatOmomiON ? 0 : 1;
        // A tab that shows a notice reads no room, so that no line of the other room comes in under it.
        roomname = "";
        if (ShowsANoticeFor(room))
            return;

        roomname = room;
        After(0.1f, iGetWChat);
        Store.SetInt(readKey, 0);
        lastmesstime = NoLineYet;
        // A room with no lines must not go on showing the other room's.
        ChatList.Fill([]);
    }

    /// <summary>
    /// Shows the notice that stands in for a room's lines where the club may not read them yet, and says whether it
    /// did; otherwise shows the list.
    /// </summary>
    private bool ShowsANoticeFor(string room)
    {
        var notice =
            !Warned ? Warning
            : room == AllianceRoom && !InAlliance ? JoinEtehad
            : null;
        ShowOnly(notice ?? ChatList);
        return notice is not null;
    }

    /// <summary>Shows the list with its input, or one of the notices that stand in its place.</summary>
    private void ShowOnly(Element shown)
    {
        foreach (var view in (Element[])[ChatList, Warning, JoinEtehad, Maintain])
            view.Active = view == shown;
        ChatInputSend.Active = ChatSendBt.Active = shown == ChatList;
    }

    /// <summary>A refusal is not read, and an answer that the chat is down for maintenance says so instead.</summary>
    private bool Readable(Json reply)
    {
        if (reply.IsRefusal)
            return false;
        if (!reply.Is("main"))
            return true;
        ShowOnly(Maintain);
        return false;
    }

    private void OnCounts(Json reply)
    {
        sending = false;
        if (!Readable(reply))
            return;

        var (w, e) = (reply["wchatsize"].Int, reply["echatsize"].Int);
        var (W, E) = (Store.GetInt("woldchatnum"), Store.GetInt("eoldchatnum"));
        Badge.Active = W < w && !open;
        ChatBadgeText.Text = w - W < 100 ? $"{w - W}" : "99";

        var (n, N) = roomname switch
        {
            WorldRoom => (w, W),
            AllianceRoom => (e, E),
            _ => (0, 0),
        };
        if (roomname == "" || !open || !Warned)
            return;
        // Once the server is back, the room is loaded again even if no line came meanwhile.
        if (Maintain.Active)
            GetWChat(100);
        else if (n > N)
            GetWChat(Math.Min(n - N, 99));
        else if (n < N)
            GetWChat(100);
    }

    private void OnLines(Json reply, string room)
    {
        (sending, ChatLoading.Active) = (false, false);
        // The tab changed while these lines were on their way, and the new room's load was dropped meanwhile.
        if (room != roomname)
        {
            GetWChat(100);
            return;
        }
        if (!Readable(reply))
            return;
        if (ShowsANoticeFor(roomname))
            return;

        var lines = reply["chatdata"].Items.ToList();
        if (lines.Count == 0 || lines[0][5].Int == lastmesstime)
            return;

        var replaces = lines.Count > Replaces;
        var held = replaces ? [] : ChatList.Source.ItemDataList.Select(line => line.key).ToHashSet();
        // Lines come newest first; the newest goes last. A line that is shown already is not shown again.
        var fresh = lines.Select(ChatItemData.From).Where(line => !held.Contains(line.key)).Reverse().ToList();
        if (replaces || !ChatLoad)
            ChatList.Fill(fresh);
        else
            ChatList.Append(fresh);
        if (reachEND || Chatend || replaces)
        {
            ChatList.JumpToEnd();
            Chatend = false;
        }

        ChatLoad = true;
        lastmesstime = lines[0][5].Int;
        if (roomname == WorldRoom)
            Store.SetInt("woldchatnum", reply["wchatsize"].Int);
        else
            Store.SetInt("eoldchatnum", reply["echatsize"].Int);
        Badge.Active = false;
    }
}
