namespace Kolvane.Game.Ui.Kit;

/// <summary>The seven bands of team power, each with its shield.</summary>
public static class PowerBands
{
    /// <summary>The least power of each band above the first.</summary>
    private static readonly int[] Thresholds = [65, 75, 85, 100, 110, 120];

    public static PictureList Shields { get; } =
        new(Thresholds.Length + 1, band => Picture.Load($"badges/power-{band}"));

    public static int Band(int power) => Thresholds.Count(least => power >= least);

    /// <summary>Gives the image the shield of a power. A power of 0 or less leaves it as it is.</summary>
    public static void Show(int power, Image image)
    {
        if (power > 0)
            image.Picture = Shields[Band(power)];
    }
}

/// <summary>A team's power on a pill, beside the shield of its band.</summary>
public sealed class PowerBadge : Element
{
    /// <param name="height">The shield's; the rest follows it.</param>
    public PowerBadge(int power = 0, float height = 34)
    {
        (Width, Height) = (MathF.Round(height * 2.2f), height);
        Shield = new Image(PowerBands.Shields[0], height) { Anchor = Engine.Ui.Anchor.Right };
        Label = new Heading("", Math.Max(12, MathF.Round(height / 2))) { Color = Theme.Gold, Align = TextAlign.Center };
        Children =
        [
            new Pill
            {
                Width = Length.Fill,
                Height = MathF.Round(height * 0.8f),
                Margin = new(Right: height * 0.25f),
                Padding = new(Left: height * 0.15f, Right: height * 0.65f),
                Children = [Label],
            },
            Shield,
        ];
        Power = power;
    }

    public Image Shield { get; }
    public Label Label { get; }

    public int Power
    {
        get;
        set
        {
            field = value;
            Label.Text = $"{value}";
            PowerBands.Show(value, Shield);
        }
    }
}
