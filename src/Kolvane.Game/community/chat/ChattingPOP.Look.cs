/*
 * Builds the chat's element tree: a sliding holder with the panel and its tab, and beside it the
 * viewer for another club's line-up. Property initializers make the parts that need no handler of
 * this object, and the constructor then creates the rest and nests them all, so a part must exist
 * before the container that lists it. The class's other methods drive the result by switching
 * Active, moving the holder's offset and recolouring the tab. List, notices and loading sign share
 * one box, where ShowOnly picks the list or a single notice.
 */
using Kolvane.Game.Community.Lineups;
using Kolvane.Game.Ui.Effects;

namespace Kolvane.Game.Community.Chat;

public sealed partial class ChattingPOP
{
    /// <summary>
    /// HiddenX is this width negated, and the holder, the tab and the line-up viewer are placed
    /// from it, so changing it moves them together.
    /// </summary>
    public const float PanelWidth = 460;

    private const float ButtonTop = 420;

    // The alliance screen opens the panel over itself, so the panel stands above the popups.
    private const int Layer = Layers.Popups + 1;

    public ChattingPOP()
    {
        // The order matters: index 0 is the world's room and 1 the alliance's, and Select sets the
        // selected tab by the same numbers.
        Tabs = new TabStrip(
            ["گفتگوی عمومی", "گفتگوی اتحاد"],
            room => (room == 0 ? (Action)ChatOmomiClick : ChatEtehadClick)()
        );
        (Tabs.Tabs[0].Name, Tabs.Tabs[1].Name) = ("WorldRoom", "AllianceRoom");
        ChatOmomiON = Tabs.Tabs[0];
        ChatEtehadON = Tabs.Tabs[1];
        ChatSendBt = new IconButton(Theme.Go, "send", ChatSendClick, Theme.FieldHeight) { Name = "Send" };
        // Submitting from the field takes the same path as the button, so the same checks on
        // power, length, ban and alliance apply.
        ChatInputField.Submitted += _ => ChatSendClick();
        ChatInputSend.Add(ChatInputField);
        // The room passed here counts only when the panel is in; when it is out, OpenChat ignores
        // the room and slides the panel back.
        CBtt = new ChatTab(() => OpenChat(WorldRoom)) { Name = "Chat" };
        Badge = CBtt.Add(new CountBadge { Active = false });
        ChatBadgeText = Badge.Label;
        // Takes the list's place until WarningAccept stores the player's consent, in whichever
        // room is chosen.
        Warning = Notice(
            "warning",
            "در گفتگو به همه احترام بگذار. ناسزا، تبلیغ و گذاشتن شماره و نشانی باعث محرومیت از چت می شود.",
            new GameButton(Theme.Go, "قبول دارم", WarningAccept) { Name = "AcceptWarning", Width = 200 }
        );
        JoinEtehad = Notice(
            "alliance",
            "برای گفتگو با هم‌تیمی‌ها، اول عضو یک اتحاد شو",
            new GameButton(Theme.Danger, "اتحادها", joinEtehadClick) { Name = "FindAlliance", Width = 200 }
        );
        // Has no button, because it goes away by itself: the next count that can be read while a
        // room is open loads the room again, and OnLines brings the list back.
        Maintain = Notice("maintenance", "گفتگو در حال بروزرسانی است. کمی بعد سر بزن", null);
        FormationPopUp.Add(
            new IconButton(Theme.Danger, "close", FormationPopUp.Exit, 40)
            {
                Name = "CloseLineup",
                Floats = true,
                Anchor = Anchor.TopLeft,
                Offset = new(-10, -10),
            }
        );

        // Starts inactive, and GetWChat asks for no lines while it is so; OpenChat must activate
        // it before selecting a room.
        Chattingbg = new Panel
        {
            Anchor = Anchor.Left,
            Width = PanelWidth,
            Height = Length.Fill,
            Corners = new Corners(0, Theme.PanelRadius, Theme.PanelRadius, 0),
            Padding = new(10, 10, 12, 10),
            Active = false,
            Children =
            [
                new Column
                {
                    Both = Length.Fill,
                    Gap = Theme.SmallGap,
                    Children =
                    [
                        new Row
                        {
                            Width = Length.Fill,
                            Gap = Theme.SmallGap,
                            Children = [Tabs, HelpBt],
                        },
                        ChatMessText,
                        new Box
                        {
                            Both = Length.Fill,
                            Fill = new Brush(new SKColor(0xFFD6E3FF), Theme.Mist),
                            Corners = Theme.FieldRadius,
                            Padding = new(6, 6, 6, 6),
                            Children = [NoLines, ChatList, Warning, JoinEtehad, Maintain, ChatLoading],
                        },
                        new Row
                        {
                            Width = Length.Fill,
                            Gap = Theme.SmallGap,
                            Children = [ChatInputSend, ChatSendBt, ChatSendLoading],
                        },
                    ],
                },
            ],
        };
        // As wide as panel and tab together, 460 + 62 = 522. At the hidden offset of −460 the
        // panel lies beyond the left edge, while the tab, which starts at 460 inside the holder,
        // lands at 0 and can still be tapped.
        ChattingPOPrect = new Element
        {
            Anchor = Anchor.Left,
            Width = PanelWidth + ChatTab.Width,
            Height = Length.Fill,
            Offset = new(HiddenX, 0),
            Children = [Chattingbg, CBtt],
        };
        CBtt.Margin = new(Left: PanelWidth, Top: ButtonTop);
        // The line-up viewer is a sibling of the sliding holder, so it does not travel with it;
        // OnSlidIn has to hide it. Its left margin of 460 + 80 = 540 clears the tab, which ends at
        // 522.
        Children = [new Canvas("ChatCanvas", Layer) { Children = [ChattingPOPrect, FormationPopUp] }];
    }

