namespace Kolvane.Game.Ui.Popups;

/// <summary>A message with an icon and one button.</summary>
public sealed class SimplePopUp : ZelPopup
{
    private readonly Notice notice;

    public SimplePopUp() =>
        Children = [notice = new Notice("", null, Desc, new GameButton(Theme.Go, "باشه", Buttonclick) { Name = "OK" })];

    public Label Title => notice.Title;
    public Label Desc { get; } = new BodyText();
    public Image Icon => notice.Icon;

    /// <summary>Run by the button before the popup closes.</summary>
    public Action? func { get; set; }

    /// <summary>Where the button does something, the mouse needs a way to decline as much as the back key has.</summary>
    protected override void Start()
    {
        base.Start();
        if (func is not null)
            notice.AddClose(Exit);
    }

    public void Buttonclick()
    {
        func?.Invoke();
        Exit();
    }
}

public static class SimplePopUpOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowSimplePopup(string title, string desc, string iconName, Action? func = null) =>
            plugins.ShowSimplePopup2(title, desc, "icons/" + iconName, func);

        public void ShowSimplePopup2(string title, string desc, string picture, Action? func = null)
        {
            var popup = plugins.Open(new SimplePopUp { func = func });
            popup.Title.Text = ZelPlugins.Farsi(title);
            popup.Desc.Text = ZelPlugins.Farsi(desc);
            popup.Icon.Picture = Picture.Find(picture);
        }
    }
}
