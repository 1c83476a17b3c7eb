using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Footballer;

// The computer's choice of a pass.
public sealed partial class player
{
    private const int FirstCircle = 3;
    private const int LastCircle = 12;
    private const float ShortestPass = 0.2f;
    private const float TightMarking = 0.035f;

    /// <summary>A pass this long goes over the opponents, so its lane need not be clear.</summary>
    private const float LongPass = 0.7f;
    private const float LaneHalfWidth = 0.05f;

    /// <summary>Passes to the first team-mate who suits, searching ever wider circles. With none, he keeps the ball.</summary>
    public void AIpass()
    {
        var line = WantedLine(team - 1);
        var circle = match.passstyle[team - 1] switch
        {
            1 => 0.12f,
            2 => 0.08f,
            _ => 0.1f,
        };
        for (var size = FirstCircle; size <= LastCircle; size++)
            foreach (var near in World.Physics.OverlapSphere(Position, circle * size, PitchLayers.Side(team)))
                if (near.Node is player mate && (line ?? mate.type) == mate.type && CanReceive(mate))
                {
                    aim = AheadOf(mate);
                    ballact();
                    return;
                }
    }

    /// <summary>The line that the receiver should play in; none for any.</summary>
    private PlayerType? WantedLine(int side)
    {
        switch (type)
        {
            case PlayerType.GK:
                return Happens(50) ? PlayerType.BK : PlayerType.MD;
            case PlayerType.BK:
                var forwards = (match.defmethod[side] == 1 ? 75 : 90) + match.style[side] / 15;
                return Happens(forwards) ? PlayerType.MD : PlayerType.BK;
            case PlayerType.MD:
                var urge = Math.Clamp(100 * Advance(Position - startpoint), 0, 50);
                return Happens(urge + (match.midmethod[side] == 1 ? 10 : 20) + match.style[side] / 12)
                    ? PlayerType.FW
                    : null;
            default:
                return match.startpass ? PlayerType.MD : null;
        }
    }

    private static bool Happens(float percent) => percent > World.Random.Range(0, 100);

    /// <summary>How far behind him a receiver may stand.</summary>
    private float BackwardMargin =>
        type switch
        {
            PlayerType.GK => 0.2f,
            PlayerType.FW when match.startpass => 1,
            PlayerType.FW => match.atkmethod[team - 1] == 1 ? 0.1f : 0,
            _ => -0.1f,
        };

    private bool CanReceive(player mate) =>
        mate != this
        && Advance(mate.Position) + BackwardMargin > Advance(Position)
        && (IsKeeper || Vector3.Distance(Position, mate.Position) > ShortestPass)
        && !World.Physics.CheckSphere(mate.Position, TightMarking, Opponents)
        && LaneIsClear(AheadOf(mate) - Position);

    private bool LaneIsClear(Vector3 way) =>
        (way.Length() >= LongPass && !Tuning.longpcheck)
        || !World.Physics.BoxCast(Position, new(LaneHalfWidth), way + way.Normalized * LaneHalfWidth, Opponents);

    /// <summary>The point on a team-mate's running line at which a pass meets him.</summary>
    private Vector3 AheadOf(player mate)
    {
        var lead = Math.Abs(mate.Position.Z - Position.Z) / 6;
        if (type == PlayerType.MD && mate.type == PlayerType.FW)
            lead *= 2;
        if (!match.startpass)
        {
            lead += 0.24f * Vector3.Distance(Position, mate.Position);
            if (Advance(mate.destination - mate.Position) > lead)
                lead += 0.1f;
        }
        return mate.Position + lead * AttackSign * Vector3.UnitZ;
    }
}
