namespace Kolvane.Game.Home.Adverts;

/// <summary>How screens ask for an advert, and the toasts that adverts show.</summary>
public sealed class ZelAdHandler : Node
{
    private const float ToastDelay = 0.1f;
    private const float ToastFade = 0.5f;
    private const float StuckToastSeconds = 20;

    /// <summary>The reward given with the last request.</summary>
    private Action? afterTabligh;

    public static ZelAdHandler instace => Published<ZelAdHandler>.Instance;

    /// <summary>A toast kept so that <see cref="RToast"/> can take it away.</summary>
    public Element? AdToast { get; set; }
    public Label? AdToasttext { get; private set; }
    public Image? AdToastLoading { get; private set; }

    /// <summary>Shows the ready advert, and runs the reward when it is closed.</summary>
    public void showADRecover(Action endfunc)
    {
        afterTabligh = endfunc;
        StartRoutine(CheckRecoverAdvertising(wait: false));
    }

    /// <summary>The same, at once.</summary>
    public void ShowBannerAd(Action endfunc)
    {
        afterTabligh = endfunc;
        if (ZelAdLoader.instace is { Ad_Exist: true } loader)
        {
            loader.Ad_ActionEnd = endfunc;
            loader.Ad_Show();
        }
    }

    public IEnumerator<Wait> CheckRecoverAdvertising(bool wait)
    {
        if (wait)
            yield return Wait.Seconds(1);
        if (ZelAdLoader.instace is { Ad_Exist: true } loader)
        {
            loader.Ad_ActionEnd = afterTabligh;
            loader.Ad_Show();
            yield break;
        }
        yield return Wait.Seconds(1.5f);
    }

    public void NoInternet() => ShowToast("عدم اتصال به اینترنت", 3);

    public void NoAd() => ShowToast("در حال حاضر تبلیغی وجود ندارد", 3);

    public void NoAd2() => ShowToast(ZelPrefs.instace.GetText("adms2"), 4);

    /// <summary>A toast that waits for an advert; if it is still there after 20 s, something went wrong.</summary>
    public Element NewAdToast()
    {
        var toast = Made("", out var text, out var loading);
        (AdToasttext, AdToastLoading) = (text, loading);
        After(StuckToastSeconds, RToast);
        return toast;
    }

    public void RToast()
    {
        if (AdToast is not { IsDestroyed: false } toast)
            return;
        toast.Destroy();
        Toast.Bad("مشکلی در نمایش تبلیغات پیش آمده");
    }

    protected override void Awake()
    {
        Publish(this);
        ZelPlayerPrefs.Plain.SetInt("result_gdpr_sdk", 1);
    }

    private void ShowToast(string text, float seconds)
    {
        var toast = Made(text, out _, out _);
        toast.After(ToastDelay + ToastFade + seconds, () => toast.FadeTo(0, ToastFade).OnComplete(toast.Destroy));
    }

    private static Element Made(string text, out Label label, out Image icon)
    {
        var toast = new Pill
        {
            Anchor = Anchor.Top,
            Margin = new(Top: 90),
            Alpha = 0,
            Children =
            [
                icon = new Image(Ui.Kit.Icon.Named("video"), 30),
                label = new Label(text) { Color = Theme.White },
            ],
        };
        ZelPlugins.instace.Open(toast);
        toast.After(ToastDelay, () => toast.FadeTo(1, ToastFade));
        return toast;
    }
}
