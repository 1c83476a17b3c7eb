namespace Kolvane.Game.Squad.Formations;

/// <summary>A footballer's line: goalkeeper, back, midfielder or forward.</summary>
public enum PlayerType
{
    GK,
    BK,
    MD,
    FW,
}

/// <summary>A footballer's position, which the records call his role.</summary>
public enum PlayerRule
{
    GK,
    RB,
    LB,
    CB,
    CM,
    CDM,
    RM,
    LM,
    ST,
    RW,
    LW,
    CF,
    CAM,
}

/// <summary>One slot of a formation.</summary>
/// <param name="rule">The position that the slot asks for.</param>
/// <param name="Across">From 0 on the team's own left touchline to 1 on its right.</param>
/// <param name="Depth">From 0 on the team's own goal line to 1 on the opponent's.</param>
public sealed record Ppos(PlayerRule rule, float Across, float Depth)
{
    public PlayerType type => rule.Line;
}
