using Kolvane.Game.Match.View;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Footballer;

// A tackle is one roll of the dice, and its loser stands frozen for a moment.
public sealed partial class player
{
    private const float TackleReach = 0.05f;
    private const float BestTackleChance = 90;
    private const float BeatenSeconds = 1.2f;
    private const float DispossessedSeconds = 2;

    private const int FewestSlideSteps = 31;
    private const float SlideStride = 0.0025f;

    private readonly Action unfreeze;

    /// <summary>He is sliding, and cannot kick.</summary>
    public bool animact { get; private set; }

    /// <summary>The steps that the slide has lasted.</summary>
    public int animactDelay { get; private set; }

    public void FreezeFor(float seconds)
    {
        freeze = true;
        After(seconds, unfreeze);
    }

    /// <summary>The chance, in percent, that he wins the ball from a carrier.</summary>
    public float TackleChance(player opponent)
    {
        var (even, weight) = team == 2 && !match.AIPLAY ? (Tuning.cdefs, Tuning.cdefd) : (Tuning.defs, Tuning.defd);
        var edge = Tackl - opponent.dribble + Bodypower - opponent.Bodypower;
        return Math.Min(even + edge * weight, BestTackleChance);
    }

    public void tackle(player opponent)
    {
        if (Tackl > opponent.Bodypower)
            actstart();
        if (Happens(TackleChance(opponent)))
            WinTackle(opponent);
        else
            LoseTackle();
    }

    /// <summary>Starts a slide.</summary>
    public void actstart()
    {
        if (animact)
            return;
        animact = true;
        animator.tackle();
    }

    public void actdone() => (animact, animactDelay) = (false, 0);

    private void TimeAction()
    {
        if (animact && ++animactDelay >= FewestSlideSteps && animator.Clip != FootballerAnimator.TackleClip)
            actdone();
    }

    private void Lunge()
    {
        Position += Forward * SlideStride;
        if (match.ballhaver is { } carrier)
            destination = carrier.Position;
    }

    private void TackleInReach()
    {
        // A thrower is left alone: taking the ball from him would leave the throw-in waiting.
        if (match is { ballhaver: { } carrier, stopstate: false } && carrier.team != team)
            if (!freeze && !gobacktoplace && BallDistance < TackleReach)
                tackle(carrier);
    }

    private void Daze(float seconds)
    {
        FreezeFor(seconds);
        animator.Dazed = true;
        match.POW(this, seconds);
    }

    private void LoseTackle()
    {
        Daze(BeatenSeconds);
        if (controll)
            PassControl(ball.Position);
    }

    private void WinTackle(player opponent)
    {
        if (IsKeeper)
            WatchHold();
        SteadyForShot();
        if (team == 1 && type == PlayerType.BK)
            match.Mode.CountWonTackle();
        opponent.Haveball = false;
        opponent.Daze(DispossessedSeconds);
        freeze = false;
        TakeBall();
    }
}
