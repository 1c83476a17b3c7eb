namespace Kolvane.Game.Community.Alliances;

/// <summary>Founds an alliance under a name of Latin letters, which anyone can type into the search.</summary>
public sealed class NewEtehad : ZelPopup
{
    private const int ShortestName = 3;

    public NewEtehad()
    {
        nameinput.Submitted += _ => Create();
        Children =
        [
            new PopupFrame("ساخت اتحاد", 540, Exit)
            {
                Content =
                [
                    Desc,
                    nameinput,
                    new GameButton(Theme.Go, "ساخت اتحاد", Create, "alliance")
                    {
                        Name = "Create",
                        Width = 240,
                        Margin = new(Bottom: 4),
                    },
                ],
            },
        ];
    }

    public Label Desc { get; } =
        new BodyText("نام اتحاد را با حروف انگلیسی بنویس تا دیگران راحت پیدایش کنند")
        {
            Width = Length.Fill,
            Wraps = true,
            Align = TextAlign.Center,
            FontSize = Theme.NameSize,
        };
    public InputField nameinput { get; } =
        new TextField("Alliance name")
        {
            Name = "AllianceName",
            Height = Theme.ButtonHeight,
            FontSize = Theme.ButtonSize,
            Margin = Insets.Sides(Theme.Padding),
        };
    public Action? funcOK { get; set; }
    public Action? funcNo { get; set; }
    public bool sending { get; private set; }

    /// <summary>Persian and Arabic letters, digits and presentation forms.</summary>
    public static bool PersianDetect(string text) =>
        text.Any(letter =>
            letter
                is (>= '\u0600' and <= '\u06FF')
                    or (>= '\u0750' and <= '\u077F')
                    or (>= '\uFB50' and <= '\uFC3F')
                    or (>= '\uFE70' and <= '\uFEFC')
        );

    public void Create()
    {
        var name = nameinput.Text.Trim();
        if (PersianDetect(name))
            Toast.Bad("برای جستجوی ساده تر اتحاد ، از حروف فارسی استفاده نکنید");
        else if (name.Length < ShortestName)
            Toast.Bad("نام وارد شده کوتاه است");
        else if (!sending)
        {
            sending = true;
            ZelConnect.instace.POST(
                new Form("nnnetehn").With("nam", name).WithDevice().With("uid", ZelPrefs.instace.GetInt("uid")),
                OnCreated,
                loading: true
            );
        }
    }

    protected override void Start()
    {
        base.Start();
        nameinput.Focus();
    }

    public void ButtonclickOK()
    {
        funcOK?.Invoke();
        Exit();
    }

    public void ButtonclickNo()
    {
        funcNo?.Invoke();
        Exit();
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
