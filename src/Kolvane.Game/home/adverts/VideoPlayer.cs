/*
 * Downloads a film, decodes it frame by frame with Skia and draws it in a loop, letterboxed on
 * black. Play starts the Fetch routine, which hands a readable codec to Start, directly for a WebP
 * or by way of ffmpeg for other formats. Start builds the timetable of frames, Update advances the
 * clock against it, and ShowFrame decodes into the one bitmap that Draw paints. The load counter
 * ties each fetch to the Play call that began it, so a late result is dropped.
 */
using FFMpegCore;
using Microsoft.Extensions.Logging;

namespace Kolvane.Game.Home.Adverts;

/// <summary>
/// Plays a film from the web, looping. Animated WebP plays as it comes; any other format is first turned into one by
/// ffmpeg, where it is on the PATH. A film that cannot be had or read simply never starts to play.
/// </summary>
public sealed class VideoPlayer : Element
{
    private const int FilmWidth = 640;
    private const int FilmFrames = 12;

    private static readonly SKPaint Screen = new() { Color = SKColors.Black };

    private SKCodec? codec;
    private SKBitmap? frame;
    /// <summary>
    /// Index of the frame now held in the bitmap, or -1 when none has been decoded.
    /// </summary>
    private int shown = -1;
    private float clock;
    /// <summary>
    /// Start time of each frame in seconds, ascending from 0; length is the time of one full loop.
    /// </summary>
    private float[] starts = [];
    private float length;
    private int load;

    public VideoPlayer() => Both = Length.Fill;

    public string url { get; set; } = "";

    /// <summary>
    /// Stays false during download and conversion. The advert countdown relies on this, so waiting
    /// time is not counted as watching time.
    /// </summary>
    public bool isPlaying => codec is not null && Active;

    /// <summary>
    /// Looked up once, when the type is initialised; an ffmpeg installed later is noticed only
    /// after a restart.
    /// </summary>
    public static bool CanConvert { get; } = FindOnPath("ffmpeg");

    /// <summary>The conversion of a film that is not a WebP, while ffmpeg works on it.</summary>
    public Task<SKCodec?>? Converting { get; private set; }

    /// <summary>Fetches the film and starts it once it is readable.</summary>
    public void Play()
    {
        Stop();
        // Taken after Stop, which raises the counter too, so this number belongs to this call
        // alone.
        var mine = ++load;
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            StartRoutine(Fetch(address.AbsoluteUri, mine));
        else
            World.Log.LogWarning("A film may come only over http or https");
    }

    /// <summary>Lets go of the film and its pictures.</summary>
    public void Stop()
    {
        // Makes any fetch still under way stale, so it cannot start a film after this.
        load++;
        (codec, shown, clock) = (null, -1, 0);
        frame?.Dispose();
        frame = null;
        Repaint();
    }

    protected override void Update()
    {
        if (codec is null || length <= 0)
            return;
        // The remainder wraps the clock to the beginning and keeps the overshoot: with a length of
        // 2 s, 1.99 plus 0.03 gives 0.02.
        clock = (clock + World.Clock.DeltaTime) % length;
        // The current frame is the last one already begun. With starts 0, 0.1 and 0.12, a clock of
        // 0.11 gives index 1.
        var next = Array.FindLastIndex(starts, start => start <= clock);
        if (next != shown)
            ShowFrame(Math.Max(next, 0));
    }

    protected override void Draw(Painter painter)
    {
        painter.Canvas.DrawRect(Bounds, Screen);
        if (frame is null)
            return;
        // The smaller ratio fits the whole picture inside. A 640 by 360 frame in an 800 by 600
        // area scales by 1.25 to 800 by 450, leaving 75 above and below.
        var scale = Math.Min(Size.X / frame.Width, Size.Y / frame.Height);
        var (width, height) = (frame.Width * scale, frame.Height * scale);
        using var image = SKImage.FromBitmap(frame);
        painter.Canvas.DrawImage(
            image,
            SKRect.Create((Size.X - width) / 2, (Size.Y - height) / 2, width, height),
            new SKSamplingOptions(SKFilterMode.Linear)
        );
    }

