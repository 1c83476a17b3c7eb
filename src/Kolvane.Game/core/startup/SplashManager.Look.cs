/*
 * Builds the splash screen's element tree once, in the constructor, and keeps references to the
 * parts that change later. The loading text is rewritten as the handshake moves on, while the
 * check-in button and the two full-screen notices start inactive and are switched on by the
 * screen's other methods or by the gateway. The refusal notice leads back into the start-up
 * through its button; the ban notice has none, so the start-up ends there.
 */
using Kolvane.Game.Ui.Effects;

namespace Kolvane.Game.Core.StartUp;

public sealed partial class SplashManager
{
    /// <summary>
    /// Its first text goes through ZelPlugins.Farsi here, as SetText does for later ones; Checkin
    /// writes its code into it unconverted.
    /// </summary>
    private readonly Label LoadingText;
    /// <summary>
    /// Hidden until ShowChekin activates it, 10 seconds after Start, so a quick start-up never
    /// offers it.
    /// </summary>
    private readonly Element CheckingBT;

    public SplashManager()
        : base("Splash", Layers.Page)
    {
        // Elements needed later are assigned inside the list, which must stay in the constructor
        // because their members are read-only. The two stops come last, after all that they cover.
        // Check shares the top right corner with the version, hence its top margin of 42.
        Children =
        [
            new Image(Picture.Load("brand/splash")) { Both = Length.Fill, Fit = ImageFit.Cover },
            Guide("guides/coach-female", Anchor.BottomLeft),
            Guide("guides/coach-male", Anchor.BottomRight),
            new Wordmark { Margin = new(Bottom: 250) },
            new Pill
            {
                Anchor = Anchor.Bottom,
                Margin = new(Bottom: 40),
                Padding = Insets.Sides(22, 10),
                Gap = Theme.Gap,
                Children =
                [
                    new Loading(34),
                    LoadingText = new Heading(ZelPlugins.Farsi("در حال اتصال ..."), 20) { Color = Theme.White },
                ],
            },
            CheckingBT = new GameButton(Theme.Navigate, "کد پیگیری", Checkin, "support")
            {
                Name = "CheckIn",
                Active = false,
                Anchor = Anchor.TopLeft,
                Margin = Theme.Margin,
            },
            new OutlinedText(GameSettings.Version, 16) { Anchor = Anchor.TopRight, Margin = Theme.Margin },
            Check = new OutlinedText("", Theme.CaptionSize)
            {
                Anchor = Anchor.TopRight,
                Margin = new(Top: 42, Right: Theme.Margin),
            },
            Refused = Stop(
                "StartUpRefused",
                new Notice(
                    "اتصال برقرار نشد",
                    "no-network",
                    new BodyText("اطلاعات باشگاه از سرور دریافت نشد. چند لحظه بعد دوباره امتحان کن."),
                    new GameButton(Theme.Go, "تلاش دوباره", TryAgain) { Name = "TryAgain" }
                )
            ),
            BAN = Stop(
                "Ban",
                new Notice(
                    "حساب مسدود شده",
                    "ban",
                    new BodyText("این باشگاه به دلیل زیر پا گذاشتن قوانین بازی مسدود شده است.")
                )
            ),
        ];
    }

    /// <summary>Shows that the push service is ready.</summary>
    public Label Check { get; }

    /// <summary>The ban screen.</summary>
    public Element BAN { get; }

    /// <summary>The notice that the server refused the club or the settings, with a button to ask again.</summary>
    private Element Refused { get; }

    /// <summary>A notice over the whole splash, hidden until the start-up stops at it.</summary>
    private static Box Stop(string name, Notice notice) =>
        new()
        {
            Name = name,
            Active = false,
            Both = Length.Fill,
            Fill = Theme.Dim,
            Children = [notice],
        };

    /// <summary>
    /// Only the height is set, so both guides stand equally tall whatever their pictures measure.
    /// </summary>
    private static Image Guide(string picture, Anchor corner) =>
        new(Picture.Load(picture))
        {
            Height = 430,
            Anchor = corner,
            Margin = Insets.Sides(40),
        };
}
