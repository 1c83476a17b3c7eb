using Kolvane.Game.Squad.Formations;
using static Kolvane.Game.Squad.Formations.PlayerRule;

namespace Kolvane.Game.Match.Board;

/// <summary>Whom a footballer of the 2D field may pass to.</summary>
internal static class PassRules
{
    public const int LastStrategy = 4;

    public static readonly PlayerRule[] Anyone = Enum.GetValues<PlayerRule>();

    /// <summary>The roles that may receive along a line, by line and then by strategy.</summary>
    // csharpier-ignore
    private static readonly PlayerRule[]?[][] SameLine =
    [
        [],
        [[CB], [CB], [CB, LB, RB], null, [CB, LB, RB]],
        [[CDM, CM, CAM], [CDM, CM, CAM], [RM, LM, CDM, CM, CAM], [RM, LM, CM], [RM, LM, CDM, CM, CAM]],
        [.. Enumerable.Repeat<PlayerRule[]>([ST, CF, RW, LW], LastStrategy + 1)],
    ];

    private static readonly PlayerRule[][] FullBacks =
    [
        [LB],
        [RB],
    ];
    private static readonly PlayerRule[] RightFlank = [RM];
    private static readonly PlayerRule[] LeftFlank = [LM];
    private static readonly PlayerRule[] Centre = [CM, CDM];

    public static PlayerRule[]? AlongLine(Player passer) =>
        SameLine[(int)passer.player_Type].ElementAtOrDefault(passer.strategy);

    /// <summary>The roles of the next line that wing play looks for first; none under any other strategy.</summary>
    public static PlayerRule[]? DownFlank(Player passer, Dice dice) =>
        passer switch
        {
            { strategy: not Team.WingPlay } => null,
            { player_Type: PlayerType.GK } => dice.Pick(FullBacks),
            { player_Type: not PlayerType.BK } => null,
            { player_Rule: CB } => Centre,
            { player_Rule: RB } => RightFlank,
            _ => LeftFlank,
        };

    public static bool SuitsStyle(Player passer, Player mate) =>
        (passer.paskaristyle, passer.Node.DistanceTo(mate.Node.Position)) is (0, > 4) or (1, < 4) or (2, < 6);
}
