namespace Kolvane.Server.Squad;

/// <summary>The ten items that matches fill and whose levels add to team power.</summary>
public sealed class TrainingItems
{
    public const int Count = 10;

    public int[] Progress { get; init; } = new int[Count];

    public int[] Levels { get; init; } = new int[Count];

    /// <summary>One point of team power for every ten levels.</summary>
    public int Bonus => Levels.Sum() / Count;

    public int LevelsTowardsNextBonus => Levels.Sum() % Count;
}
