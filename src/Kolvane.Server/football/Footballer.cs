namespace Kolvane.Server.Football;

public sealed record Skills(int Speed, int Defence, int Dribbling, int Shooting, int Strength, int Passing);

/// <summary>One entry of the catalogue. His name and portrait are made by the game from the id.</summary>
public sealed record Footballer(
    int Id,
    string Tier,
    Role Role,
    int Power,
    Skills Skills,
    int Height,
    int Price,
    Currency Currency
)
{
    /// <summary>The game's portraits pick their skin from the id by the same rule.</summary>
    private static readonly string[] Skins = ["white", "superwhite", "yellow", "black"];

    public Line Line => Role.Line;

    public string Skin => Skins[Id % Skins.Length];
}