    protected override void OnDestroy() => Stop();

    private IEnumerator<Wait> Fetch(string address, int mine)
    {
        var download = World.Services.Network.Get(address);
        yield return Wait.For(download);
        if (mine != load || !download.Result.Succeeded)
            yield break;
        var body = download.Result.Body;
        // Create gives null for data Skia cannot read, so that case falls through to the
        // conversion like any other format.
        if (SKCodec.Create(new SKMemoryStream(body)) is { EncodedFormat: SKEncodedImageFormat.Webp } webp)
        {
            Start(webp);
            yield break;
        }
        if (!CanConvert)
            yield break;
        // Runs on a worker thread while the routine waits, so the game keeps drawing during a long
        // conversion.
        var film = Converting = Task.Run(() => Converted(body));
        yield return Wait.For(film);
        Converting = null;
        // Checked again because Play or Stop may have been called during the conversion; null
        // means that it failed.
        if (mine == load && film.Result is { } readable)
            Start(readable);
    }

    private void Start(SKCodec film)
    {
        var frames = film.FrameInfo;
        starts = new float[Math.Max(frames.Length, 1)];
        length = 0;
        for (var i = 0; i < frames.Length; i++)
        {
            starts[i] = length;
            // Durations come in milliseconds. The floor of 20 keeps zero-length frames from making
            // the loop empty: 100, 0 and 50 give starts 0, 0.1 and 0.12 and a length of 0.17.
            length += Math.Max(frames[i].Duration, 20) / 1000f;
        }
        // A still picture has no frame table; one second of length with a single start at 0 keeps
        // it on frame 0.
        if (frames.Length == 0)
            length = 1;
        codec = film;
        frame = new SKBitmap(
            new SKImageInfo(film.Info.Width, film.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        ShowFrame(0);
    }

    /// <summary>Frames build on the one before, so they are decoded in their order into one picture.</summary>
    private void ShowFrame(int index)
    {
        if (codec is null || frame is null)
            return;
        // The bitmap can serve as the base only when it holds the frame just before. Going from 3
        // to 4 passes 3; a skip from 3 to 6 or a wrap to 0 passes -1, and the codec rebuilds what
        // it needs.
        var prior = index > 0 && index == shown + 1 ? shown : -1;
        var result = codec.GetPixels(frame.Info, frame.GetPixels(), new SKCodecOptions(index, prior));
        // On failure shown keeps its old value, so the next Update tries again.
        if (result is SKCodecResult.Success or SKCodecResult.IncompleteInput)
            shown = index;
        Repaint();
    }

    /// <summary>A film of another kind, turned by ffmpeg into a WebP that Skia can read.</summary>
    private SKCodec? Converted(byte[] film)
    {
        var folder = Path.Combine(World.Services.DataFolder, "films");
        Directory.CreateDirectory(folder);
        var (input, output) = (Path.Combine(folder, "film.in"), Path.Combine(folder, "film.webp"));
        // Every failure ends as null, so reading the task's result in Fetch does not throw.
        try
        {
            File.WriteAllBytes(input, film);
            FFMpegArguments
                .FromFileInput(input)
                .OutputToFile(
                    output,
                    overwrite: true,
                    options =>
                        options
                            .WithVideoCodec("libwebp_anim")
                            .WithCustomArgument($"-vf fps={FilmFrames},scale={FilmWidth}:-2 -an -loop 0 -t 30")
                )
                .ProcessSynchronously();
            return SKCodec.Create(new SKMemoryStream(File.ReadAllBytes(output)));
        }
        catch (Exception failure)
        {
            World.Log.LogWarning("ffmpeg could not read the film: {Reason}", failure.Message);
            return null;
        }
    }

    private static bool FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder =>
                File.Exists(Path.Combine(folder, program)) || File.Exists(Path.Combine(folder, program + ".exe"))
            );
}
