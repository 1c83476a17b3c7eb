/*
 * Lays a row of crest, name and power over a coloured band. The constructor fixes the layout once
 * and mirrors it for the right-hand side. Callers then write the name and power through the public
 * labels, while Show swaps the crest and colours and may be called again.
 */
namespace Kolvane.Game.Match.Hud;

/// <summary>One club's half of the scoreboard: from the outside in, its crest, its name and its power.</summary>
internal sealed class ClubPlate : Element
{
    private readonly Image crest = new(null, 76);
    private readonly Box band = new()
    {
        Both = Length.Fill,
        Margin = new Insets(Left: 30, Top: 4, Right: 30, Bottom: 10),
        Corners = Theme.FieldRadius,
        Stroke = Theme.InkStroke,
        Shadow = Theme.ButtonShadow,
    };

    public ClubPlate(bool onRight)
    {
        (Width, Height, Anchor) = (420, Length.Fill, onRight ? Anchor.Right : Anchor.Left);
        Club.Align = onRight ? TextAlign.Right : TextAlign.Left;
        var power = new Pill
        {
            Height = 34,
            Gap = 2,
            Padding = new Insets(Left: 12, Right: 2),
            Children = [PowerBand, Power],
        };
        // The empty last child keeps the power clear of the score box: a plate of 420 on a board
        // of 890 runs 59 units under the middle box of 168, as 420 - (890 - 168) / 2 = 59.
        var row = new Row
        {
            Both = Length.Fill,
            Gap = 6,
            LeftToRight = !onRight,
            Margin = new Insets(Top: -4, Bottom: 0),
            Children = [crest, Club, power, new Element { Width = 60 }],
        };
        Children = [band, row];
    }

    public Label Club { get; } = new OutlinedText(size: 22) { Width = Length.Fill };
    public Label Power { get; } = new Heading { Color = Theme.Gold };
    public Image PowerBand { get; } = new(Icon.Named("power"), 34);

    public void Show(int logo, Ramp ramp)
    {
        crest.Picture = AssetManager.instace.Logos[logo];
        band.Fill = ramp.Face;
        Club.Outline = Club.Outline with { Color = ramp.Edge };
    }
}
