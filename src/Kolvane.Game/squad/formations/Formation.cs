using static Kolvane.Game.Squad.Formations.PlayerRule;

namespace Kolvane.Game.Squad.Formations;

/// <summary>Where the eleven stand, on the squad page, on every small board and on the pitch of a match.</summary>
/// <param name="Slots">Slot k holds element k of a squad: the keeper, then each line from its right.</param>
public sealed record Formation(string Name, IReadOnlyList<Ppos> Slots)
{
    public const int SlotCount = 11;

    private static readonly Ppos Keeper = new(GK, 0.5f, 0.08f);

    private static readonly Ppos[] BackThree = [new(CB, 0.76f, 0.34f), new(CB, 0.5f, 0.33f), new(CB, 0.24f, 0.34f)];
    private static readonly Ppos[] BackFour =
    [
        new(RB, 0.89f, 0.35f),
        new(CB, 0.63f, 0.33f),
        new(CB, 0.37f, 0.33f),
        new(LB, 0.11f, 0.35f),
    ];
    private static readonly Ppos[] BackFive =
    [
        new(RB, 0.91f, 0.37f),
        new(CB, 0.705f, 0.33f),
        new(CB, 0.5f, 0.33f),
        new(CB, 0.295f, 0.33f),
        new(LB, 0.09f, 0.37f),
    ];

    private static readonly Ppos[] HoldingThree =
    [
        new(CM, 0.74f, 0.62f),
        new(CDM, 0.5f, 0.575f),
        new(CM, 0.26f, 0.62f),
    ];
    private static readonly Ppos[] AttackingThree = [new(CM, 0.74f, 0.6f), new(CAM, 0.5f, 0.64f), new(CM, 0.26f, 0.6f)];
    private static readonly Ppos[] MiddleFour =
    [
        new(RM, 0.89f, 0.63f),
        new(CM, 0.625f, 0.6f),
        new(CM, 0.375f, 0.6f),
        new(LM, 0.11f, 0.63f),
    ];

    private static readonly Ppos Striker = new(ST, 0.5f, 0.89f);
    private static readonly Ppos RightStriker = new(ST, 0.63f, 0.88f);
    private static readonly Ppos LeftStriker = new(ST, 0.37f, 0.88f);
    private static readonly Ppos[] FrontThree = [new(RW, 0.8f, 0.87f), Striker, new(LW, 0.2f, 0.87f)];

    /// <summary>The seven formations; the first is the one that an unknown name gets.</summary>
    public static IReadOnlyList<Formation> All { get; } =
    [
        new("4-4-2", [Keeper, .. BackFour, .. MiddleFour, RightStriker, LeftStriker]),
        new("4-3-3", [Keeper, .. BackFour, .. HoldingThree, .. FrontThree]),
        new("4-5-1", [Keeper, .. BackFour, .. MiddleFive(new(CAM, 0.5f, 0.65f)), Striker]),
        new("3-4-3", [Keeper, .. BackThree, .. MiddleFour, .. FrontThree]),
        new("3-5-2", [Keeper, .. BackThree, .. MiddleFive(HoldingThree[1]), new(CF, 0.63f, 0.86f), LeftStriker]),
        new("5-3-2", [Keeper, .. BackFive, .. AttackingThree, RightStriker, LeftStriker]),
        new("5-4-1", [Keeper, .. BackFive, .. MiddleFour, Striker]),
    ];

    public static Formation? Find(string name) => All.FirstOrDefault(formation => formation.Name == name);

    /// <summary>The formation of a name, or 4-4-2 for any other text.</summary>
    public static Formation Of(string name) => Find(name) ?? All[0];

    private static Ppos[] MiddleFive(Ppos centre) =>
        [new(RM, 0.91f, 0.66f), new(CM, 0.705f, 0.6f), centre, new(CM, 0.295f, 0.6f), new(LM, 0.09f, 0.66f)];
}
