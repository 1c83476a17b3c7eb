/*
 * Runs a page with two tabs, match predictions and a reward path, each filled from a server reply.
 * Start opens the predictions; the tab methods switch panels and call LoadGames or LoadiPath,
 * whose replies end in OnGames and OnPath. The tamsending flag is shared with the ForcasItem rows,
 * which reach the page through instance: a sender sets it, and its reply must clear it before
 * another load can start. A timer started in Awake keeps the path's countdown current.
 */
using Kolvane.Game.Home;
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Community.Events;

/// <summary>
/// The events page: predictions on the week's matches with prize boxes after their results, and the reward path along
/// the team's power. The page and its rows send one command at a time.
/// </summary>
public sealed partial class EventsPopup : ZelPopup
{
    private const int Predictions = 0;
    private const int RewardPath = 1;

    /// <summary>
    /// Read while the popup is being constructed, so ZelPrefs must already hold the configuration
    /// by then.
    /// </summary>
    private readonly int irPathendTime = ZelPrefs.instace.Gconf["irpath"]["opt"].Int;

    public static EventsPopup? instance => Published<EventsPopup>.OrNull;

    /// <summary>A command of the page or of one of its rows is under way.</summary>
    public bool tamsending { get; set; }

    /// <summary>The club's predictions and box states, by "p" and the match's id.</summary>
    public Json UGData { get; private set; }

    public void ShowPishbini()
    {
        if (tamsending)
        {
            tabs.Selected = RewardPath;
            return;
        }

        (PishBini.Active, IraniPath.Active, tabs.Selected) = (true, false, Predictions);
        BG.Fill = Grounds[Predictions];
        LoadGames();
    }

    /// <summary>
    /// Hides the predictions at once but does not activate IraniPath itself: OnPath does that after
    /// filling the items, so a refused load leaves it as it was.
    /// </summary>
    public void ShowIraniPath()
    {
        if (tamsending)
        {
            tabs.Selected = Predictions;
            return;
        }

        (PishBini.Active, tabs.Selected) = (false, RewardPath);
        BG.Fill = Grounds[RewardPath];
        LoadiPath();
    }

    public void LoadGames()
    {
        if (tamsending)
            return;
        tamsending = true;
        // The rows are listed before the request goes out, so OnGames can later remove exactly
        // these and keep the ones it adds.
        var dest = EventsContent.Children.ToList();
        ZelConnect.instace.POST(new Form("getevv"), reply => OnGames(reply, dest), loading: true);
    }

    public void LoadiPath()
    {
        if (tamsending)
            return;
        tamsending = true;
        ZelConnect.instace.POST(new Form("getipath"), OnPath, loading: true);
    }

    public void CollorBuyiPath(string pid)
    {
        if (tamsending)
            return;
        tamsending = true;
        ZelConnect.instace.POST(
            new Form("buycolipath").With("pid", pid),
            reply =>
            {
                // LoadiPath returns at once while the flag is set, so it has to be cleared first.
                tamsending = false;
                LoadiPath();
                // The server tells of a success in its refusal's text, which the gateway shows as a refusal.
                if (reply.Lenient["errr"].Text is var said && said.Contains("اضافه", StringComparison.Ordinal))
                    ZelConnect.instace.SyncUserData(
                        () =>
                        {
                            HomeManager.instace.SetTeamForms();
                            Toast.Good(said);
                        },
                        loading: true
                    );
            },
            loading: true
        );
    }

    public void ShowBoxPopup(Json data)
    {
        // An index outside the sprites is pulled to the nearest end: with four sprites, 7 shows
        // the last and -1 the first.
        BoxImage.Picture = BoxSprites[Math.Clamp(data["box"].Int, 0, BoxSprites.Count - 1)];
        var prizes = data["tams"].Items.ToList();
        // A box with more prizes than the popup has rows for shows those that fit.
        foreach (var (index, row) in BoxiTams.Index())
        {
            row.Active = index < prizes.Count;
            if (row.Active)
                row.Show(prizes[index][0].Int, prizes[index][1].Int);
        }

        BoxPopup.Active = true;
    }

    public void CloseBoxpopup() => BoxPopup.Active = false;

    protected override void Awake()
    {
        base.Awake();
        Publish(this);
        Every(1, TimeC, first: 0);
    }

    protected override void Start()
    {
        base.Start();
        ShowPishbini();
    }

    private void OnGames(Json reply, IReadOnlyList<Node> dest)
    {
        // Cleared before the refusal check, since a refused reply must free the page too. The old
        // rows then stay in place.
        tamsending = false;
        if (reply.IsRefusal)
            return;
        UGData = Json.Parse(reply["evu"].Text) ?? default;
        Desc.Text = reply["des"].Text;
        var height = 0;
        foreach (var match in reply["ev"].Items)
        {
            var entry = UGData.Lenient["p" + match["gid"].Text];
            // Without a stored prediction the pick is -1. Without box states the boxes count as
            // closed, because ForcasItem enables a button for state 0 alone.
            var pick = entry.Has("p") ? entry["p"].Int : -1;
            int[] boxes = entry.Has("b") ? [.. entry["b"].Items.Select(box => box.Int)] : [1, 1, 1];
            // A match past its closing time that the club did not predict gets no row; a predicted
            // one stays listed for its result and boxes.
            if (pick == -1 && match["endt"].Int < ZelPrefs.ServerTime)
                continue;
            var row = EventsContent.Add(new ForcasItem(match, pick, boxes));
            height += row.ListedHeight;
        }

        foreach (var old in dest)
            old.Destroy();
        // A laid-out row adds 160 or 345, so a sum below 100 means that no such row was listed.
        NoGames.Active = height < 100;
        if (height < 100)
            Toast.Plain("در حال حاضر بازی فعالی وجود ندارد");
    }

    private void OnPath(Json reply)
    {
        tamsending = false;
        if (reply.IsRefusal)
            return;
        var power = ZelPrefs.instace.UserJson["ovr"].Int;
        irPathOVR.Power = power;
        var records = PlayerRecord.ById(reply["cards"]);
        var prices = ZelPrefs.instace.Gconf["irpath"];
        foreach (var item in irPath)
            item.Show(reply.Lenient["c" + item.Id].Text, prices.Lenient["c" + item.Id].Text, records);
        ShowProgress(reply["slv"].Int);
        IraniPath.Active = true;
    }

    private void TimeC()
    {
        var left = EventClock.Left(irPathendTime);
        // The label's container is switched, not the label, so the whole timer goes once less than
        // a second is left. The label must therefore have a parent.
        irPathTimer.Parent!.Active = left >= 1;
        if (left >= 1)
            irPathTimer.Text = "فعال شدن مسیر : " + EventClock.Long(left);
    }
}

public static class EventsPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowEventsPopup() => plugins.Open(new EventsPopup());
    }
}
