using Kolvane.Game.Home.City.Tags;

namespace Kolvane.Game.Tutorial;

public sealed partial class NewHelpManager
{
    private const string Waiting = "یه لحظه صبر کن، دارم اسمت رو تو لیگ می‌نویسم...";

    public NewHelpManager()
    {
        Choice = new GuideChoice(ChooseGuide) { Active = false };
        Hint = new tooltip();
        HintPanel = new Panel
        {
            Name = "CityHint",
            Active = false,
            Anchor = Anchor.Top,
            Margin = new(Top: 96),
            Padding = Insets.Sides(Theme.Padding, 10),
            Components = [Hint],
            Children = [new Heading("شهرت رو بکش تا همه جاش رو ببینی", Theme.ButtonSize)],
        };
        Tutorial = new Canvas(Layers.TutorialCanvas, Layers.Tutorial) { Children = [Overlay, Choice, Panel, Pointer] };
        Children = [Tutorial];
        Steps = MakeSteps();
    }

    /// <summary>The tutorial's own canvas, above the popups.</summary>
    public Canvas Tutorial { get; }

    /// <summary>Blocks and dims the screen at a guided step.</summary>
    public HelpOverlay Overlay { get; } = new() { Active = false };

    public GuidePanel Panel { get; } = new();

    public GuideChoice Choice { get; }

    public GuidePointer Pointer { get; } = new();

    /// <summary>Hides the hint that the city may be panned, which shows when the tutorial ends, at the next touch.</summary>
    public tooltip Hint { get; }

    /// <summary>Stands on the home screen's canvas, under any popup.</summary>
    private Panel HintPanel { get; }

    public static Picture GuideFigure(int guide) =>
        Picture.Load(guide != 0 ? "guides/coach-male" : "guides/coach-female");

    /// <summary>The guide's words, the hole and the pointer for the step as it stands now.</summary>
    private void ShowStep()
    {
        var step = helpstep is >= 0 and < Finished ? Steps[helpstep] : null;
        var (words, guide) = (step?.Words, step?.Guide == true);
        if (helpstep == 23 && !registrationShown)
            (words, guide) = (Waiting, false);

        if (helpstep == 34 && SecondDialog)
            words = SecondDialogWords;
        // Nothing is pointed at until the popup or page that the step stands on is there.
        var target = step?.Stands?.IsThere() == false ? null : step?.Target?.Invoke();
        var waiting = helpstep == 23 && !registrationShown;
        var firstDialog = helpstep == 34 && !SecondDialog;
        // Words about what is pointed at wait for it, as for a new card's buttons while its pack opens: meanwhile the
        // guide would stand over what the opening hides, and leap aside when they come.
        if (step?.Target is not null && target is not { ActiveInWorld: true } && !firstDialog)
            words = null;
        var button = words is not null && (step?.Target is null || firstDialog) && !waiting;
        Panel.Say(words?.Replace("{guide}", GuideName), GuideName, guide ? GuideFigure(guidance) : null, button);
        if (button)
            target = Panel.Button;
        // A city tag's button is lit together with the name above it, which the hole's edge would otherwise cut.
        Overlay.Hole = target is { Parent: Element { Parent: TagLocator } tag } ? tag : target;
        Overlay.Inside = target?.IsWithin(Panel) == true ? Panel.Bubble : null;
        // With nothing to say or point at, there is nothing to keep clear of: the poll goes on in play.
        if (words is null && target is null)
        {
            Pointer.Follow(null);
            return;
        }
        var below = InView.GatherWithTags(read);
        Pointer.Follow(target, target?.IsWithin(Panel) == true ? BesidePanel() : InView.GatherWithTags(handRead));
        // A panel whose own button is the target keeps clear only of what its words speak of.
        var clear =
            target?.IsWithin(Panel) == true ? step?.About?.Invoke()?.CanvasBounds ?? SKRect.Empty
            : Overlay.HoleBounds is { } hole ? Union(hole, Pointer.Reach)
            : SKRect.Empty;
        var front = FrontPopup.Find() is { } popup && !InView.HidesAll(InView.Front(popup), popup) ? popup : null;
        var title = front is null ? SKRect.Empty : FrontPopup.Title(front);
        var window = front is not null && InView.Front(front) is PopupFrame frame ? frame.CanvasBounds : SKRect.Empty;
        Panel.Avoid(clear, title, window, below, World.Screen.Size);
    }

    /// <summary>What the guide leaves in view, and what its hand does, which over the city counts the buildings' tags.</summary>
    private readonly List<SKRect> read = [],
        handRead = [];

    /// <summary>What the hand at the panel's own button leaves in view: the words, the figure, and what they do not cover.</summary>
    private List<SKRect> BesidePanel()
    {
        InView.GatherWithTags(handRead);
        for (var i = handRead.Count - 1; i >= 0; i--)
            if (Panel.Hides(handRead[i]))
                handRead.RemoveAt(i);
        handRead.Add(Panel.Words);
        // The coach stands narrower than his picture, which would otherwise count as a background.
        if (Panel.Figure is { IsEmpty: false } figure)
            handRead.Add(SKRect.Inflate(figure, -FigureSides, 0));
        return handRead;
    }

    /// <summary>How much of the figure's picture lies empty at either side of the coach.</summary>
    private const float FigureSides = 20;

    private static SKRect Union(SKRect box, SKRect other) => other.IsEmpty ? box : SKRect.Union(box, other);
}
