using System.Globalization;

namespace Kolvane.Game.Core.Links;

/// <summary>What stands in for a phone's share sheet: the clipboard, and a toast that says so.</summary>
public static class ShareSheet
{
    public static void Share(string text)
    {
        World.Current.Services.Shell.Clipboard = text;
        Toast.Good("متن کپی شد؛ هر جا خواستی برای دوستانت بفرست");
    }
}

/// <summary>Shares a text and a link, and leaves the game's picture in the data folder to go with them.</summary>
public sealed class ShareImage : Component
{
    private const string imageName = "brand/splash";

    private bool isProcessing;

    public string shareText { get; set; } = "";
    public string gameLink { get; set; } = "";

    public void shareImage()
    {
        if (!isProcessing)
            StartRoutine(Share());
    }

    private IEnumerator<Wait> Share()
    {
        isProcessing = true;
        var name = CurrentMillis.LocalNow.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture) + ".png";
        yield return Wait.NextFrame;
        isProcessing = false;
        ShareSheet.Share(shareText + gameLink);

        using var picture = Picture.Load(imageName).Rasterize(640, 360);
        using var file = picture.Encode();
        File.WriteAllBytes(Path.Combine(World.Services.DataFolder, name), file.AsSpan());
    }
}
