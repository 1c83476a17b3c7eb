using Kolvane.Desktop.Render;
using Kolvane.Engine.Scenes;
using SkiaSharp;

namespace Kolvane.Tools.Screens;

/// <summary>Takes one tour's pictures with the real renderer and reports what is wrong in them.</summary>
internal sealed class Studio(OffscreenView view, string folder, string tourName)
{
    /// <summary>
    /// Enough for cached elements to take their snapshots and be drawn from them, and for a resting 3D view to be drawn
    /// smooth, as they are in play.
    /// </summary>
    private const int DrawsPerShot = 9;

    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    public int Shots { get; private set; }
    public int Faults { get; private set; }

    /// <summary>Writes the running world as it is now to TOUR-NAME.png.</summary>
    public void Shoot(string name)
    {
        var (world, shot) = (World.Current, $"{tourName}-{name}");
        void OnFailed(Exception error) => Report(shot, error.ToString());

        world.Failed += OnFailed;
        world.Screen.Layout();
        for (var i = 0; i < DrawsPerShot; i++)
            view.Draw(world);
        world.Failed -= OnFailed;

        Save(Path.Combine(folder, shot + ".png"));
        foreach (var fault in Inspection.FaultsOf(world))
            Report(shot, fault);
        Shots++;
    }

    /// <summary>A tour that throws is a fault, and leaves the others to run.</summary>
    public void Play(ITour tour)
    {
        try
        {
            tour.Play(this);
        }
        catch (Exception error)
        {
            Report(tourName, error.ToString());
        }
    }

    private void Save(string path)
    {
        using var bitmap = view.Capture();
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, QuickPng);
    }

    private void Report(string where, string fault)
    {
        Faults++;
        Console.Error.WriteLine($"FAULT {where}: {fault}");
    }
}
