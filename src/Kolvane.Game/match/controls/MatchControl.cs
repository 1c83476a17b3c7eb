using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Drills;

namespace Kolvane.Game.Match.Controls;

/// <summary>What the swipe area and the joystick share: touching one switches the hints, or hides a drill's guides.</summary>
public abstract class MatchControl : Element
{
    private const float GuideDelay = 2.5f;

    protected MatchControl(manager match) => (Match, BlocksPointer, Both) = (match, true, Length.Fill);

    protected manager Match { get; }

    /// <summary>A finger or a key is on it.</summary>
    public abstract bool Held { get; }

    public void ShowTrainGuide() => DailyTrainManager.Running?.ShowTrainGuide();

    // A drill's guides come back only once both controls have been let go.
    protected void OnTouched()
    {
        Match.dot.CancelTimers();
        Match.joystick.CancelTimers();
        if (DailyTrainManager.Running is { } drill)
            drill.HideGuides();
        else
            Match.ShowHint(touching: true);
    }

    protected void OnLifted()
    {
        if (DailyTrainManager.Running is null)
            Match.ShowHint(touching: !Match.AIPLAY);
        else if (!Match.dot.Held && !Match.joystick.Held)
            After(GuideDelay, ShowTrainGuide);
    }
}