    /// <summary>Its offset is 0 while the panel is out and −460 while it is in.</summary>
    public Element ChattingPOPrect { get; }

    /// <summary>Shown from the start of the slide out to the end of the slide in.</summary>
    public Element Chattingbg { get; }

    public TabStrip Tabs { get; }
    public Element ChatOmomiON { get; }
    public Element ChatEtehadON { get; }
    public Element Maintain { get; }
    public Element Warning { get; }
    public Element JoinEtehad { get; }
    public ChatListManager ChatList { get; } =
        new()
        {
            Both = Length.Fill,
            Gap = 10,
            Padding = new(4, 4, 8, 4),
        };

    /// <summary>Stands in the room while it has no line yet.</summary>
    public Element NoLines { get; } = new EmptyNote("chat", "اولین پیام رو تو بنویس!") { Active = false };
    /// <summary>
    /// Active from the request for lines until their reply; Update keeps the note about an empty
    /// room hidden meanwhile.
    /// </summary>
    public Loading ChatLoading { get; } =
        new(40)
        {
            Floats = true,
            Anchor = Anchor.Top,
            Margin = new(Top: 8),
            Active = false,
        };
    /// <summary>
    /// Wraps the field so that it can be hidden as a whole, both behind a notice and while a line
    /// is being sent.
    /// </summary>
    public Row ChatInputSend { get; } = new() { Width = Length.Fill };
    public InputField ChatInputField { get; } = new TextField("اینجا بنویس...") { Name = "ChatInput" };
    public Button ChatSendBt { get; }
    /// <summary>
    /// Stands in for the send button from Send to OnSent.
    /// </summary>
    public Loading ChatSendLoading { get; } = new(Theme.FieldHeight) { Active = false };
    public ChatTab CBtt { get; }
    public CountBadge Badge { get; }
    /// <summary>
    /// The badge's own label; OnCounts writes the number of unread world lines into it, and "99"
    /// from a hundred upwards.
    /// </summary>
    public Label ChatBadgeText { get; }
    public Label ChatMessText { get; } =
        new Caption
        {
            Width = Length.Fill,
            Align = TextAlign.Center,
            Color = Theme.Slate,
            Wraps = true,
        };
    /// <summary>
    /// The handler goes through the static instance because a property initializer cannot refer to
    /// the object being built. The button appears once the slide out has ended and goes when the
    /// slide in ends.
    /// </summary>
    public Button HelpBt { get; } =
        new IconButton(Theme.Navigate, "help", () => instance.OpenHelp(), 44) { Name = "ChatHelp", Active = false };

    /// <summary>Another club's line-up, beside the panel.</summary>
    public FormationViewer FormationPopUp { get; } =
        new()
        {
            Name = "Lineup",
            Anchor = Anchor.Left,
            Margin = new(Left: PanelWidth + 80),
            Active = false,
        };

    /// <summary>
    /// Starts hidden, since ShowOnly decides which view is seen. With a null button the spread adds
    /// nothing, leaving just the icon and the text.
    /// </summary>
    private static Column Notice(string icon, string text, GameButton? button) =>
        new()
        {
            Width = Length.Fill,
            Gap = Theme.Gap,
            Padding = Theme.Padding,
            Active = false,
            Children =
            [
                new Icon(icon, 84),
                new BodyText(text)
                {
                    Width = Length.Fill,
                    Wraps = true,
                    Align = TextAlign.Center,
                    FontSize = Theme.NameSize,
                    Color = Theme.Ink,
                },
                .. button is null ? Array.Empty<Node>() : [button],
            ],
        };
}

/// <summary>The tab on the panel's edge that slides it out and in: blue while it is in, red while it is out.</summary>
public sealed class ChatTab : Tappable
{
    /// <summary>
    /// Hides the inherited Width with a constant, so that the holder's size can be worked out
    /// without a tab at hand; the element's real width is therefore set through base.Width.
    /// </summary>
    public new const float Width = 62;

    private readonly Box face;

    public ChatTab(Action onClick)
        : base(onClick)
    {
        (base.Width, Height, Anchor, Swell) = (Width, 84, Anchor.TopLeft, 0.03f);
        face = new Box
        {
            Both = Length.Fill,
            Corners = new Corners(0, Theme.ButtonRadius, Theme.ButtonRadius, 0),
            Stroke = Theme.InkStroke,
            Shadow = Theme.ButtonShadow,
            Children =
            [
                new Column { Gap = 2, Children = [new Icon("chat", 38), new OutlinedText("گفتگو", Theme.CaptionSize)] },
            ],
        };
        // The face must be assigned before Ramp is set below, because that setter paints it.
        Children = [face];
        Ramp = Theme.Navigate;
    }

    /// <summary>
    /// Setting it repaints the face at once; the panel does so at the end of each slide, or
    /// directly when DownChatBt puts it away.
    /// </summary>
    public Ramp Ramp
    {
        get;
        set
        {
            field = value;
            face.Fill = value.Face;
        }
    }
}
