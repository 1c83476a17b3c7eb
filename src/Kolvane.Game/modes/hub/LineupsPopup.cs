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
        // The boards fill the frame, which a taller window makes taller and wider, so that their cards grow.
        (own.Both, other.Both) = (Length.Fill, Length.Fill);
        Children =
        [
            new PopupFrame(title, 960, Exit)
            {
                Height = 690,
                GrowsWide = true,
                Body = { Padding = new Insets(Theme.Padding, 8, Theme.Padding, 12) },
                Content =
                [
                    new Row
                    {
                        Both = Length.Fill,
                        Gap = Theme.SmallGap,
                        Children = [own, versus, other],
                    },
                ],
            },
        ];
    }
}
