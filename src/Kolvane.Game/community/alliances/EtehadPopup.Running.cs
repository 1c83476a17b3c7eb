/*
 * Carries out what members and the leader can do: kick, leave, help, dissolve, donate, buy
 * upgrades and change settings. Click handlers build a form with Of or Member, some after a
 * confirmation or a text prompt, and send it through Act, which drops it while sending is up.
 * Reply handlers lower sending, then call Load to read the alliance again or Exit when the player
 * has left. ShowMembers and ShowUpgrades draw the document that Load brings.
 */
using Kolvane.Game.Home;

namespace Kolvane.Game.Community.Alliances;

// The members with what each may do to the others, and the alliance's coins and upgrades.
public sealed partial class EtehadPopup
{
    /// <summary>
    /// The lowest limit that setMinPower accepts: 20 passes and 19 is refused.
    /// </summary>
    private const int LeastMinPower = 20;
    private const int DissolveDiamonds = 5;

    /// <summary>The members by power, the strongest first; the server's order among equals.</summary>
    public List<(int Power, Json Member)> Azaz { get; } = [];

    // A button may be pressed before the alliance's document has arrived; until then nobody leads and nothing is known.
    private bool Leads => ET.Lenient["mid"].Int == Uid;

    public void KickBtClick(int uid) =>
        Confirm("اخراج کاربر را تایید می کنید؟", "cancel", () => Act(Member("etkk", uid), OnReloaded));

    public void LeaveBtClick(int uid) =>
        Confirm("ترک اتحاد را تایید می کنید؟", "cancel", () => Act(Member("etliv", uid), OnLeft));

    public void ReqHelpBtClick(int uid) => Act(Member("etehh", uid), OnHelpAsked);

    public void DoHelpBtClick(int uid) => Act(Member("etdehh", uid), OnHelpGiven);

    /// <summary>
    /// Checks the diamonds known on the device before asking: with 4 the notice opens, with 5 the
    /// confirmation. Once the server has replied, the user data is synced before OnLeft looks at
    /// that reply.
    /// </summary>
    public void TarkBossBtClick()
    {
        if (Prefs.GetInt("diamonds") < DissolveDiamonds)
        {
            ZelPlugins.instace.ShowSimplePopup("خرید", "موجودی الماس شما کافی نیست", "diamond");
            return;
        }
        Confirm(
            "ترک و منحل کردن اتحاد را تایید می کنید؟",
            "diamond",
            () => Act(Of("besliv"), reply => ZelConnect.instace.SyncUserData(() => OnLeft(reply), loading: true))
        );
    }

    public void EhdaBtClick() => ZelPlugins.instace.ShowCoinEtehad(Load);

    public void Up1BtClick() => Buy(Track.Capacity);

    public void Up2BtClick() => Buy(Track.Help);

    public void Up3BtClick() => Buy(Track.Training);

    public void setMinPower() =>
        Ask(
            "حداقل قدرت",
            "حداقل قدرت عضویت اتحاد را وارد کنید",
            ET.Lenient["minp"].Text,
            typed =>
            {
                if (!int.TryParse(typed, out var least) || least < LeastMinPower)
                {
                    Toast.Bad("مقدار وارد شده معتبر نیست");
                    sending = false;
                    return;
                }
                Act(Of("mpttnn").With("nntr", least), OnSettingSaved);
            }
        );

    /// <summary>
    /// The length is taken after trimming, so " ab " counts as 2 and is refused while "abc" passes.
    /// The trimmed text is also what is posted.
    /// </summary>
    public void setName() =>
        Ask(
            "تغییر نام",
            "نام جدید اتحاد را وارد کنید",
            ET.Lenient["name"].Text,
            typed =>
            {
                if (typed.Trim().Length < ShortestName)
                {
                    Toast.Bad("نام وارد شده کوتاه است");
                    sending = false;
                    return;
                }
                Act(
                    Of("natmnn").With("nntr", typed.Trim()),
                    reply =>
                    {
                        // Asked before OnSettingSaved, which closes the prompt and reloads; a name
                        // refused with one of the three codes brings only its toast.
                        if (NameRefusal(reply) is { } refusal)
                        {
                            Toast.Bad(refusal);
                            sending = false;
                        }
                        else
                            OnSettingSaved(reply);
                    }
                );
            }
        );

    /// <summary>The toast for an alliance name that the server would not take.</summary>
    internal static string? NameRefusal(Json reply) =>
        reply.Is("dup") ? "اتحادی با این نام وجود دارد"
        : reply.Is("wow") ? "نام اتحاد حاوی کلمات غیر مجاز است"
        : reply.Is("goo") ? "نام اتحاد حاوی حروف غیر مجاز است"
        : null;

