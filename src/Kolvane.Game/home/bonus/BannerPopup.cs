/*
 * Shows the promotional picture named by the server's settings and acts on a tap. Start calls
 * BannerShow, which checks the banner's id against the last one stored on the device, downloads
 * the picture and only then arms the tap. Follow opens the target according to its type, asks for
 * coins where the banner pays, and closes the popup.
 */
using System.Globalization;
using Kolvane.Game.Core;
using Kolvane.Game.Core.Links;
using Kolvane.Game.Ui.Effects;

namespace Kolvane.Game.Home.Bonus;

/// <summary>The server's promotional picture, shown once. A tap follows its link, and may pay coins.</summary>
public sealed class BannerPopup : ZelPopup
{
    /// <summary>A banner pays only when its setting is above this.</summary>
    private const int MostUnpaidCoins = 10;

    /// <summary>
    /// Inactive until the download delivers a picture; until then the loading sign in the same
    /// panel is what shows.
    /// </summary>
    private readonly Image Banner = new()
    {
        Both = Length.Fill,
        Fit = ImageFit.Cover,
        Active = false,
    };
    private readonly Tappable BannerClick = new() { Name = "Banner", Swell = 0.01f };
    private readonly Element BannerM;

    public BannerPopup()
    {
        BannerClick.Add(
            new Panel
            {
                Width = 800,
                Height = 450,
                Padding = 0,
                ClipsChildren = true,
                BlocksPointer = false,
                Children = [new Loading(64), Banner],
            }
        );
        var close = new IconButton(Theme.Danger, "close", Exit)
        {
            Name = "Close",
            Floats = true,
            Anchor = Anchor.TopLeft,
            Origin = new(0.35f, 0.35f),
        };
        // Groups the picture and its close button, so that Follow can hide both at once.
        Children = [BannerM = new Element { Children = [BannerClick, close] }];
    }

    private static ZelPrefs Prefs => ZelPrefs.instace;

    protected override void Start()
    {
        base.Start();
        BannerShow();
    }

    private void BannerShow()
    {
        var id = Prefs.GetInt("bannerid");
        // Zero means there is no banner. An id equal to the stored one has been shown already, so
        // nothing is downloaded and a tap has no handler.
        if (id == 0 || id == ZelPlayerPrefs.Plain.GetInt("bannerid"))
            return;
        // Stored before the download begins, so a banner whose picture fails to arrive also counts
        // as shown.
        ZelPlayerPrefs.Plain.SetInt("bannerid", id);
        // Changes the picture's address each minute, so a copy cached under an earlier minute's
        // address is not reused. At 09:07 the value ends in 0907.
        var minute = CurrentMillis.LocalNow.ToString("yyMMddHHmm", CultureInfo.InvariantCulture);
        StartRoutine(
            ZelConnect.Download(
                $"{Prefs.GetText("banner")}?tb={minute}",
                picture => (Banner.Picture, Banner.Active) = (picture, true)
            )
        );
        BannerClick.OnClick = Follow;
    }

    private void Follow()
    {
        var target = Prefs.GetText("bannervalue");
        switch (Prefs.GetText("bannertype"))
        {
            case "cafe":
                WebLinks.OpenStorePage(Store.baz, target);
                break;
            case "url":
                WebLinks.Open(target);
                break;
            case "telegram":
                WebLinks.OpenTelegram(target);
                break;
            // A banner of any other type has no link, yet it still goes on to the coin check and
            // closes.
            default:
                BannerM.Active = false;
                break;
        }

        var gateway = ZelConnect.instace;
        // A setting of 10 pays nothing and 11 sends the claim. The amount is not sent; the balance
        // comes from the sync after the reply.
        if (Prefs.GetInt("bannercoin") > MostUnpaidCoins)
            gateway.POST(
                new Form("bannercoin").WithDevice(),
                _ => gateway.SyncUserData(null, loading: true),
                loading: false
            );
        Exit();
    }
}

public static class BannerPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowBannerPopup() => plugins.Open(new BannerPopup(), Layers.OverAllCanvas);
    }
}
