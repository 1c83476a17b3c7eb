using Kolvane.Game.Community.Lists;

namespace Kolvane.Game.Community.Chat;

/// <param name="key">The server's key of the line, by which a line that is shown already is known again.</param>
public sealed record ChatItemData(int mId, int uid, string nam, int pow, string mess, string time, int key)
{
    /// <summary>A line on the wire: sender, name, power, text, time and key.</summary>
    public static ChatItemData From(Json line, int index) =>
        new(index, line[0].Int, line[1].Text, line[2].Int, line[3].Text, line[4].Text, line[5].Int);
}

public sealed class ChatDataManager : DataManager<ChatDataManager, ChatItemData>;

public sealed class ChatListManager() : ListManager<ChatListManager, ChatItemData, ChatItem>(new ChatDataManager());

/// <summary>
/// One line of the chat: the player's own in a green bubble on the left, anyone else's in a white one on the right,
/// with the sender's power and buttons for his line-up and for a report. A bubble is as wide as its text, up to a
/// limit past which the text wraps and the bubble grows downwards.
/// </summary>
public sealed class ChatItem : Element, IListRow<ChatItemData>
{
    /// <summary>The senders and the power by which the game's own lines are known.</summary>
    private const int OfficialSender = 99999,
        NewsSender = 99998,
        OfficialPower = 99;

    private const float BadgeHeight = 30;

    /// <summary>Kept free beside every bubble, so that a long line still reads as somebody's.</summary>
    private const float FreeSide = 56;

    private static readonly Brush OthersBubble = new(Theme.White, Theme.White);
    private static readonly Brush OfficialBubble = new(Theme.Cream, new SKColor(0xFFFFE27A));
    private static readonly Brush NewsBubble = new(new SKColor(0xFFE4D6FF), new SKColor(0xFFCDB6FF));

    private readonly PowerBadge othersPower = new(height: BadgeHeight);
    private readonly PowerBadge yourPower = new(height: BadgeHeight);

    public ChatItem()
    {
        Width = Length.Fill;
        OthersPowerImage = othersPower.Shield;
        OthersPowerText = othersPower.Label;
        YouPowerImage = yourPower.Shield;
        YouPowerText = yourPower.Label;
        OthersChatText = Message();
        YouChatText = Message();
        OtherChatImageBg = Bubble(Theme.QuietStroke, OthersNameText, OthersChatTime, OthersChatText);
        var yourBubble = Bubble(new Stroke(Theme.Go.Lip, 2), YouNameText, YouChatTime, YouChatText);
        yourBubble.Fill = new Brush(new SKColor(0xFFDDF8C8), new SKColor(0xFFC4F0A6));
        ShowTeamBt = new IconButton(Theme.Navigate, "shirt", ShowTeam, 36) { Name = "ShowTeam" };
        ReportBt = new IconButton(Theme.Danger, "report", Report, 36) { Name = "Report" };

        OthersChat = new Row
        {
            Width = Length.Fill,
            Gap = 6,
            Align = Anchor.TopRight,
            Children =
            [
                new Column
                {
                    Gap = 4,
                    Children = [othersPower, new Row { Gap = 4, Children = [ShowTeamBt, ReportBt] }],
                },
                OtherChatImageBg,
                new Element { Width = FreeSide },
            ],
        };
        YourChat = new Row
        {
            Width = Length.Fill,
            Gap = 6,
            Align = Anchor.TopLeft,
            Children = [new Element { Width = FreeSide }, yourBubble, yourPower],
        };
        Children = [OthersChat, YourChat];
    }

    public Button ShowTeamBt { get; }
    public Button ReportBt { get; }
    public Row OthersChat { get; }
    public Label OthersNameText { get; } = Sender(Theme.Royal);
    public Image OthersPowerImage { get; }
    public Label OthersPowerText { get; }
    public Label OthersChatText { get; }
    public Label OthersChatTime { get; } = Time();
    public Row YourChat { get; }
    public Label YouNameText { get; } = Sender(Theme.Gain);
    public Image YouPowerImage { get; }
    public Label YouPowerText { get; }
    public Label YouChatText { get; }
    public Label YouChatTime { get; } = Time();
    public Box OtherChatImageBg { get; }

    public ChatItemData? thisitem { get; private set; }

    public void SetItemData(ChatItemData itemData, int itemIndex)
    {
        thisitem = itemData;
        var own = itemData.uid == ZelPrefs.instace.GetInt("uid");
        (YourChat.Active, OthersChat.Active) = (own, !own);
        var (name, badge, text, time) = own
            ? (YouNameText, yourPower, YouChatText, YouChatTime)
            : (OthersNameText, othersPower, OthersChatText, OthersChatTime);
        name.Text = itemData.nam;
        badge.Power = itemData.pow;
        text.Text = itemData.mess;
        text.Align = ReadsLeftToRight(itemData.mess) ? TextAlign.Left : TextAlign.Right;
        time.Text = ZelPlugins.FarsiLines(itemData.time, 8);
        if (own)
            return;

        var official = itemData.pow == OfficialPower && itemData.uid is OfficialSender or NewsSender;
        (ShowTeamBt.Active, ReportBt.Active) = (!official, !official);
        OtherChatImageBg.Fill = official
            ? (itemData.uid == OfficialSender ? OfficialBubble : NewsBubble)
            : OthersBubble;
    }

    public void Report()
    {
        if (thisitem is { } line)
            ChattingPOP.instance.UserReport(line.uid, line.mess);
    }

    public void ShowTeam()
    {
        if (thisitem is not { } line)
            return;
        ChattingPOP.instance.ShowFormation(line.uid);
        ShowTeamBt.Active = false;
    }

    /// <summary>A line with no Persian letter in it is Latin, and starts at the left.</summary>
    private static bool ReadsLeftToRight(string text) =>
        !text.Any(letter =>
            char.IsLetter(letter) && letter is >= '\u0600' and <= '\u06FF' or (>= '\uFB50' and <= '\uFEFC')
        );

    private static Box Bubble(Stroke rim, Label name, Label time, Label text) =>
        new Column
        {
            Padding = new(12, 6, 12, 8),
            Gap = 2,
            Corners = Theme.FieldRadius,
            Fill = OthersBubble,
            Stroke = rim,
            Children =
            [
                new Row
                {
                    Width = Length.Fill,
                    Gap = Theme.Gap,
                    Children = [name, new Element { Width = Length.Fill }, time],
                },
                text,
            ],
        };

    private static Label Message() =>
        new BodyText
        {
            Wraps = true,
            Color = Theme.Ink,
            FontSize = Theme.BodySize,
        };

    private static Label Sender(SKColor color) => new Heading("", 15) { Color = color };

    private static Label Time() => new Caption { FontSize = 12 };
}
