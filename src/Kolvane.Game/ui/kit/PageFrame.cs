namespace Kolvane.Game.Ui.Kit;

/// <summary>A screen that fills the window: a bar with the back button and the title on its right, and a body.</summary>
public sealed class PageFrame : Element
{
    private const float BarHeight = 74;

    public PageFrame(string title, Action back, Brush? fade = null)
    {
        Both = Length.Fill;
        Title = new OutlinedText(title, 30);
        Back = new IconButton(Theme.Prize, "back", back) { Name = "Back", Width = 62 };
        Bar = new Row
        {
            Both = Length.Fill,
            Gap = Theme.Gap,
            Padding = Insets.Sides(Theme.Margin),
            Children = [Back, Title, new Spacer()],
        };
        Body = new Element { Both = Length.Fill, Padding = Theme.Margin };
        var bar = new Box
        {
            Width = Length.Fill,
            Height = BarHeight,
            Fill = Theme.Ink.WithOpacity(0.5f),
            Cached = true,
            Children = [Bar],
        };
        var rule = new Box
        {
            Width = Length.Fill,
            Height = 2,
            Fill = Theme.Gloss,
        };
        Children = [new Backdrop(fade), new Column { Both = Length.Fill, Children = [bar, rule, Body] }];
    }

    public Label Title { get; }
    public GameButton Back { get; }
    public Row Bar { get; }
    public Element Body { get; }

    /// <summary>What stands at the left end of the bar, such as balances; the last lies furthest left.</summary>
    public IReadOnlyList<Node> Tools
    {
        init => Bar.AddRange(value);
    }

    public IReadOnlyList<Node> Content
    {
        init => Body.AddRange(value);
    }

    // The back key leads back from a page of the home screen as its button does; a popup's page closes with its popup.
    protected override void Update()
    {
        if (
            World.Input.WasPressed(Key.Escape)
            && ZelPlayerPrefs.TutorialStep > ZelPopup.LastStepWithoutBackKey
            && Ancestor<ZelPopup>() is null
            && Back.Interactable
            && World.Screen.HitTest(Back.CanvasCenter)?.IsWithin(Back) == true
        )
            Back.Click();
    }
}
