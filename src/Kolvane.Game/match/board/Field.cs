using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Board;

/// <summary>The measures of the 2D field, in field units from the board's top left. They match its picture.</summary>
public static class Field
{
    /// <summary>Canvas units in a field unit, before the board is scaled to its box.</summary>
    public const float Zoom = 20;

    public const float HalfLength = 9;
    public const float HalfWidth = 5.4f;

    /// <summary>Field units in one of the coarser units in which the ball's stall checks measure.</summary>
    private const float LocalUnit = 2.6f;

    public static Vector2 Size { get; } = new(20.4f, 12.6f);
    public static Vector2 Center { get; } = new(10.2f, 6.15f);

    /// <summary>A point as the stall checks see it, from the centre spot.</summary>
    public static Vector2 Local(Vector2 point) => (point - Center) / LocalUnit;
}

/// <summary>One team's end of the field. Team 1 defends the right goal and team 2 the left.</summary>
public sealed class FieldEnd(int team)
{
    private const float HalfGoal = 1.2f;

    /// <summary>Each line stands this far behind its place in the formation, which puts it well inside its zone.</summary>
    private const float SlotSetBack = 2.8f;

    /// <summary>The sign of x from the middle towards this end.</summary>
    public int Side => team == 1 ? 1 : -1;

    /// <summary>The two posts.</summary>
    public (Vector2 First, Vector2 Second) Goal_points => (Point(0, -HalfGoal), Point(0, HalfGoal));

    public Vector2 Goal_Midpoint => (Goal_points.First + Goal_points.Second) / 2;

    /// <summary>Where the keeper stands: close enough to the line to gather a shot that has come to rest.</summary>
    public Vector2 GK_pos => Point(0.08f);

    public Vector2 penalti => Point(1.6f);

    /// <summary>The x of the defensive line, which parts the defenders' third from the midfielders'.</summary>
    public float Field_BK => Point(6).X;

    /// <summary>The id of the one defender who may chase the ball; 0 for none.</summary>
    public int Defa_Seeker { get; set; }

    /// <summary>How far a point lies beyond the defensive line, towards this goal; negative before it.</summary>
    public float Depth(Vector2 point) => (point.X - Field_BK) * Side;

    public Vector2 PlaceOf(Ppos slot) =>
        slot.type == PlayerType.GK
            ? GK_pos
            : Point(slot.Depth * 2 * Field.HalfLength - SlotSetBack, (0.5f - slot.Across) * 1.8f * Field.HalfWidth);

    private Vector2 Point(float fromGoalLine, float across = 0) =>
        Field.Center + Side * new Vector2(Field.HalfLength - fromGoalLine, across);
}
