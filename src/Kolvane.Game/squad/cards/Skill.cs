namespace Kolvane.Game.Squad.Cards;

/// <summary>One of a footballer's six skills.</summary>
/// <param name="Key">Its member of the player record.</param>
/// <param name="Title">Its Persian name.</param>
public sealed record Skill(string Key, string Title)
{
    public static Skill Speed { get; } = new("sorat", "سرعت");
    public static Skill Defence { get; } = new("defa", "دفاع");
    public static Skill Dribbling { get; } = new("drib", "دریبل");
    public static Skill Shooting { get; } = new("shot", "شوت");
    public static Skill Strength { get; } = new("badan", "بدن");
    public static Skill Passing { get; } = new("pas", "پاس");

    public static IReadOnlyList<Skill> All { get; } = [Speed, Defence, Dribbling, Shooting, Strength, Passing];
}
