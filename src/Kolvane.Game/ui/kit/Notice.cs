/*
 * Builds a dialog on PopupFrame, whose null close action leaves out the close button and whose
 * unset height lets the content decide. The caller's message and buttons are restyled in place.
 */
namespace Kolvane.Game.Ui.Kit;

/// <summary>The window of a short dialog: an icon, a message and its buttons, the first on the right.</summary>
public sealed class Notice : PopupFrame
{
    public Notice(string title, string? icon, Label message, params GameButton[] buttons)
        : base(title, 540, null)
    {
        (message.Width, message.Align, message.FontSize) = (Length.Fill, TextAlign.Center, 20);
        message.Margin = Insets.Sides(Theme.Padding, 4);
        // Two buttons and their gap take 414 of the 504 inside the frame's and the body's padding.
        foreach (var button in buttons)
            button.Width = 200;
        // Kit. is needed because the Icon property hides the type's name here.
        Icon = new Image(icon is null ? null : Kit.Icon.Named(icon), 76);
        Content =
        [
            new Box
            {
                Both = 112,
                Corners = Corners.Pill,
                Fill = Theme.Mist,
                Children = [Icon],
            },
            message,
            new Row
            {
                Gap = Theme.Gap,
                Margin = new(Bottom: 4),
                Active = buttons.Length > 0,
                Children = buttons,
            },
        ];
    }

    public Image Icon { get; }
}
