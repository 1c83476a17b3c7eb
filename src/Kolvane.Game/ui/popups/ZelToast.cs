namespace Kolvane.Game.Ui.Popups;

/// <summary>Whether a toast brings good news, bad news or just news.</summary>
public enum Tone
{
    Plain,
    Good,
    Bad,
}

/// <summary>A message that shows for a few seconds and takes no input.</summary>
public sealed class ZelToast : Pill
{
    private const float FadeSeconds = 0.3f;
    private const float IconSize = 34;

    /// <summary>The share of the line's width by which two lines widen until the words fit in two.</summary>
    private const float Widening = 0.05f;

    private static readonly (string Icon, SKColor Rim)[] Tones =
    [
        ("info", Theme.Navigate.Top),
        ("done", Theme.Go.Top),
        ("cancel", Theme.Danger.Top),
    ];

    /// <summary>Below the home screen's header.</summary>
    public const float HeaderClearance = 88;

    /// <summary>How far down toasts start. A page whose top holds more than the header moves them lower while it shows.</summary>
    public static float Clearance { get; set; } = HeaderClearance;

    public ZelToast(Tone tone)
    {
        Tone = tone;
        Scale = new Vector2(ComingSize);
        Corners = 28;
        Stroke = new Stroke(Tones[(int)tone].Rim, 2.5f);
        Shadow = Theme.PanelShadow;
        Padding = new Insets(Left: 24, Top: 6, Right: 8, Bottom: 6);
        Gap = Theme.Gap;
        Cached = true;
        Children = [new Icon(Tones[(int)tone].Icon, IconSize), matn];
    }

    public Label matn { get; } = new BodyText { FontSize = 20, Color = Theme.White };

    public Tone Tone { get; }

    /// <summary>Seconds that it stays.</summary>
    public int time { get; set; } = Toast.Seconds;

    /// <summary>How much smaller than its words' size it stands, to fit in a narrow room.</summary>
    public float Fit { get; set; } = 1;

    /// <summary>Whether its words take two lines, to fit a room too narrow for them in one.</summary>
    public bool TwoLines
    {
        get => matn.Width.Units is not null;
        set => matn.Width = value ? Words(2).X : Length.Auto;
    }

    /// <summary>How large it stands with its words in one line, or in two lines about half as wide.</summary>
    public Vector2 SizeIn(int lines)
    {
        var words = Words(lines);
        return Padding.Total + new Vector2(IconSize + Gap + words.X, Math.Max(IconSize, words.Y));
    }

    private (string Text, Vector2 OneLine, Vector2 TwoLines) shapes;

    /// <summary>The size of the words in one line or in two, found once for each text.</summary>
    private Vector2 Words(int lines)
    {
        if (shapes.Text != matn.Text)
        {
            var one = Laid(float.PositiveInfinity).Size;
            var two = one;
            for (var share = 0.5f; share < 1; share += Widening)
                if (MathF.Ceiling(one.X * share) is var width && Laid(width) is { Lines.Count: <= 2 } layout)
                {
                    two = new Vector2(width, layout.Size.Y);
                    break;
                }
            shapes = (matn.Text, one, two);
        }
        return lines == 1 ? shapes.OneLine : shapes.TwoLines;
    }

    private TextLayout Laid(float width) =>
        TextLayout.Create(
            matn.Text,
            matn.Weight,
            matn.FontSize,
            new Vector2(width, float.PositiveInfinity),
            wrap: true
        );

    /// <summary>How far it has grown as it comes in.</summary>
    private float grown = ComingSize;

    private const float ComingSize = 0.8f;

    public void Startoast()
    {
        this.TweenValue(ComingSize, 1, 1, size => grown = size).Eased(Ease.OutQuad);
        After(time, Exit);
        ZelPlugins.instace.Signal(PopupSignal.ToastShown);
    }

    protected override void Update() => Scale = new Vector2(grown * Fit);

    public void Exit() => this.FadeTo(0, FadeSeconds).OnComplete(Destroy);
}

/// <summary>The two-second toasts of the screens.</summary>
public static class Toast
{
    public const int Seconds = 2;

    public static void Plain(string text) => ZelPlugins.instace.ShowToast(text, Seconds);

    public static void Good(string text) => ZelPlugins.instace.ShowToast(text, Seconds, Tone.Good);

    public static void Bad(string text) => ZelPlugins.instace.ShowToast(text, Seconds, Tone.Bad);

    /// <summary>Takes the toasts that are showing off the screen.</summary>
    public static void Clear() => Stack()?.Clear();

    private static ToastStack? Stack() =>
        World.Current.Screen.FindCanvas(Layers.OverAllCanvas) is { } canvas
            ? canvas.Children.OfType<ToastStack>().FirstOrDefault() ?? canvas.Add(new ToastStack())
            : null;

    extension(ZelPlugins plugins)
    {
        public void ShowToast(string text, int seconds, Tone tone = Tone.Plain)
        {
            if (Stack() is not { } stack)
                return;
            var toast = new ZelToast(tone) { time = seconds, matn = { Text = ZelPlugins.Farsi(text) } };
            stack.Push(toast);
            toast.Startoast();
        }
    }
}
