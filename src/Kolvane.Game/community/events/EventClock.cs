namespace Kolvane.Game.Community.Events;

/// <summary>The events' ways of telling the time that is left.</summary>
internal static class EventClock
{
    private const int Day = 86400;

    public static int Left(int serverTime) => serverTime - ZelPrefs.ServerTime;

    /// <summary>"2 روز  3 ساعت  4 دقیقه  5 ثانیه".</summary>
    public static string Long(int seconds) =>
        $"{seconds / Day} روز  {seconds / 3600 % 24} ساعت  {seconds / 60 % 60} دقیقه  {seconds % 60} ثانیه";

    /// <summary>"3 ساعت  4 دقیقه  5 ثانیه".</summary>
    public static string Hours(int seconds) =>
        $"{seconds / 3600} ساعت  {seconds / 60 % 60} دقیقه  {seconds % 60} ثانیه";

    /// <summary>"01:02:05", for what is left of today.</summary>
    public static string Digits(int seconds) => Countdown.Text(seconds);
}

/// <summary>A nation's flag, drawn by the server and downloaded once for the whole game.</summary>
internal sealed class FlagImage : Image
{
    public FlagImage(float width)
        : base(null)
    {
        (Width, Height) = (width, MathF.Round(width * 2 / 3));
        Fit = ImageFit.Stretch;
    }

    /// <summary>The flag of a nation by the code that the server names it with.</summary>
    public static string AddressOf(string nation) => $"{ZelConnect.instace.BaseUrl2}/flags/{nation}.png";

    public void Load(string address) => StartRoutine(ZelConnect.instace.LoadImageFromUrl(address, this));

    protected override void Draw(Painter painter)
    {
        painter.Fill(Bounds, 4, Theme.Line);
        base.Draw(painter);
        painter.Outline(Bounds, 4, Theme.InkStroke);
    }
}
