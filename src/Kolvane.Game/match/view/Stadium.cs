using Kolvane.Game.Match.Ball;
using Kolvane.Game.Match.Controller;

namespace Kolvane.Game.Match.View;

/// <summary>All that stands round a match: light, grass, markings, goals, boards and the crowd.</summary>
public sealed class Stadium(manager match) : Animated
{
    private const float MoodRate = 3;

    private readonly List<Stand> stands = [];

    /// <summary>1 while the user's fans celebrate a goal, -1 while the opponent's do.</summary>
    private float mood;

    protected override void Build()
    {
        // From the left of the screen, and from behind the camera so that it lights what is seen.
        Add(
            new Sun
            {
                Direction = new(0.45f, 0.77f, -0.45f),
                GroundHeight = 2 * GrassMarks.Layer,
                ShadowColor = GrassMarks.Shade,
            }
        );
        Add(new Model(Turf.Mesh) { Unlit = true });
        AddRange([new goal(end: -1), new goal(end: 1), .. Boards.Models()]);
        stands.AddRange(Stand.AllRound());
        AddRange(stands);
    }

    protected override void Animate(float seconds)
    {
        var scoredAt = match.ballstate == BallState.Goal ? Math.Sign(match.ball.Position.Z) : 0;
        mood = float.Lerp(mood, -scoredAt, Eased(scoredAt == 0 ? MoodRate / 3 : MoodRate * 3, seconds));
        var (user, opponent) = (match.playerslist[0].shirt, match.playerslist[^1].shirt);
        foreach (var stand in stands)
            if (stand.LocalPosition.Z >= 0)
                stand.Cheer(user, Math.Max(0, mood));
            else
                stand.Cheer(opponent, Math.Max(0, -mood));
    }
}
