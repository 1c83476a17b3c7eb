using Kolvane.Game.Tutorial;

namespace Kolvane.Game.Ui.Widgets;

/// <param name="num">The value that the select takes when this option is chosen.</param>
public sealed record Option(int num, string text);

/// <summary>A drop-down list. Each row is named after its option's number.</summary>
public sealed partial class ZelSelect : Element
{
    private const int ChooseOptionStep = 5;
    private const float OpeningSeconds = 0.5f;
    private const float LingerSeconds = 0.4f;

    /// <summary>Options numbered by their position.</summary>
    public ZelSelect(string title, params IEnumerable<string> texts)
        : this(title, [.. texts.Select((text, i) => new Option(i, text))]) { }

    /// <summary>The title that shows while nothing is chosen.</summary>
    public string SelcetName { get; }

    /// <summary>What each value stands for, to screens that index it with <see cref="selectedItem"/>.</summary>
    public IReadOnlyList<string> optionz { get; init; } = ["ALL", "GK", "BK", "MD", "FW"];

    public IReadOnlyList<Option> options { get; }

    /// <summary>Runs after the player has chosen.</summary>
    public Action? SelectedCallback { get; set; }

    /// <summary>The chosen option's number. Before the start it is a position instead, and -1 keeps the title.</summary>
    public int selectedItem { get; set; }

    public bool listActive { get; private set; }

    /// <summary>Takes an option's number and shows its text, without telling the callback.</summary>
    public void Show(int num)
    {
        selectedItem = num;
        Titletxt.Text = ZelPlugins.Farsi(options.FirstOrDefault(option => option.num == num)?.text ?? SelcetName);
    }

    protected override void Start()
    {
        if (options.ElementAtOrDefault(selectedItem) is { } option)
            Titletxt.Text = ZelPlugins.Farsi(option.text);
    }

    protected override void FixedUpdate()
    {
        // A press on the list itself may be a slow click or the start of a scroll.
        if (
            !listActive
            || World.Input.Touches is not [var touch, ..]
            || List.CanvasBounds.Contains(touch.Start.X, touch.Start.Y)
        )
            return;
        listActive = false;
        After(LingerSeconds, Hide);
    }

    protected override void Update()
    {
        if (List.Active)
            PlaceList();
    }

    protected override void OnDisable() => Hide();

    protected override void OnDestroy() => List.Destroy();

    private void Toggle()
    {
        if (List.Active)
            Hide();
        else
            Open();
    }

    private void Open()
    {
        // At the front of the canvas nothing covers the list, clips it or takes its taps.
        Ancestor<Canvas>()?.Add(List);
        PlaceList();
        ShowOpen(true);
        List.ScaleTo(1, OpeningSeconds).Eased(Ease.OutBack);
    }

    private void Hide()
    {
        CancelTimers();
        List.CancelTweens();
        List.Scale = Vector2.Zero;
        ShowOpen(false);
    }

    private void Choose(Option option)
    {
        Show(option.num);
        Hide();
        SelectedCallback?.Invoke();
        HelpManager.Advance(ChooseOptionStep, ChooseOptionStep + 1);
    }
}
