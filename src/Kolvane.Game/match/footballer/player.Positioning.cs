using Kolvane.Engine.Space.Physics;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Footballer;

// Where a footballer goes while he neither holds the ball nor chases it.
public sealed partial class player
{
    /// <summary>How far ahead of home the side that starts a chance lines up.</summary>
    public const float OpeningPush = 0.825f;

    private const float FinalThird = 0.7f;
    private const float LongestRun = 0.2f;

    /// <summary>A defender goes for a ball this near his home, and turns back when he is twice as far out.</summary>
    private const float ZoneRadius = 0.35f;
    private const float ReturnSeconds = 1;

    /// <summary>Backs mark opponents who are this far into their half.</summary>
    private const float MarkingZone = 0.9f;
    private const float MarkingReach = 0.5f;
    private const float MarkingGap = 0.05f;

    private readonly Action returnToDuty;

    /// <summary>How far his side pushes up from home while it has the ball.</summary>
    public Vector3 pishravi => new(0, 0, Training ? 0 : 0.7f + 0.5f * Advance(ball.Position));

    /// <summary>How far ahead of the ball a forward runs.</summary>
    public Vector3 run => new(0, 0, LongestRun - Math.Abs(ball.Position.Z) / 30);

    /// <summary>His sideways shift for this chance.</summary>
    public Vector3 randi { get; set; }

    /// <summary>He strayed too far from home and is on his way back.</summary>
    public bool gobacktoplace { get; private set; }

    /// <summary>The opponent whom he marks.</summary>
    public player? tocover { get; private set; }
    public player? coveredby { get; private set; }

    /// <summary>Makes his place at the start of a chance his destination.</summary>
    public void set_OP_position()
    {
        if (!IsKeeper)
            destination = startpoint + randi + (SideInPossession ? OpeningPush * AttackSign : 0) * Vector3.UnitZ;
    }

    /// <summary>Picks his place and takes a step towards it, while another holds the ball or when told to go.</summary>
    public void gotoplace(bool go)
    {
        if (!go && (match.ballfree || Haveball))
            return;
        if (!IsKeeper && SideInPossession)
            destination = AttackingPlace();
        else if (!IsKeeper)
            Defend();
        if (tocover is { } marked)
            destination = marked.Position - MarkingGap * AttackSign * Vector3.UnitZ;

        var direction = (destination - Position).Normalized;
        pointer = Position + direction * PointerAhead;
        moving = !HasArrived && !freeze;
        if (moving && !controll)
            Position += direction * speed * Stride;
    }

    private Vector3 AttackingPlace()
    {
        var advance = Advance(Position);
        return type == PlayerType.FW && advance > FinalThird && advance < Advance(ball.Position) + LongestRun
            ? new Vector3(startpoint.X, 0, ball.Position.Z) + AttackSign * run
            : startpoint + AttackSign * pishravi + randi;
    }

    private void Defend()
    {
        if (controll && !freeze)
            FollowJoystick();
        else if (Vector3.Distance(Position, startpoint) > 2 * ZoneRadius)
            TurnBack();
        else if (Vector3.Distance(ball.Position, startpoint) > ZoneRadius)
            destination = startpoint + randi;
        else if (!gobacktoplace)
            destination = OnGround(ball.Position);
        TackleInReach();
    }

    private void TurnBack()
    {
        if (!gobacktoplace)
            After(ReturnSeconds, returnToDuty);
        (gobacktoplace, destination) = (true, startpoint);
    }

    private void Mark()
    {
        if (type == PlayerType.BK && !SideInPossession && !controll)
            PickOpponent();
        if (tocover is { } marked && (SideInPossession || -Advance(marked.Position) < MarkingZone))
            (marked.coveredby, tocover) = (null, null);
    }

    private void PickOpponent()
    {
        if (
            match.ballhaver is { coveredby: null } carrier
            && carrier.team != team
            && Math.Abs(carrier.Position.Z) > MarkingZone
            && carrier.collider.InWorld.Overlaps(Shape.Sphere(MarkingReach, Position))
        )
            Cover(carrier);
        if (tocover is not null)
            return;
        foreach (var near in World.Physics.OverlapSphere(Position, MarkingReach, Opponents))
            if (near.Node is player { coveredby: null } unmarked)
                Cover(unmarked);
    }

    private void Cover(player opponent) => (tocover, opponent.coveredby) = (opponent, this);
}
