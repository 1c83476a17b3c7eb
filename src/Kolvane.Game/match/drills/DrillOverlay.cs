/*
 * Builds the layer over the pitch once, from a drill that already has its plan and targets.
 * DailyTrainManager switches the guides through UIGuides and destroys the overlay together with
 * its drill. The lights do not follow the targets by themselves: they change only when
 * ShowProgress copies the state over.
 */
using Kolvane.Game.Match.Hud;

namespace Kolvane.Game.Match.Drills;

/// <summary>What a drill shows over the pitch: its instruction, a light for each target, and the guides.</summary>
public sealed class DrillOverlay : Element
{
    private readonly Drill drill;
    private readonly Image[] lights;

    public DrillOverlay(Drill drill)
    {
        var plan = drill.Plan;
        (this.drill, Both) = (drill, Length.Fill);
        // One light per target in the order of Endtrain, which ShowProgress relies on to pair them
        // by index.
        lights = [.. drill.Endtrain.Select(_ => new Icon("done", 28) { Grey = true })];
        UIGuides = new Element
        {
            Name = nameof(UIGuides),
            Both = Length.Fill,
            Padding = Theme.Margin,
        };
        // WayOn is passed as a method, so the direction can be worked out afresh as the ball
        // moves. The fourth drill both steers and kicks, and so gets both cards.
        if (plan.Steers)
            UIGuides.Add(HintCard.Steering("به سمت هدف\nحرکت کن", drill.WayOn));
        if (plan.Kicks)
            UIGuides.Add(HintCard.Kicking("به سمت هدف\nبکش و رها کن", drill.WayOn));
        var instruction = new Row
        {
            Anchor = Anchor.Top,
            Margin = new Insets(Top: 12),
            Height = 62,
            Gap = Theme.Gap,
            Padding = Insets.Sides(Theme.Padding),
            Fill = Theme.Header,
            Corners = Theme.PanelRadius,
            Stroke = Theme.InkStroke,
            Shadow = Theme.ButtonShadow,
            Cached = true,
            Children =
            [
                new Icon("cone", 44),
                new OutlinedText(plan.Title) { Color = Theme.Gold },
                new OutlinedText(plan.Instruction, Theme.ButtonSize),
                new Pill
                {
                    Gap = 4,
                    Padding = 6,
                    Children = lights,
                },
            ],
        };
        Children = [drill.BadgeShows, UIGuides, instruction];
    }

    /// <summary>The controls acting out the next move.</summary>
    public Element UIGuides { get; }

    /// <summary>
    /// Reads each target anew, so a light turns grey again once ClearTriggers has reset its target.
    /// </summary>
    public void ShowProgress()
    {
        foreach (var (i, light) in lights.Index())
            light.Grey = !drill.Endtrain[i].enter;
    }
}
