namespace Kolvane.Game.Modes.Versus;

/// <summary>One thing that a result pays. It turns grey when the result pays none of it.</summary>
public sealed class RewardTile : Column
{
    private readonly SKColor ground;
    private readonly Image icon;
    private readonly Label amount = new Heading("", 28);

    public RewardTile(string iconName, string caption, SKColor ground)
    {
        (Width, Height, Corners, Align) = (184, 136, Theme.ButtonRadius, Anchor.Center);
        (this.ground, icon) = (ground, new Icon(iconName, 58));
        Children = [icon, amount, new Caption(caption)];
    }

    public int Gain
    {
        get;
        set
        {
            field = value;
            amount.Text = ZelPlugins.Farsi($"+{value}");
            (Fill, amount.Color, icon.Grey) = value > 0 ? (ground, Theme.Gain, false) : (Theme.Mist, Theme.Slate, true);
        }
    }
}
