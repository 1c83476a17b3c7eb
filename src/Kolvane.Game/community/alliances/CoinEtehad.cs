namespace Kolvane.Game.Community.Alliances;

/// <summary>Gives some of the club's coins to its alliance, for the leader to spend on upgrades.</summary>
public sealed class CoinEtehad : ZelPopup
{
    public CoinEtehad()
    {
        nameinput.Submitted += _ => Ehda();
        var frame = new PopupFrame("اهدای سکه", 540, Exit)
        {
            Content =
            [
                Desc,
                new BalancePill(Currency.Coins),
                nameinput,
                new GameButton(Theme.Prize, "اهدا", Ehda, "coin")
                {
                    Name = "Donate",
                    Width = 200,
                    Margin = new(Bottom: 4),
                },
            ],
        };
        Children = [frame];
    }

    public Label Title => ((PopupFrame)Children[0]).Title;
    public Label Desc { get; } =
        new BodyText("سکه‌های اهدایی به حساب اتحاد می‌رود و رئیس با آن اتحاد را ارتقا می‌دهد")
        {
            Width = Length.Fill,
            Wraps = true,
            Align = TextAlign.Center,
            FontSize = Theme.NameSize,
        };
    public InputField nameinput { get; } =
        new TextField("مقدار سکه")
        {
            Name = "DonationAmount",
            Height = Theme.ButtonHeight,
            FontSize = Theme.ButtonSize,
            Margin = Insets.Sides(Theme.Padding),
        };
    public Action? funcOK { get; set; }
    public Action? funcNo { get; set; }
    public bool sending { get; private set; }

    public void Ehda()
    {
        var typed = nameinput.Text.Trim();
        // Only a whole number of coins above nothing can be given.
        if (!int.TryParse(typed, System.Globalization.NumberStyles.None, null, out var amount) || amount <= 0)
            Toast.Bad("مقدار وارد شده معتبر نیست");
        else if (ZelPrefs.instace.GetInt("coins") < amount)
            Toast.Bad("موجودی سکه شما کمتر از مقدار وارد شده است");
        else if (!sending)
        {
            sending = true;
            var form = new Form("donete")
                .With("coin", typed)
                .WithDevice()
                .With("uid", ZelPrefs.instace.GetInt("uid"))
                .With("etid", ZelPrefs.instace.GetInt("etid"));
            ZelConnect.instace.PostAndSync(form, OnDonated);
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

    private void OnDonated(Json reply)
    {
        sending = false;
        if (reply.IsRefusal)
            return;
        Toast.Good("سکه‌ها به حساب اتحاد رفت");
        ButtonclickOK();
    }
}

public static class CoinEtehadOpeners
{
    extension(ZelPlugins plugins)
    {
        public CoinEtehad ShowCoinEtehad(Action funcOk) => plugins.Open(new CoinEtehad { funcOK = funcOk });
    }
}
