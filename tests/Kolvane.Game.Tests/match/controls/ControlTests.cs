/*
 * Drives a match at its real inputs, with keys, mouse and two thumbs, and checks who steers the
 * footballers and where they run or kick. The constructor starts a match and gives side 1 the ball
 * with `reset(1)`; tests about defending call `reset(2)` after it. Most tests then press or drag
 * through `run`, let game time pass, and read the state of the `manager`, where `AIPLAY` is true
 * while the computer plays the user's side. Screen and pitch axes differ: up on the screen is -X
 * on the pitch and right is +Z.
 */
using System.Numerics;
using Kolvane.Engine.Input;
using Kolvane.Game.Core.State;
using Kolvane.Game.Match.Ball;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Footballer;
using Kolvane.Game.Modes.Versus;
using Kolvane.Testing;
using Kolvane.Testing.Match;

namespace Kolvane.Game.Tests.Match.Controls;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// Pointer ids that let two touches be down at once; a move or release must carry the id of its
    /// own press.
    /// </summary>
    private const int LeftThumb = 1;
    private const int RightThumb = 2;

    private static readonly Vector2 StickArea = new(200, 500);
    private static readonly Vector2 SwipeArea = new(900, 400);

    private readonly GameRun run = GameRun.AtHome();
    private readonly manager match;

    public ControlTests()
    {
        match = run.KickOff();
        match.reset(1);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_player_steers_passes_and_scores_with_keys_and_mouse()
    {
        var (passes, score) = (0, KVGameManager.instace.GameField);
        // Counts side 1's kicks made while the ball is not flagged as a shot, so a goal alone does
        // not end the loop below.
        match.Kicked += kicker => passes += kicker.team == 1 && !match.ball.shoot ? 1 : 0;
        var user = new ScriptedPlayer(run, match);
        // Each round is a fresh chance for side 1, played until the match resets itself. Rounds
        // repeat until there has been at least one goal and one pass, or the match is over, which
        // the first assertion rejects.
        while (!match.endgame && (score.Goals1 == 0 || passes == 0))
        {
            match.reset(1);
            run.Wait(1);
            user.PlayUntil(() => match.reseting);
        }
        Assert.False(match.endgame || match.AIPLAY);
        Assert.Equal($"{score.Goals1}", match.Hud.goalscore1.Text);
    }

    [Theory]
    [InlineData(Key.W, -1, 0)]
    [InlineData(Key.Down, 1, 0)]
    [InlineData(Key.A, 0, -1)]
    [InlineData(Key.Right, 0, 1)]
    [InlineData(Key.Space, 0, 0)]
    public void A_key_takes_the_side_and_runs_its_way_on_the_screen(Key key, int x, int z)
    {
        // The key goes down before anybody has the ball, so control is already the user's when the
        // carrier appears.
        run.Hold(key);
        var carrier = WaitForBall();
        var from = carrier.Position;
        run.Wait(0.3f);
        var way = carrier.Position - from;
        // Only the signs are compared: W must give (-1, 0), with no drift along Z. Space gives (0,
        // 0), as it takes the side without steering.
        Assert.Equal((x, z), (Math.Sign(way.X), Math.Sign(way.Z)));

        run.Release(key);
        // Control outlasts the key for a moment: it is still the user's 0.1 s after the release
        // and back with the computer by 0.4 s.
        run.Wait(0.1f);
        Assert.False(match.AIPLAY);
        run.Wait(0.3f);
        Assert.True(match.AIPLAY);
    }

    /// <summary>
    /// The first drag is about 134 long and arms a kick; the second, about 42 long, does not, so
    /// the carrier keeps the ball.
    /// </summary>
    [Theory]
    [InlineData(-120, -60, true)]
    [InlineData(-30, 30, false)]
    public void One_thumb_holds_the_stick_while_the_other_swipes(float right, float down, bool kicks)
    {
        run.PointerDown(StickArea, LeftThumb);
        var carrier = WaitForBall();
        run.PointerMove(StickArea + new Vector2(-300, 0), LeftThumb);
        // The thumb moved 300 to the left but the stick reads -1, so its reading is limited to
        // unit length. It is in screen axes, not pitch axes.
        Assert.Equal(-Vector2.UnitX, match.joystick.Stick);

        var end = SwipeArea + new Vector2(right, down);
        run.PointerDown(SwipeArea, RightThumb);
        run.PointerMove(end, RightThumb);
        Assert.Equal(kicks, match.line.Active);
        var from = match.ball.Position;
        run.PointerUp(end, RightThumb);
        Assert.Equal(kicks, !carrier.Haveball);
        // A swipe maps to the pitch with down as X and right as Z, at 600 screen units to one of
        // length. (-120, -60) thus aims (-0.1, 0, -0.2) from the ball.
        if (kicks)
            Assert.Equal(0, Vector3.Distance(from + new Vector3(down, 0, right) / 600, match.target ?? default), 0.01f);

        run.PointerUp(StickArea, LeftThumb);
        Assert.True(match is { AIPLAY: true, controlled: null });
    }

    [Fact]
    public void A_drag_may_begin_before_the_key_and_outlast_it()
    {
        var carrier = WaitForBall();
        run.PointerDown(SwipeArea);
        // The drag began first, under no key. Releasing the key must not end the control that the
        // drag still holds.
        run.Hold(Key.Space);
        run.PointerMove(SwipeArea + new Vector2(-100, 0));
        run.Release(Key.Space);
        run.Wait(0.5f);
        // Half a second after a key's release the computer would have the side back, as the key
        // test shows; here the open drag prevents it. `dest` is the offset from where the drag
        // began, not a screen position.
        Assert.Equal((new Vector2(-100, 0), false), (match.dot.dest, match.AIPLAY));

        run.PointerUp(SwipeArea + new Vector2(-100, 0));
        Assert.True(carrier.pass);
    }

    [Fact]
    public void In_defence_the_user_gets_the_footballer_nearest_the_ball()
    {
        run.Hold(Key.Space);
        // The restart hands side 2 the ball, which puts the user's side in defence.
        match.reset(2);
        run.WaitUntil(() => match.ballhaver is not null);
        run.Wait(0.14f);
        // Measured after the wait, since the footballers and the ball move during it.
        var nearest = match.Side(1).MinBy(one => Vector3.Distance(one.Position, match.ball.Position));
        Assert.Same(nearest, match.controlled);
        // `Assert.Single` returns the one match, so this proves both that the right footballer
        // carries the sign and that nobody else does.
        Assert.Same(nearest, Assert.Single(match.playerslist, one => one.Mesh.controllsign.Active));
    }

    [Fact]
    public void A_steered_footballer_far_from_a_loose_ball_runs_where_the_keys_send_him()
    {
        run.Hold(Key.Space);
        match.reset(2);
        run.WaitUntil(() => match is { controlled: not null, ballhaver.team: 2 });
        var steered = match.controlled!;
        // With everyone else off the pitch, nobody can fetch the ball, and control cannot pass to
        // a nearer footballer.
        foreach (var other in match.playerslist.Where(other => other != steered))
            other.Active = false;
        // The rival loses the ball, which comes to rest well out of the steered footballer's reach.
        (match.ballhaver!.Haveball, match.ballhaver, match.ballfree) = (false, null, true);
        // The ball goes 0.8 away along X, towards the middle line and beyond it if he stands near:
        // at X = 0.5 it lands at -0.3.
        var across = steered.Position.X > 0 ? -0.8f : 0.8f;
        match.ball.Position = ball.OnGrass(steered.Position + across * Vector3.UnitX);

        // The key points at the ball: W runs to -X and S to +X.
        run.Hold(across < 0 ? Key.W : Key.S);
        run.Wait(1);

        // The gap starts at 0.8, so he must have closed more than 0.1 of it under the key.
        Assert.True(Math.Abs(match.ball.Position.X - steered.Position.X) < 0.7f, $"He stands at {steered.Position}.");
    }

    /// <summary>
    /// The rows show the order: a league match comes first, then the notice, then the opponent's
    /// setting. In row two the opponent refuses as well, but the notice is what shows. The notice
    /// of the last two rows is no reason by itself, so the last row lets the user take control.
    /// </summary>
    [Theory]
    [InlineData(1, "بازی خودکار است", 1, "امکان کنترل در بازی دسته وجود ندارد")]
    [InlineData(0, "بازی خودکار است", 0, "بازی خودکار است")]
    [InlineData(0, "کوتاه", 0, "حریف اجازه نداد")]
    [InlineData(0, "کوتاه", 1, null)]
    public void Control_is_refused_with_the_first_reason_that_applies(
        int league,
        string notice,
        int allowed,
        string? toast
    )
    {
        ZelPrefs.instace.SetInt("ligame", league);
        ZelPrefs.instace.SetString("aimen", notice);
        (KVGameManager.instace.F_auto, KVGameManager.instace.F_autoT) = (allowed, "حریف اجازه نداد");
        run.Hold(Key.A);
        // A refused key leaves the computer playing the side.
        Assert.Equal(toast is not null, match.AIPLAY);
        Assert.True(toast is null || run.SeesToast(toast));
    }

    /// <summary>Side 1's carrier at the start of his chance, with no opponent able to get at him.</summary>
    private player WaitForBall()
    {
        // Relies on side 1 having been given the ball by the constructor's `reset(1)`; after a
        // `reset(2)` this would switch off the side that is to receive it.
        foreach (var rival in match.Side(2))
            rival.Active = false;
        run.WaitUntil(() => match.ballhaver is not null);
        return match.ballhaver ?? throw new InvalidOperationException();
    }
}
