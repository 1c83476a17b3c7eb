/*
 * Shows the stored invitation code in a banner, with a short text and a share button below it.
 * Everything is laid out in the constructor, and the opener makes a new popup for each call. The
 * popup keeps no state of its own; sharing is left to ZelConnect.
 */
namespace Kolvane.Game.Home.Bonus;

/// <summary>The player's invitation code, and a button that shares the link with it.</summary>
public sealed class InvitePopup : ZelPopup
{
    public InvitePopup()
    {
        // The code is read once, here, so a popup that is already open does not follow a later
        // change of "invitecode".
        var code = new Pill
        {
            Padding = Insets.Sides(24, 6),
            Children =
            [
                new Heading("کد دعوت") { Color = Theme.Line },
                new Heading(ZelPrefs.instace.GetText("invitecode"), 26) { Color = Theme.Gold },
            ],
        };
        var banner = new Rays(Theme.Teal.Face)
        {
            Width = Length.Fill,
            Padding = Theme.Padding,
            Children = [new Column { Gap = Theme.SmallGap, Children = [new Icon("friends", 150), code] }],
        };
        var words = new BodyText("لینک دعوت رو برای دوستانت بفرست تا باشگاه خودشون رو بسازن و با هم اتحاد تشکیل بدید.")
        {
            FontSize = Theme.NameSize,
            Align = TextAlign.Center,
        };
        // The handler is taken from the ZelConnect instance while the popup is built, so that
        // instance must exist by then.
        var share = new GameButton(Theme.Go, "کپی لینک دعوت", ZelConnect.instace.shareANDROIDfree, "share")
        {
            Name = "Share",
            Width = 280,
        };
        Children = [new PopupFrame("دعوت از دوستان", 560, Exit) { Content = [banner, words, share] }];
    }
}

public static class InvitePopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowInvitePopup() => plugins.Open(new InvitePopup());
    }
}
