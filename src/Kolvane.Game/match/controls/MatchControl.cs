using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Drills;

namespace Kolvane.Game.Match.Controls;

/// <summary>What the swipe area and the joystick share: touching one switches the hints, or hides a drill's guides.</summary>
public abstract class MatchControl : Element
{
    private const float GuideDelay = 2.5f;

    protected MatchControl(manager match) => (Match, BlocksPointer, Both) = (match, true, Length.Fill);

    protected manager Match { get; }

    public void ShowTrainGuide() => DailyTrainManager.Running?.ShowTrainGuide();

    protected void OnTouched()
    {
        CancelTimers();
        if (DailyTrainManager.Running is { } drill)
            drill.HideGuides();
        else
            Match.ShowHint(touching: true);
    }

    protected void OnLifted()
    {
        if (DailyTrainManager.Running is not null)
            After(GuideDelay, ShowTrainGuide);
        else
            Match.ShowHint(touching: !Match.AIPLAY);
    }
}
