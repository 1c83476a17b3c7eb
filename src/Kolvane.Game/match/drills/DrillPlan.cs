using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Drills;

/// <summary>One of the other side's footballers in a drill.</summary>
public sealed record Sparring(PlayerType Line, Vector3 Place, float Speed);

/// <summary>How a drill is laid out on the pitch and which controls it gives.</summary>
public sealed record DrillPlan(string Title, string Instruction, SKColor OpenColor)
{
    /// <summary>The middle of the goal that the user attacks. A target here is reached by scoring.</summary>
    public static readonly Vector3 Goal = At(0, -Pitch.HalfLength - Pitch.GoalDepth / 2);

    /// <summary>Drills 1 to 4.</summary>
    public static IReadOnlyList<DrillPlan> All { get; } =
    [
        new("دریبل", "از همه حلقه‌ها بگذر و به مانع‌ها نخور", ZelColors.hexToColor("#FFFFFF50"))
        {
            Cards = [At(0, 0.95f)],
            Targets = [At(-0.12f, 0.72f), At(0.12f, 0.48f), At(-0.12f, 0.24f), At(0.12f, 0)],
            Cones =
            [
                .. Gate(-0.24f, z: 0.72f),
                .. Gate(0.24f, z: 0.48f),
                .. Gate(-0.24f, z: 0.24f),
                .. Gate(0.24f, z: 0),
            ],
            Steers = true,
        },
        new("پاس", "به یار اول پاس بده و از او به یار دوم", ZelColors.hexToColor("#FFFFFF80"))
        {
            Cards = [At(0.04f, -0.9f), At(-0.14f, -0.62f), At(0.08f, -0.36f)],
            Targets = [At(-0.14f, -0.62f), At(0.08f, -0.36f)],
            Kicks = true,
            Camera = new(-0.1f, 0, 0.2f),
        },
        new("شوت", "گوشه دروازه را نشانه بگیر و گل بزن", ZelColors.hexToColor("#FF000050"))
        {
            Cards = [At(0.04f, -1.33f)],
            Opponents = [new(PlayerType.GK, At(0, -1.77f), Speed: 0.15f)],
            Targets = [Goal],
            Kicks = true,
            Camera = new(0, 0, -0.3f),
        },
        new("حمله", "با یارت از دو مدافع بگذر و گل بزن", ZelColors.hexToColor("#FF000050"))
        {
            Cards = [At(0.06f, -0.9f), At(-0.1f, -0.82f)],
            Opponents =
            [
                new(PlayerType.BK, At(0.1f, -1.3f), Speed: 1),
                new(PlayerType.BK, At(-0.08f, -1.38f), Speed: 1),
            ],
            Targets = [Goal],
            Steers = true,
            Kicks = true,
            Camera = new(0, 0, -0.1f),
            LooseBall = new(0, 0, -0.025f),
        },
    ];

    /// <summary>Where the footballers with the user's best cards start.</summary>
    public IReadOnlyList<Vector3> Cards { get; private init; } = [];
    public IReadOnlyList<Sparring> Opponents { get; private init; } = [];
    public IReadOnlyList<Vector3> Targets { get; private init; } = [];
    public IReadOnlyList<Vector3> Cones { get; private init; } = [];

    /// <summary>It gives the joystick.</summary>
    public bool Steers { get; private init; }

    /// <summary>It gives the swipe area.</summary>
    public bool Kicks { get; private init; }

    /// <summary>The camera's shift at the start of an attempt.</summary>
    public Vector3 Camera { get; private init; }

    /// <summary>Where the ball lies, seen from the first footballer; none if he starts with it at his feet.</summary>
    public Vector3? LooseBall { get; private init; }

    public bool EndsInGoal => Targets[0] == Goal;

    private static Vector3 At(float x, float z) => new(x, 0, z);

    private static Vector3[] Gate(float outer, float z) => [At(0, z), At(outer, z)];
}
