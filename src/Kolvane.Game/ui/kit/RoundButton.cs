/*
 * Stacks a disc and a caption in one column inside a Tappable, so both swell and shrink together
 * under the pointer. Sizes derive from the diameter, and the parts stay exposed for callers to
 * change or add to.
 */
namespace Kolvane.Game.Ui.Kit;

/// <summary>An icon on a coloured disc with its name under it: the launchers of the home screen.</summary>
public sealed class RoundButton : Tappable
{
    public RoundButton(Ramp ramp, string icon, string caption, Action onClick, float diameter = 66)
        : base(onClick)
    {
        Cached = true;
        // The default 66 gives 43.56, rounded to 44.
        Icon = new Icon(icon, MathF.Round(diameter * 0.66f));
        Caption = new OutlinedText(caption, diameter > 60 ? 15 : Theme.CaptionSize);
        Disc = new Box
        {
            Both = diameter,
            Corners = Corners.Pill,
            Fill = Theme.White,
            Stroke = Theme.InkStroke,
            Shadow = Theme.ButtonShadow,
            Children =
            [
                new Box
                {
                    // Leaves a ring 5 wide around the coloured face, where the white disc and its
                    // outline show.
                    Both = diameter - 10,
                    Corners = Corners.Pill,
                    Fill = ramp.Face,
                },
                Icon,
            ],
        };
        Children =
        [
            new Column
            {
                // Gives the caption 11 more than the disc on each side, 88 in all by default.
                Width = diameter + 22,
                Gap = 1,
                Children = [Disc, Caption],
            },
        ];
    }

    /// <summary>Where a <see cref="CountBadge"/> goes.</summary>
    public Box Disc { get; }
    public Image Icon { get; }
    public Label Caption { get; }
}
