namespace Kolvane.Game.Ui.Art;

/// <summary>
/// The registry of the pictures that are chosen by a number or a name from the server. The squad adds the formation
/// pictures, the role icons and the full cards.
/// </summary>
public sealed class AssetManager
{
    private const int LogoCount = 48;
    private const int LeagueCount = 11;
    private const int HighestLevel = 10;

    private AssetManager() { }

    public static AssetManager instace { get; } = new();

    /// <summary>Head and shoulders on a clear ground, by player id.</summary>
    public PictureSet<int> Portraits { get; } = new(PlayerPictures.Bust);

    /// <summary>A card of no tier with the portrait and the name, by player id.</summary>
    public PictureSet<int> PicCards { get; } = new(PlayerPictures.Card);

    /// <summary>Round face badges, by the player id followed by "b".</summary>
    public PictureSet<string> PicMohs { get; } =
        new(name => name.EndsWith('b') && int.TryParse(name[..^1], out var id) ? PlayerPictures.Face(id) : null);

    /// <summary>Club logos in the colours of their shirts: blue to 10, green to 21, red to 31, then black.</summary>
    public PictureList Logos { get; } = new(LogoCount, logo => Picture.Load($"crests/crest-{logo}"));

    /// <summary>League emblems, from the lowest league up.</summary>
    public PictureList LeaguesSP { get; } = new(LeagueCount, league => Picture.Load($"leagues/league-{league}"));

    /// <summary>The star with a building's level in it.</summary>
    public PictureList LevelIMs { get; } = new(HighestLevel + 1, LevelBadge);

    private static Picture LevelBadge(int level) =>
        Picture.Drawn(
            new(48),
            canvas =>
            {
                Picture.Load(level == 0 ? "badges/level-0" : "icons/level-badge").Draw(canvas, SKRect.Create(48, 48));
                Lettering.At(24, 24.5f, 26, 25).Draw(canvas, $"{level}", Theme.Ink);
            }
        );
}
