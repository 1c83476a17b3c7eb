namespace Kolvane.Game.Community.Chat;

/// <summary>The sliding chat panel.</summary>
public sealed partial class ChattingPOP : Node
{
    public static ChattingPOP instance => Published<ChattingPOP>.Instance;

    public Element Chattingbg { get; } = new() { Active = false };

    protected override void Awake() => Publish(this);
}
