namespace Kolvane.Game.Ui.Kit;

/// <summary>The three colours of a raised thing: its face from top to bottom, and the lip under it.</summary>
public readonly record struct Ramp(SKColor Top, SKColor Bottom, SKColor Lip)
{
    public Brush Face => new(Top, Bottom);

    /// <summary>The outline of white lettering on this face.</summary>
    public SKColor Edge => Lip.Mix(Theme.Ink, 0.45f);
}

/// <summary>The game's colours, type sizes and spacing, by role.</summary>
public static class Theme
{
    /// <summary>Outlines and text.</summary>
    public static readonly SKColor Ink = new(0xFF14204A);
    public static readonly SKColor Night = new(0xFF1B2C6B);
    public static readonly SKColor Royal = new(0xFF2453D6);

    /// <summary>Panels, and tiles on white.</summary>
    public static readonly SKColor Mist = new(0xFFE9F0FF);

    /// <summary>Rules and quiet borders.</summary>
    public static readonly SKColor Line = new(0xFFC5D3F2);

    /// <summary>Captions.</summary>
    public static readonly SKColor Slate = new(0xFF5A6A9A);
    public static readonly SKColor Turquoise = new(0xFF19CFC4);
    public static readonly SKColor Gold = new(0xFFFFC928);
    public static readonly SKColor White = SKColors.White;

    /// <summary>Text that tells of a gain or a loss, on a light ground.</summary>
    public static readonly SKColor Gain = new(0xFF177A25),
        Loss = new(0xFFC81E3A);

    /// <summary>Light grounds: for coins and prizes, diamonds, what is done, what is wrong, and what is chosen.</summary>
    public static readonly SKColor Cream = new(0xFFFFF0B8),
        Ice = new(0xFFD2F0FF),
        Mint = new(0xFFE0F7DC),
        Blush = new(0xFFFFE1E1),
        Chosen = new(0xFFD3E6FF);

    /// <summary>What lies between a popup and the screen behind it.</summary>
    public static readonly SKColor Dim = Ink.WithOpacity(0.66f);
    public static readonly SKColor Gloss = White.WithOpacity(0.24f);
    public static readonly SKColor PillRim = new(0xFF4F6BC8);

    public static readonly Brush Page = new(new SKColor(0xFF2A66E8), new SKColor(0xFF182A78));
    public static readonly Brush Header = new(new SKColor(0xFF3D8CF8), new SKColor(0xFF1F5CE0));

    public static readonly Ramp Go = new(new(0xFF7EE64A), new(0xFF2FB532), new(0xFF177A25));
    public static readonly Ramp Prize = new(new(0xFFFFDF4A), new(0xFFFFA412), new(0xFFB85F06));
    public static readonly Ramp Navigate = new(new(0xFF55BCFF), new(0xFF1F78F0), new(0xFF1546AE));
    public static readonly Ramp Danger = new(new(0xFFFF7D77), new(0xFFEC3446), new(0xFFA0172F));
    public static readonly Ramp Special = new(new(0xFFB78BFF), new(0xFF7B48EC), new(0xFF4C25AB));
    public static readonly Ramp Teal = new(new(0xFF4CEBD8), new(0xFF10B0B4), new(0xFF0A6E80));
    public static readonly Ramp Disabled = new(new(0xFFCBD2E2), new(0xFFA6B0C8), new(0xFF6F7A98));

    public static readonly Stroke InkStroke = new(Ink, 2);
    public static readonly Stroke QuietStroke = new(Line, 2);
    public static readonly Stroke FocusStroke = new(new(0xFF2F9BFF), 2.5f);
    public static readonly Shadow PanelShadow = new(Ink.WithOpacity(0.3f), 6);
    public static readonly Shadow ButtonShadow = new(Ink.WithOpacity(0.25f), 4);

    public const float HeroSize = 38;
    public const float TitleSize = 28;
    public const float ButtonSize = 20;
    public const float NameSize = 18;
    public const float BodySize = 16;
    public const float CaptionSize = 14;

    /// <summary>From the screen's edge.</summary>
    public const float Margin = 18;
    public const float Padding = 16;
    public const float Gap = 14;
    public const float SmallGap = 8;

    public const float PanelRadius = 20;
    public const float ButtonRadius = 16;
    public const float FieldRadius = 12;

    public const float ButtonHeight = 54;
    public const float FieldHeight = 46;
}
