/*
 * Plays the chosen tours one after another through a single offscreen view and adds up what each
 * studio counted. The arguments are checked in full before the folder is made, so a mistyped
 * command writes nothing. One fault in any tour turns the exit code from 0 to 1.
 */
using Kolvane.Desktop.Render;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens;

internal sealed class ScreensCommand : ICommand
{
    public string Usage =>
        "screens DIR [--only TOUR[,TOUR]] [--size WxH]   writes and checks a picture of every screen";

    public int Run(Arguments arguments)
    {
        var tours = Discovery.All<ITour>("Tour");
        var names = arguments.Only(tours.Keys, "tour");
        var (width, height) = arguments.Size();
        var folder = arguments.Word("DIR");
        arguments.EnsureAllTaken();

        Directory.CreateDirectory(folder);
        // Set before the first tour plays, as tours make their own runs and those must match the
        // view's size.
        GameRun.DefaultPixelSize = new(width, height);
        using var view = new OffscreenView(width, height);
        var faults = 0;
        foreach (var name in names)
        {
            var studio = new Studio(view, folder, name);
            studio.Play(tours[name]);
            Console.WriteLine($"{name}: {studio.Shots} pictures, {studio.Faults} faults");
            faults += studio.Faults;
        }
        return faults == 0 ? 0 : 1;
    }
}