    /// <summary>
    /// Call it only after ET and etUPS hold the new document, since the leader, the level and the
    /// capacity are read from them.
    /// </summary>
    private void ShowMembers(Json aza)
    {
        Azaz.Clear();
        // A stable sort, so that members of equal power keep the server's order.
        Azaz.AddRange(aza.Items.Select(member => (member["ovr"].Int, member)).OrderByDescending(pair => pair.Item1));
        // Without an alliance there is no leader or capacity to show, so the rest is skipped.
        if (Prefs.GetInt("etid") == 0)
            return;
        ShareBt.Active = true;
        TarkBoss.Active = Leads;
        var boss = ET["mid"].Int;
        AzaList.Fill(
            Azaz.Select(
                (pair, i) =>
                    new AzaItemData(i, pair.Power, boss, pair.Member["uid"].Int, pair.Member["rhelp"].Int, pair.Member)
            )
        );
        // The capacity at the present level, entry 0 of that level, less the members. With a
        // capacity of 20 and 3 members, 17 seats are free and the panel shows; a fourth member
        // passes FewMembers and hides it.
        var free = etUPS[(int)Track.Capacity].Lenient[ET[$"lv{(int)Track.Capacity}"].Int][0].Int - Azaz.Count;
        FreeSeats.Text = $"{free} جای خالی در اتحاد مانده";
        Seats.Active = free > 0 && Azaz.Count <= FewMembers;
        // Comes last, because the height depends on Seats.Active and on the number in Azaz: three
        // members take three row heights and two gaps.
        FitMembers();
    }

    private void ShowUpgrades()
    {
        EtehadCoins.Text = ET["coins"].Text;
        foreach (var track in Tracks)
            track.Show(ET[$"lv{(int)track.Kind}"].Int, etUPS[(int)track.Kind]);
    }

    /// <summary>
    /// The leader check comes first for a reason: Leads is false until a document has arrived, so
    /// ET["coins"] is not read before then. NextPrice is null at the last level. A treasury equal
    /// to the price is enough: 500 coins buy an upgrade that costs 500.
    /// </summary>
    private void Buy(Track track)
    {
        var tile = Tracks[(int)track - 1];
        if (!Leads)
            Toast.Bad("فقط رئیس اتحاد دسترسی ارتقا دارد");
        else if (tile.NextPrice is not { } price)
            Toast.Bad("این بخش به آخرین سطح رسیده است");
        else if (ET["coins"].Int < price)
            Toast.Bad("اتحاد سکه کافی برای ارتقا ندارد");
        else
            Act(Of("upett").With("etw", (int)track), OnReloaded);
    }

    private Form Of(string command) => new Form(command).WithDevice().With("etid", ET["etid"].Text).With("uid", Uid);

    /// <summary>
    /// uid stays the acting player, and euid is the member acted on; when leaving or asking for
    /// help, both are the player.
    /// </summary>
    private Form Member(string command, int member) => Of(command).With("euid", member);

    /// <summary>
    /// Begin raises sending, and a press made before it is lowered is dropped without a message. A
    /// handler passed as onReply must therefore lower it on each path, or the screen takes no
    /// further command.
    /// </summary>
    private void Act(Form form, Action<Json> onReply)
    {
        if (Begin())
            Post(form, onReply);
    }

    private void Confirm(string question, string icon, Action confirmed) =>
        ZelPlugins.instace.ShowSimplePopup2("تایید نهایی", question, "icons/" + icon, confirmed);

    private void Ask(string title, string description, string placeholder, Action<string> submit) =>
        ZelPlugins.instace.ShowInputPopup().Init(title, description, placeholder, submit, () => sending = false);

    private void OnReloaded(Json reply)
    {
        sending = false;
        Load();
    }

    private void OnLeft(Json reply)
    {
        sending = false;
        if (!reply.IsRefusal)
            Exit();
    }

    /// <summary>
    /// A member's row reads rhelp from ZelPrefs to decide on the request button, so the user data
    /// is synced before Load redraws the rows.
    /// </summary>
    private void OnHelpAsked(Json reply) =>
        ZelConnect.instace.SyncUserData(
            () =>
            {
                Load();
                sending = false;
            },
            loading: true
        );

    /// <summary>
    /// On success the reply's text is itself the message to show. sending stays up through the
    /// sync, and SetTeamForms waits for it so as to work with the synced data.
    /// </summary>
    private void OnHelpGiven(Json reply)
    {
        if (!reply.IsRefusal)
            Toast.Good(reply.Text);
        ZelConnect.instace.SyncUserData(
            () =>
            {
                HomeManager.instace.SetTeamForms();
                sending = false;
                Load();
            },
            loading: true
        );
    }

    private void OnSettingSaved(Json reply)
    {
        sending = false;
        if (reply.IsRefusal)
            return;
        InputPopUp.instance?.Exit();
        Load();
    }
}
