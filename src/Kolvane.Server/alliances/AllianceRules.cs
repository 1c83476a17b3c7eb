namespace Kolvane.Server.Alliances;

/// <summary>What an alliance can upgrade, by its number on the wire.</summary>
public enum Track
{
    Capacity = 1,
    Help,
    Training,
}

/// <summary>The three tables hold a value and a price for each level from 1 up.</summary>
/// <param name="HelpMinutes">What one help takes off each running training of the member who asked.</param>
/// <param name="TrainingPercent">How much shorter every member's training is.</param>
/// <param name="HelpHours">How long a call for help stands before its club may call again.</param>
/// <param name="ComputerHelpMinutes">How long after a call each computer member answers it.</param>
internal sealed record AllianceRules(
    int[][] Capacity,
    int[][] HelpMinutes,
    int[][] TrainingPercent,
    int LeastMinPower,
    int DissolveDiamonds,
    int HelpHours,
    int HelpsPerDay,
    int[] ComputerHelpMinutes,
    ComputerAlliance[] ComputerAlliances
)
{
    public static AllianceRules Current { get; } = Content.Read<AllianceRules>("alliances");

    /// <summary>By track and then by level, as the game indexes them; nothing has the number 0.</summary>
    public int[][][] Tables { get; } =
    [
        [],
        [
            [0, 0],
            .. Capacity,
        ],
        [
            [0, 0],
            .. HelpMinutes,
        ],
        [
            [0, 0],
            .. TrainingPercent,
        ],
    ];
}

internal sealed record ComputerAlliance(string Name, int Power, int Members, int[] Levels, int MinPower);
