/*
 * Builds the popup that connects a mobile number, laid out in the order of its two steps. The
 * number field and send button come first, then the code field and connect button, which start
 * disabled. The constructor also makes two hidden elements, a "code sent" mark and an inbox note.
 * OnCodeSent reveals the mark and unlocks the second step, and it calls ShowTextMessage when the
 * reply carries a message.
 */
namespace Kolvane.Game.Core.Account;

public sealed partial class VerifyMobPopup
{
    private const float ButtonWidth = 170;

    private readonly TextField MobInput = new("09123456789")
    {
        Name = "Number",
        DigitsOnly = true,
        MaxLength = 11,
    };
    private readonly TextField CodeInput = new("کد تایید")
    {
        Name = "Code",
        DigitsOnly = true,
        MaxLength = 8,
        Interactable = false,
    };
    private readonly Label message = new BodyText { Name = "TextMessage", FontSize = Theme.NameSize };
    private readonly GameButton sendcodeBT;
    private readonly GameButton ConnectRecoverBt;
    /// <summary>
    /// Stands in the same row as sendcodeBT and has the same width. OnCodeSent hides the button as
    /// it shows this, so only one of them is visible at a time.
    /// </summary>
    private readonly Element sendedcodepayam;
    private readonly Element inbox;

    public VerifyMobPopup()
    {
        (Both, Fill, BlocksPointer) = (Length.Fill, Theme.Dim, true);
        sendcodeBT = new GameButton(Theme.Navigate, "ارسال کد", SendCode) { Name = "SendCode", Width = ButtonWidth };
        ConnectRecoverBt = new GameButton(Theme.Go, "اتصال", CheckCodeANDconnect)
        {
            Name = "Connect",
            Width = ButtonWidth,
            Interactable = false,
        };
        sendedcodepayam = new Row
        {
            Active = false,
            Width = ButtonWidth,
            Height = Theme.ButtonHeight,
            Gap = Theme.SmallGap,
            Children = [new Icon("done", 30), new Heading("کد ارسال شد") { Color = Theme.Gain }],
        };
        // The note is kept in a field and holds the message label, so ShowTextMessage can fill and
        // reveal it later without rebuilding the layout.
        inbox = Note("mail", Theme.Cream, new Caption("پیامک شبیه‌سازی‌شده، روی همین دستگاه"), message);
        inbox.Active = false;
        Children =
        [
            new PopupFrame("اتصال شماره موبایل", 580, exit)
            {
                Content =
                [
                    Note(
                        "phone",
                        Theme.Mist,
                        new BodyText("شماره‌ات رو وصل کن تا بتونی باشگاهت رو روی دستگاه دیگه‌ای هم پس بگیری.")
                    ),
                    Step(MobInput, sendcodeBT, sendedcodepayam),
                    inbox,
                    Step(CodeInput, ConnectRecoverBt),
                ],
            },
        ];
    }

    /// <summary>
    /// Text and visibility change together, so the inbox never appears before it has a message.
    /// </summary>
    private void ShowTextMessage(string text) => (message.Text, inbox.Active) = (text, true);

    private static Row Step(params Element[] parts) =>
        new()
        {
            Width = Length.Fill,
            Gap = Theme.Gap,
            Children = parts,
        };

    /// <summary>
    /// An icon beside a column of text lines. It takes ready-made labels and not strings, which
    /// lets the caller keep one, as with message, and change it afterwards.
    /// </summary>
    private static Row Note(string icon, SKColor ground, params Label[] lines) =>
        new()
        {
            Width = Length.Fill,
            Fill = ground,
            Corners = Theme.ButtonRadius,
            Padding = Theme.Gap,
            Gap = Theme.Gap,
            Children =
            [
                new Icon(icon, 52),
                new Column
                {
                    Width = Length.Fill,
                    Align = Anchor.Right,
                    Children = lines,
                },
            ],
        };
}
