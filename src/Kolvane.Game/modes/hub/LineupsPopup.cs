namespace Kolvane.Game.Modes.Hub;

/// <summary>The club's line-up beside that of its next opponent.</summary>
public sealed class LineupsPopup : ZelPopup
{
    public LineupsPopup(string title, Side opponent)
    {
        var (own, other) = (new SideBoard(Theme.Navigate), new SideBoard(Theme.Danger));
        own.Show(Side.User);
        other.Show(opponent);
        var versus = new Image(Picture.Load("illustrations/versus"), 130);
        Children =
        [
            new PopupFrame(title, 960, Exit)
            {
                Body = { Padding = new Insets(Top: 8, Bottom: 12) },
                Content = [new Row { Gap = Theme.SmallGap, Children = [own, versus, other] }],
            },
        ];
    }
}
