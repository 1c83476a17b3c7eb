/*
 * Derives a player's colours and portrait layers from his id alone, with nothing stored. The
 * constructor takes the complexion from the id, seeds the dice with the same id, and then picks
 * skin, hair, eyes, kit colours, hair style and layer files in turn. Each pick advances the dice,
 * so the order and number of picks are part of the result: adding, removing or moving one changes
 * the later features of existing players. Changing the length or order of a choice array alters
 * faces too.
 */
namespace Kolvane.Game.Ui.Art;

/// <summary>What a player id looks like, on his card and on the pitch. The same id always gives the same man.</summary>
public sealed class Appearance
{
    private static readonly SKColor Black = new(0xFF221A22);
    private static readonly SKColor Dark = new(0xFF3F2A20);
    private static readonly SKColor Brown = new(0xFF6B4226);
    private static readonly SKColor Blond = new(0xFFE2B04E);
    private static readonly SKColor Ginger = new(0xFFC4551F);
    private static readonly SKColor Grey = new(0xFF6C6772);
    private static readonly SKColor[] DarkEyes = [new(0xFF4A2A18)];
    /// <summary>
    /// Spreads DarkEyes, so it must stay below it: static fields are set in textual order. For the
    /// same reason Complexions follows the arrays that it uses.
    /// </summary>
    private static readonly SKColor[] AnyEyes = [.. DarkEyes, new(0xFF7A4E1E), new(0xFF2F7FC8), new(0xFF3E8A52)];

    /// <summary>
    /// Repeats are weights. Style 2 fills three of the 15 places, so one straight-haired player in
    /// five is expected to wear it.
    /// </summary>
    private static readonly int[] StraightStyles = [1, 1, 2, 2, 2, 3, 4, 5, 5, 5, 6, 7, 8, 9, 12];
    private static readonly int[] CurlyStyles = [3, 3, 4, 4, 4, 7, 8, 10, 10, 11, 11, 12];
    /// <summary>
    /// These styles need two files of the same number, one behind the head and one on top: style 8
    /// gives "1-hair-back-08" and "9-hair-08".
    /// </summary>
    private static readonly int[] StylesWithBackHair = [6, 8, 10];

    /// <summary>In the order by which the server deals out a record's "post": the id modulo their number.</summary>
    private static readonly Complexion[] Complexions =
    [
        new(
            "white",
            [new(0xFFF6C398), new(0xFFEFB78A)],
            [Black, Dark, Dark, Brown, Brown, Grey],
            AnyEyes,
            StraightStyles
        ),
        new("superwhite", [new(0xFFFFD9BA)], [Dark, Brown, Brown, Blond, Blond, Ginger], AnyEyes, StraightStyles),
        new("yellow", [new(0xFFE5A877), new(0xFFD39461)], [Black, Black, Dark], DarkEyes, StraightStyles),
        new("black", [new(0xFF9E6238), new(0xFF835030)], [Black], DarkEyes, CurlyStyles),
    ];

    private static readonly (SKColor Shirt, SKColor Trim)[] Kits =
    [
        (new(0xFF1F6BF0), Theme.White),
        (new(0xFFF0303F), Theme.White),
        (new(0xFF17934A), Theme.White),
        (new(0xFFFFC928), new(0xFF17934A)),
        (new(0xFF1B2C6B), new(0xFF19CFC4)),
        (new(0xFFF4F7FF), new(0xFFF0303F)),
        (new(0xFF7B48EC), Theme.White),
        (new(0xFFFF8A1F), new(0xFF1B2C6B)),
        (new(0xFF19CFC4), new(0xFF1B2C6B)),
        (new(0xFF1B2C6B), new(0xFFFFC928)),
    ];

    private ulong dice;

    private Appearance(int playerId)
    {
        // Passing through uint keeps a negative id from being sign-extended into the 64-bit state:
        // -1 seeds 4294967295.
        dice = (uint)playerId;
        // Takes no roll, so the complexion follows from the id directly: 6 % 4 is 2, "yellow". The
        // cast keeps the index from going negative.
        var complexion = Complexions[(uint)playerId % Complexions.Length];
        SkinWord = complexion.Word;
        Skin = Pick(complexion.Skins);
        Hair = Pick(complexion.Hairs);
        Eyes = Pick(complexion.Eyes);
        (Shirt, Trim) = Pick(Kits);
        Layers = [.. PickLayers(Pick(complexion.HairStyles)).OfType<string>()];
    }

    /// <summary>The "post" of this player's record.</summary>
    public string SkinWord { get; }
    public SKColor Skin { get; }
    public SKColor Hair { get; }
    public bool HasBeard => Layers.Any(layer => layer.StartsWith("5-beard", StringComparison.Ordinal));
    public bool HasLongHair => Layers[0].StartsWith("1-hair-back", StringComparison.Ordinal);
    internal SKColor Eyes { get; }
    internal SKColor Shirt { get; }
    internal SKColor Trim { get; }

    /// <summary>The portrait's files, from the back to the front.</summary>
    internal string[] Layers { get; }

    public static Appearance Of(int playerId) => new(playerId);

    /// <summary>The ids from 0 up to this give one player of each complexion.</summary>
    internal static int ComplexionCount => Complexions.Length;

    private string?[] PickLayers(int hairStyle)
    {
        // Rolled ahead of the list because the stubble file must match the face file. Entries left
        // null are dropped by the constructor, so the first layer is either back hair or the neck,
        // which HasLongHair relies on.
        var face = Roll(4);
        var stubble = $"5-stubble-for-face-{face}";
        return
        [
            StylesWithBackHair.Contains(hairStyle) ? $"1-hair-back-{hairStyle:00}" : null,
            "2-neck",
            $"3-kit-{Roll(4)}",
            $"4-face-{face}",
            Pick([null, null, null, stubble, stubble, "5-beard-1", "5-beard-2", "5-beard-3", "5-beard-4"]),
            $"6-brows-{Roll(4)}",
            $"6-eyes-{Roll(3)}",
            $"7-nose-{Roll(3)}",
            $"8-mouth-{Pick([1, 1, 2, 2, 3, 3, 4])}",
            $"9-hair-{hairStyle:00}",
        ];
    }

    /// <summary>
    /// Roll counts from 1, hence the subtraction. Even an array of one uses up a roll.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[Roll(choices.Length) - 1];

    // A mixer of our own (SplitMix64), because faces must not change when the runtime's generator does.
    private int Roll(int sides)
    {
        var bits = dice += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        // Reduces the upper 32 bits to 1 up to sides: with 4 sides, remainder 0 gives 1 and
        // remainder 3 gives 4.
        return 1 + (int)((bits >> 32) % (uint)sides);
    }

    private sealed record Complexion(string Word, SKColor[] Skins, SKColor[] Hairs, SKColor[] Eyes, int[] HairStyles);
}
