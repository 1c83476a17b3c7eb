namespace Kolvane.Game.Match.View;

/// <summary>A side's colours, by the shirt word of its club.</summary>
/// <param name="Ramp">Its half of the scoreboard and the rings of its badges.</param>
/// <param name="KeeperShirt">Clashes with no outfield shirt and no other keeper's.</param>
public sealed record TeamColors(SKColor Shirt, SKColor Trim, SKColor Shorts, SKColor KeeperShirt, Ramp Ramp)
{
    private static readonly Dictionary<string, TeamColors> ByWord = new()
    {
        ["blue"] = new(new(0xFF1F6BF0), Theme.White, Theme.White, new(0xFFFF8A1F), Theme.Navigate),
        ["red"] = new(new(0xFFF0303F), Theme.White, Theme.Night, Theme.Gold, Theme.Danger),
        // Dark, over white shorts, or it would be lost on the grass.
        ["green"] = new(
            new(0xFF067A4E),
            Theme.White,
            Theme.White,
            new(0xFFFF6FB5),
            new(new(0xFF2CC47C), new(0xFF07854F), new(0xFF055536))
        ),
        ["black"] = new(
            new(0xFF2B2E45),
            Theme.Gold,
            new(0xFF23263A),
            new(0xFFA274FF),
            new(new(0xFF626A8C), new(0xFF2B2E45), new(0xFF171929))
        ),
    };

    public static TeamColors Of(string shirt) => ByWord.GetValueOrDefault(shirt) ?? ByWord["black"];
}
