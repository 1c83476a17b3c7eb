namespace Kolvane.Game.Ui.Popups;

// The variant that asks for the user's mobile number and saves it.
public sealed partial class SimplePopUp2
{
    /// <summary>The server's number is longer than this once one is registered.</summary>
    private const int LongestNonNumber = 5;

    private bool sending;

    /// <summary>The number entry, which only the mobile-number variant has.</summary>
    public InputField? mobinput { get; private set; }

    private static string Mobile => ZelPrefs.instace.GetText("mob");

    public static SimplePopUp2 ForMobileNumber(Action? funcOk)
    {
        var popup = new SimplePopUp2 { funcOK = funcOk };
        popup.AddNumberEntry();
        return popup;
    }

    public static string RemoveNonNumberDigitsAndCharacters(string text) =>
        string.Concat(text.Where("0123456789,.".Contains));

    public void SaveMob()
    {
        if (sending || mobinput is null)
            return;
        sending = true;
        ZelConnect.instace.PostAndSync(new Form("samob").With("mob", mobinput.Text).WithDevice(), OnMobileSynced);
    }

    protected override void Start()
    {
        base.Start();
        if (Mobile.Length > LongestNonNumber)
            mobinput?.Text = RemoveNonNumberDigitsAndCharacters(Mobile);
        mobinput?.Focus();
    }

    private void OnMobileSynced(Json reply)
    {
        // A refused number leaves the club with the one it had, which must not pass for the new one.
        if (reply.IsRefusal)
        {
            sending = false;
            return;
        }
        if (Mobile.Length > LongestNonNumber)
        {
            ButtonclickOK();
            return;
        }
        Toast.Bad("شماره موبایل معتبر وارد کنید");
        sending = false;
    }

    private void AddNumberEntry()
    {
        (Title.Text, Desc.Text) = ("ثبت شماره موبایل", "شماره موبایلت رو وارد کن");
        (OKt.Text, NOt.Text, ok.OnClick) = ("ذخیره", "انصراف", SaveMob);
        notice.Icon.Picture = Icon.Named("phone");
        mobinput = new TextField("09xxxxxxxxx")
        {
            Width = 414,
            Height = Theme.ButtonHeight,
            FontSize = Theme.ButtonSize,
            DigitsOnly = true,
            MaxLength = 14,
        };
        mobinput.Submitted += _ => SaveMob();
        notice.Body.Insert(notice.Body.Children.Count - 1, mobinput);
    }
}

public static class MobileNumberOpeners
{
    extension(ZelPlugins plugins)
    {
        /// <summary>The action runs once the number is saved.</summary>
        public void ShowVerifyMob(Action? funcOk) => plugins.Open(SimplePopUp2.ForMobileNumber(funcOk));
    }
}
