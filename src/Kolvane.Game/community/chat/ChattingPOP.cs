namespace Kolvane.Game.Community.Chat;

/// <summary>The sliding chat panel.</summary>
public sealed partial class ChattingPOP : Node
{
    public static ChattingPOP instance => Published<ChattingPOP>.Instance;

    public Element Chattingbg { get; } = new() { Active = false };

    /// <summary>Moves the chat button to its place in the city.</summary>
    public void UpChatBt() { }

    /// <summary>Moves the chat button to its place in a match.</summary>
    public void DownChatBt() { }

    protected override void Awake() => Publish(this);
}
