using Kolvane.Engine.Space.Physics;
using Kolvane.Game.Match.Controller;
using static Kolvane.Game.Match.Pitch;

namespace Kolvane.Game.Match.Ball;

/// <summary>
/// All that the ball can run into at the edge of the pitch: goal mouths, woodwork, nets, out-of-play zones and boards.
/// </summary>
public sealed class Boundary : Node
{
    /// <summary>Further than any kick carries.</summary>
    private const float Far = 5;

    /// <summary>A zone starts a radius beyond its line, so that it acts when the ball's centre crosses.</summary>
    private const float BeyondGoalLine = HalfLength + ball.ContactRadius;
    private const float BeyondTouchLine = HalfWidth + ball.ContactRadius;
    private const float BeyondPost = GoalHalfWidth + ball.ContactRadius;
    private const float BackOfNet = HalfLength + GoalDepth;

    /// <summary>Nets are thick enough that the hardest shot cannot pass between two steps.</summary>
    private const float NetThickness = 0.004f;

    private readonly manager match;

    public Boundary(manager match)
    {
        this.match = match;
        AddEnd(team: 1);
        AddEnd(team: 2);
        AddTouchLine(-1);
        AddTouchLine(1);
    }

    /// <summary>Calls off the restarts that are due.</summary>
    public void CancelRestarts()
    {
        for (var i = 0; i < Children.Count; i++)
            Children[i].CancelTimers();
    }

    private void AddTouchLine(int side)
    {
        Shape From(float x) => Shape.Between(new(side * x, -Far, -HalfLength), new(side * Far, Far, HalfLength));

        Add(new ballout(match, From(BeyondTouchLine)) { outball = true });
        AddBarrier(From(HalfWidth + RunOff));
    }

    /// <summary>The end that a side defends.</summary>
    private void AddEnd(int team)
    {
        var end = -AttackSign(team);
        Vector3 At(float x, float y, float z) => new(x, y, end * z);
        void AddWoodwork(Vector3 from, Vector3 to) => Add(new tirak(match, team, Shape.Between(from, to, PostRadius)));
        void AddNet(Vector3 from, Vector3 to) => AddBarrier(Shape.Between(from, to, NetThickness));
        void AddGoalKick(Vector3 from, Vector3 to) =>
            Add(new ballout(match, Shape.Between(from, to)) { goalkick = true, team = team });

        var inside = GoalHalfWidth - ball.ContactRadius - PostRadius;
        var under = GoalHeight - ball.ContactRadius - PostRadius;
        Add(new GoalMouth(team, Shape.Between(At(-inside, -Far, BeyondGoalLine), At(inside, under, BackOfNet))));
        AddWoodwork(At(-GoalHalfWidth, GoalHeight, HalfLength), At(GoalHalfWidth, GoalHeight, HalfLength));
        AddGoalKick(At(-BeyondPost, GoalHeight + ball.ContactRadius, BeyondGoalLine), At(BeyondPost, Far, Far));
        AddNet(At(-GoalHalfWidth, 0, BackOfNet), At(GoalHalfWidth, GoalHeight, BackOfNet));
        AddNet(At(-GoalHalfWidth, GoalHeight, BeyondGoalLine), At(GoalHalfWidth, GoalHeight, BackOfNet));
        AddBarrier(Shape.Between(At(-Far, -Far, HalfLength + RunOff), At(Far, Far, Far)));
        foreach (var side in (int[])[-1, 1])
        {
            var post = side * GoalHalfWidth;
            AddWoodwork(At(post, 0, HalfLength), At(post, GoalHeight, HalfLength));
            AddNet(At(post, 0, BeyondGoalLine), At(post, GoalHeight, BackOfNet));
            AddGoalKick(At(side * BeyondPost, -Far, BeyondGoalLine), At(side * Far, Far, Far));
        }
    }

    /// <summary>A net or a board, where a flight ends.</summary>
    private void AddBarrier(Shape shape) =>
        Add(new Object3D()).Attach(new Collider(shape) { Senses = PitchLayers.Ball, Entered = _ => match.ball.Stop() });
}

/// <summary>The inside of a goal. A free ball that enters it scores.</summary>
public sealed class GoalMouth : Object3D
{
    public GoalMouth(int team, Shape shape)
    {
        (Team, Name) = (team, $"Goal{team}");
        Attach(new Collider(shape));
    }

    /// <summary>The side that defends it.</summary>
    public int Team { get; }
}
