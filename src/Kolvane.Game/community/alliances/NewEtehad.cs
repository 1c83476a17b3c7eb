/*
 * Checks a typed name, asks the server to found the alliance, then syncs the user's data to see
 * whether the player now belongs to one. The button and the field's own submit event, both wired
 * by the base class, lead to Submit, whose reply goes to OnCreated. The sending flag is held
 * across both requests, and ButtonclickOK is reached only when etid is no longer zero.
 */
namespace Kolvane.Game.Community.Alliances;

/// <summary>Founds an alliance under a name of Latin letters, which anyone can type into the search.</summary>
public sealed class NewEtehad()
    : OneFieldPopup(
        "ساخت اتحاد",
        "نام اتحاد را با حروف انگلیسی بنویس تا دیگران راحت پیدایش کنند",
        "Alliance name",
        "AllianceName",
        new GameButton(Theme.Go, "ساخت اتحاد", null, "alliance") { Name = "Create", Width = 240 }
    )
{
    private const int ShortestName = 3;

    /// <summary>Persian and Arabic letters, digits and presentation forms.</summary>
    public static bool PersianDetect(string text) =>
        text.Any(letter =>
            letter
                is (>= '\u0600' and <= '\u06FF')
                    or (>= '\u0750' and <= '\u077F')
                    or (>= '\uFB50' and <= '\uFC3F')
                    or (>= '\uFE70' and <= '\uFEFC')
        );

    public void Create() => Submit();

    protected override void Submit()
    {
        // Trimming comes before both checks, so " ab " counts as two letters and is refused as too
        // short.
        var name = nameinput.Text.Trim();
        if (PersianDetect(name))
            Toast.Bad("برای جستجوی ساده تر اتحاد ، از حروف فارسی استفاده نکنید");
        else if (name.Length < ShortestName)
            Toast.Bad("نام وارد شده کوتاه است");
        else if (!sending)
        {
            // Set before posting, so that a second press sends nothing; only a refusal or a sync
            // that still finds no alliance clears it.
            sending = true;
            var form = new Form("nnnetehn").With("nam", name).WithDevice().With("uid", ZelPrefs.instace.GetInt("uid"));
            ZelConnect.instace.POST(form, OnCreated, loading: true);
        }
    }

    private void OnCreated(Json reply)
    {
        var refusal = EtehadPopup.NameRefusal(reply);
        if (refusal is not null || reply.IsRefusal)
        {
            if (refusal is not null)
                Toast.Bad(refusal);
            sending = false;
            return;
        }
        ZelConnect.instace.SyncUserData(
            () =>
            {
                // The creation reply alone is not taken as success: an etid of 0 after the sync
                // still means no alliance.
                if (ZelPrefs.instace.GetInt("etid") != 0)
                {
                    ButtonclickOK();
                    return;
                }
                Toast.Bad("خطایی در ایجاد اتحاد رخ داده است");
                sending = false;
            },
            loading: true
        );
    }
}

public static class NewEtehadOpeners
{
    extension(ZelPlugins plugins)
    {
        public NewEtehad ShowNewEtehad(Action funcOk) => plugins.Open(new NewEtehad { funcOK = funcOk });
    }
}
