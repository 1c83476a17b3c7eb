/*
 * Asks a question whose buttons run the handlers of AnsweredPopup: the opener's callback, if there
 * is one, and then the close. ShowPopup2 opens it with the default words, and the other openers
 * here build on it and replace those words through the labels. The mobile-number variant reuses
 * the same window with its own entry field and OK action.
 */
namespace Kolvane.Game.Ui.Popups;

/// <summary>A question with two buttons.</summary>
public sealed partial class SimplePopUp2 : AnsweredPopup
{
    private readonly Notice notice;
    /// <summary>
    /// Kept because the mobile-number variant swaps its OnClick for SaveMob, which closes the popup
    /// only once a number is stored.
    /// </summary>
    private readonly GameButton ok;
    private readonly GameButton no;

    public SimplePopUp2()
    {
        ok = new GameButton(Theme.Go, "بله", ButtonclickOK) { Name = "OK" };
        no = new GameButton(Theme.Danger, "خیر", ButtonclickNo) { Name = "No" };
        Children = [notice = new Notice("تأیید", "help", Desc, ok, no)];
    }

    public Label Title => notice.Title;
    public Label Desc { get; } = new BodyText("آیا مطمئن هستی؟");
    public Label OKt => ok.Caption;
    public Label NOt => no.Caption;
}

public static class SimplePopUp2Openers
{
    extension(ZelPlugins plugins)
    {
        /// <summary>Asks "are you sure?".</summary>
        public SimplePopUp2 ShowPopup2(Action? funcOk, Action? funcNo) =>
            plugins.Open(new SimplePopUp2 { funcOK = funcOk, funcNo = funcNo }, Layers.OverAllCanvas);

        /// <summary>The text is shown as it is given.</summary>
        public void ShowPopup22(string title, string desc, Action? funcOk, Action? funcNo)
        {
            var popup = plugins.ShowPopup2(funcOk, funcNo);
            popup.Title.Text = ZelPlugins.Farsi(title);
            popup.Desc.Text = desc;
        }

        public void ShowSimplePopup22(string title, string desc, string okCaption, string noCaption, Action? funcOk)
        {
            // With null for the no action, that button just closes the popup.
            var popup = plugins.ShowPopup2(funcOk, null);
            popup.Title.Text = ZelPlugins.Farsi(title);
            popup.Desc.Text = ZelPlugins.Farsi(desc);
            popup.OKt.Text = ZelPlugins.Farsi(okCaption);
            popup.NOt.Text = ZelPlugins.Farsi(noCaption);
        }
    }
}
