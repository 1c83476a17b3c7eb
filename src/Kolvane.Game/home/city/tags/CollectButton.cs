/*
 * Draws the coin with the amount above it and a tip below, all inside one tappable bubble that
 * hands the building to BUManager. The amount is set from outside through Collt, which is empty at
 * first.
 */
using Kolvane.Game.Home.Buildings;

namespace Kolvane.Game.Home.City.Tags;

/// <summary>The coin that bobs over a building while its income waits.</summary>
public sealed class CollectButton : TagLocator
{
    private const float Side = 54;

    /// <summary>
    /// The bob moves this child and not the tag, whose own Offset is rewritten each frame as it
    /// follows its point.
    /// </summary>
    private readonly Tappable bubble;

    public CollectButton(Building building, Object3D loc)
        : base(loc)
    {
        (alphaON, Gap) = (false, new(0, Side / 2 + 6));
        var coin = new Box
        {
            Both = Side,
            Corners = Corners.Pill,
            Fill = new Brush(Theme.White, Theme.Cream),
            Stroke = Theme.InkStroke,
            Children = [new Icon("coin", 44)],
        };
        var amount = new Box
        {
            Floats = true,
            Anchor = Anchor.Top,
            Offset = new(0, -15),
            Padding = Insets.Sides(9),
            Corners = Corners.Pill,
            Fill = Theme.Go.Face,
            Stroke = Theme.InkStroke,
            Children = [Collt],
        };
        bubble = Add(
            new Tappable(() => BUManager.instace.Collect_M(building))
            {
                Name = $"Collect-{building.Key}",
                Cached = true,
                Children = [new Tip(Theme.Cream) { Floats = true, Offset = new(0, Side / 2 + 3) }, coin, amount],
            }
        );
    }

    /// <summary>The amount that a tap collects.</summary>
    public Label Collt { get; } = new OutlinedText("", 15);

    /// <summary>
    /// The base Start is not called: with alphaON false it has no children to dim.
    /// </summary>
    protected override void Start() => bubble.MoveTo(new(0, -6), 0.8f).Eased(Ease.InOutSine).Swinging();
}
