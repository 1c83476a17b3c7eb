/*
 * Reads the starting values and the level curve from the "clubs" content once, and builds each new
 * club from them.
 */
namespace Kolvane.Server.Clubs;

/// <summary>What a new club starts with, and how its levels grow.</summary>
public sealed record ClubRules(
    int Coins,
    int Diamonds,
    int Fans,
    int[] Squad,
    int[] Reserves,
    int FirstLevelExperience,
    int ExperienceStep
)
{
    public static ClubRules Current { get; } = Content.Read<ClubRules>("clubs");

    /// <summary>
    /// Has to stay above zero, because GainExperience loops until the experience falls below it.
    /// </summary>
    public int ExperienceFor(int level) => FirstLevelExperience + ExperienceStep * (level - 1);

    /// <summary>
    /// The id comes from the row that ClubStore.Found has just inserted.
    /// </summary>
    public Club NewClub(int id, long now) =>
        new()
        {
            Id = id,
            FoundedAt = now,
            Name = $"User{id}",
            Coins = Coins,
            Diamonds = Diamonds,
            Fans = Fans,
            Team = Team.Of(Formation.Default, [.. Squad.Concat(Reserves).Select(footballer => new Card(footballer))]),
        };
}
