namespace Kolvane.Server.Squad;

/// <summary>The ten items that matches fill and whose levels add to team power.</summary>
public sealed class TrainingItems
{
    public const int Count = 10;
    public const int MaxLevel = 10;

    /// <summary>By level: the progress and the coins that it takes to reach it.</summary>
    private static readonly int[][] Steps = Content.Read<int[][]>("squad", "settings.gconf.tam24");

    public int[] Progress { get; init; } = new int[Count];

    public int[] Levels { get; init; } = new int[Count];

    /// <summary>One point of team power for every ten levels.</summary>
    public int Bonus => Levels.Sum() / Count;

    public int LevelsTowardsNextBonus => Levels.Sum() % Count;

    /// <summary>Deals points one by one among the items that still need some.</summary>
    public void Practise(int points, Random random)
    {
        for (; points > 0 && Enumerable.Range(0, Count).Where(NeedsPractice).ToArray() is [_, ..] open; points--)
            Progress[open[random.Next(open.Length)]]++;
    }

    /// <summary>Raises a filled item by a level and returns the price in coins; any other refuses the command.</summary>
    public int Upgrade(int item)
    {
        Refusal.If(Levels[item] >= MaxLevel, "این تمرین به بالاترین سطح رسیده است");
        Refusal.If(NeedsPractice(item), "این تمرین هنوز کامل نشده است");
        var step = Steps[++Levels[item]];
        Progress[item] -= step[0];
        return step[1];
    }

    private bool NeedsPractice(int item) => Levels[item] < MaxLevel && Progress[item] < Steps[Levels[item] + 1][0];
}
