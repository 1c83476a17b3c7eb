using Kolvane.Game.Match.Footballer;
using Kolvane.Game.Modes.Versus;

namespace Kolvane.Game.Match.Controller;

// Who plays side 1: the computer, or the user through one footballer at a time.
public sealed partial class manager
{
    private const float HandOverDelay = 0.1f;
    private const float ControlReach = 2;

    /// <summary>A shorter "aimen" from the server is no notice and forbids nothing.</summary>
    private const int ShortestNotice = 6;

    private readonly Queue<Vector3> controlRequests = new(8);
    private readonly Action handOverControl;

    /// <summary>The computer plays side 1.</summary>
    public bool AIPLAY { get; set; } = true;

    /// <summary>The footballer that the user steers while side 1 does not hold the ball.</summary>
    public player? controlled { get; private set; }

    /// <summary>Hands side 1 to the computer, or asks for manual control, which the match may refuse.</summary>
    public void AIPlay(bool aiplay)
    {
        if (!aiplay && ControlRefusal() is { } refusal)
        {
            ShowSwitch(computer: true);
            Toast.Plain(refusal);
            return;
        }
        AIPLAY = aiplay;
        if (aiplay)
            clearcontrolled();
        else
            setcontrolled(ball.Position);
        ShowSwitch(aiplay);
        Hud.TransJoystick.Active = aiplay;
    }

    public void clearcontrolled()
    {
        if (AIPLAY && controlled is null)
            return;
        foreach (var footballer in playerslist)
            footballer.controll = false;
        controlled = null;
    }

    /// <summary>Gives the user, a moment later, the free outfield footballer nearest a point.</summary>
    public void setcontrolled(Vector3 pos)
    {
        if (AIPLAY)
            return;
        controlRequests.Enqueue(pos);
        Delay(HandOverDelay, handOverControl);
    }

    private static string? ControlRefusal()
    {
        if (ZelPrefs.instace.GetInt("ligame") == 1)
            return "امکان کنترل در بازی دسته وجود ندارد";
        if (ZelPrefs.instace.GetString("aimen") is { Length: >= ShortestNotice } notice)
            return notice;
        return KVGameManager.instace.F_auto == 0 ? KVGameManager.instace.F_autoT : null;
    }

    private void HandOverControl()
    {
        var pos = controlRequests.Dequeue();
        // The user may have let go meanwhile, which would leave a footballer that nobody moves.
        if (AIPLAY || (team == 1 && !ballfree))
            return;
        if (
            Nearest(1, pos, ControlReach, static one => one is { freeze: false, IsKeeper: false, thrower: false }) is
            { } chosen
        )
            (controlled, chosen.controll) = (chosen, true);
    }
}
