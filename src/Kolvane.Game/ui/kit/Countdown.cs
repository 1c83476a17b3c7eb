namespace Kolvane.Game.Ui.Kit;

/// <summary>A clock icon and the time that is left, on a dark capsule.</summary>
public sealed class Countdown : Pill
{
    public Countdown(float size = Theme.NameSize)
    {
        Padding = new Insets(Left: 12, Top: 3, Right: 6, Bottom: 3);
        // Digits differ in width, and the capsule should not twitch with them.
        Label = new Heading(Text(0), size)
        {
            Color = Theme.White,
            Width = size * 4.7f,
            Align = TextAlign.Center,
        };
        Children = [new Icon("clock", MathF.Round(size * 1.35f)), Label];
    }

    public Label Label { get; }

    /// <summary>Seconds as hours, minutes and seconds: "05:42:18". Time that has run out reads as zero.</summary>
    public static string Text(int seconds)
    {
        seconds = Math.Max(0, seconds);
        return $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
    }

    /// <summary>Seconds in hours, minutes and seconds with their letters: "3h 0m 05s".</summary>
    public static string Compact(int seconds) => $"{seconds / 3600}h {seconds / 60 % 60}m {seconds % 60:D2}s";

    /// <summary>Shows what is left until a moment of the server's clock.</summary>
    public void ShowUntil(int serverTime) => Label.Text = Text(serverTime - ZelPrefs.ServerTime);
}
