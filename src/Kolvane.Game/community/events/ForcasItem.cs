/*
 * Fills a prediction row from one match of the server and sends the club's choices back. The
 * constructor picks a layout by result and pick: open for prediction, finished without a pick, or
 * finished with prizes through ShowPrizes. Clicks end in Predict or OpenBox, which take the page's
 * tamsending flag, post a command and then have the page reload; the row does not update itself
 * but relies on being replaced. A timer set in Start rewrites the countdown.
 */
namespace Kolvane.Game.Community.Events;

/// <summary>
/// A match of the predictions: its countdown and three buttons until kick-off, and once the result is in, the goals,
/// whether the guess was right, and three prize boxes.
/// </summary>
public sealed partial class ForcasItem : Box
{
    /// <summary>
    /// These numbers are sent to the server as "pish" and compared with its "res", so they cannot
    /// be renumbered here alone.
    /// </summary>
    private const int Tie = 0;
    private const int FirstTeam = 1;
    private const int SecondTeam = 2;
    private const int NoResult = -1;

    /// <summary>The height that a row adds to the list: the short one of a match, the tall one with its prizes.</summary>
    private const int Short = 160;
    private const int Tall = 345;

    /// <param name="match">The row of "getevv".</param>
    /// <param name="pick">The club's prediction; -1 for none.</param>
    /// <param name="boxes">For each box, 0 while it can be taken.</param>
    public ForcasItem(Json match, int pick, IReadOnlyList<int> boxes)
        : this()
    {
        gid = match["gid"].Int;
        endtime = match["endt"].Int;
        Name = $"Prediction{gid}";
        Flag1.Load(match["t1i"].Text);
        Flag2.Load(match["t2i"].Text);
        (Name1.Text, Team1name.Caption.Text) = (match["t1n"].Text, match["t1n"].Text);
        (Name2.Text, Team2name.Caption.Text) = (match["t2n"].Text, match["t2n"].Text);
        var data = match["data"];
        (Wint.Text, Mosht.Text) = (data["wint"].Text, data["mosht"].Text);
        (Goals1.Text, Goals2.Text) = (match["g1"].Text, match["g2"].Text);

        var result = match["res"].Int;
        HasResult = result >= 0;
        // While "res" is -1 the match is undecided; from 0 up it names the outcome in the same
        // numbers as the pick.
        if (result == NoResult)
        {
            (Pish.Active, EndR.Active, EndG.Active) = (true, false, false);
            ListedHeight = Short;
            // Without a pick the buttons keep the Unchosen ramp they were built with.
            if (pick >= 0)
                foreach (
                    var (choice, button) in new[] { (FirstTeam, Team1name), (Tie, tasavi), (SecondTeam, Team2name) }
                )
                    button.Ramp = choice == pick ? Chosen : Unchosen;
        }
        else if (result >= 0 && pick == -1)
            (ListedHeight, Pish.Active) = (Short, false);
        else if (result >= 0)
            ShowPrizes(result == pick, result == pick ? data["w"] : data["l"], boxes);
    }

    public int gid { get; }

    /// <summary>When predictions close, on the server's clock.</summary>
    public int endtime { get; }

    /// <summary>
    /// OnGames adds these up to tell whether the list came out empty.
    /// </summary>
    public int ListedHeight { get; private set; }

    public bool HasResult { get; }

    public void TasaviBtCliCK() => Predict(Tie);

    public void Pish1BtCliCK() => Predict(FirstTeam);

    public void Pish2BtCliCK() => Predict(SecondTeam);

    public void BuyBox1() => OpenBox(0);

    public void BuyBox2() => OpenBox(1);

    public void BuyBox3() => OpenBox(2);

    protected override void Start() => Every(1, TimeC, first: 0.1f);

    private void TimeC()
    {
        var left = EventClock.Left(endtime);
        // A result outranks the clock. Otherwise whole units are cut out by division and
        // remainder: 93784 seconds give 1 day, 26 % 24 = 2 hours and 1563 % 60 = 3 minutes, and
        // 3725 seconds give 1 hour, 2 minutes and 5 seconds.
        Timer.Text =
            HasResult ? "پایان بازی"
            : left <= 0 ? "در انتظار درج نتیجه توسط ادمین"
            : left >= 86400 ? $"{left / 86400} روز و {left / 3600 % 24} ساعت و {left / 60 % 60} دقیقه"
            : $"{left / 3600} ساعت و {left / 60 % 60} دقیقه و {left % 60} ثانیه";
    }

    private void Predict(int pick)
    {
        // The pattern stops both when no page is published and when another command is running;
        // past it, page is not null.
        if (EventsPopup.instance is not { tamsending: false } page)
            return;
        page.tamsending = true;
        ZelConnect.instace.POST(
            new Form("evpish").With("gid", gid).With("pish", pick),
            _ =>
            {
                // The flag must fall before LoadGames, which would otherwise return without
                // loading. The reply itself is not read: the reload shows what the server has
                // stored.
                page.tamsending = false;
                page.LoadGames();
            },
            loading: true
        );
    }

    private void OpenBox(int box)
    {
        if (EventsPopup.instance is not { tamsending: false } page)
            return;
        page.tamsending = true;
        ZelConnect.instace.POST(
            new Form("evbox").With("gid", gid).With("box", box),
            reply =>
            {
                // An error skips the popup, but the reload and the sync of the user's data still
                // run.
                if (!reply.Has("errr"))
                    page.ShowBoxPopup(reply);
                page.tamsending = false;
                page.LoadGames();
                ZelConnect.instace.SyncUserData(null, loading: true);
            },
            loading: true
        );
    }

    private void ShowPrizes(bool right, Json offers, IReadOnlyList<int> boxes)
    {
        (EndG.Active, EndR.Active, EndMatch.Active, Pish.Active) = (right, !right, true, false);
        Height = Tall - Theme.SmallGap;
        ListedHeight = Tall;
        Endmt1.Text = right ? "جایزه پیش بینی درست" : "جوایز مشارکت";
        Endmt2.Text = right ? Wint.Text : Mosht.Text;
        Box1t.Text = offers["bx1"][0].Text;
        foreach (var (index, box) in new[] { (1, Box2), (2, Box3) })
        {
            // The server's keys count from 1, so index 1 reads "bx2" and index 2 reads "bx3".
            var offer = offers["bx" + (index + 1)];
            box.Label.Text = offer[0].Text;
            // Entry 2 is the full price and entry 3 the one after a right guess. With 100 and 50
            // there, a right guess asks 50 and names 100 as the former price; a wrong one asks
            // 100.
            box.Button.Price.Value = (right ? offer[3] : offer[2]).Int;
            box.Former.Text = $"به جای {offer[2].Text}";
            box.Former.Active = box.Discount.Active = right;
        }

        // Needs a state for each of the three buttons. States 0, 1, 0 leave the first and third
        // box open to a click.
        foreach (var (index, button) in new[] { Box1Collect, Box2.Button, Box3.Button }.Index())
            button.Interactable = boxes[index] == 0;
    }
}
