using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Kolvane.Game.Home.Buildings;
using Kolvane.Game.Home.City;
using Kolvane.Game.Home.City.Models;
using Kolvane.Game.Ui.Web;

namespace Kolvane.Game.Core.StartUp;

/// <summary>
/// Readies a new process on two spare cores while the logo and the splash wait, so that the home scene, the first popup
/// and the first page open as fast as they do the second time. One core reads every picture, puts a portrait together
/// and makes the city's models; the other has a page read and its scripts run, and has the game's own methods compiled.
/// It runs nothing of the game itself, and touches no scene, server or state.
/// </summary>
public static class Warmup
{
    private static Task<TimeSpan>? started;

    /// <summary>Starts it, once a process, from the game's thread; the task gives how long it took.</summary>
    public static Task<TimeSpan> Start(params Assembly[] others) =>
        started ??= Run([typeof(World).Assembly, typeof(Warmup).Assembly, .. others]);

    /// <summary>
    /// Once the city shows, from the game's thread: draws on a spare core what each building's upgrade popup shows
    /// first, the building as it is and as its next level, which only the club's levels tell.
    /// </summary>
    public static Task AtHome()
    {
        var pictures = Building
            .All.Where(building => building != Building.Stadium)
            .Select(BuildingModels.UpgradePictures)
            .ToList();
        return OnSpareCore(() =>
        {
            foreach (var (now, next) in pictures)
            {
                now?.Prepare();
                next?.Prepare();
            }
        });
    }

    private static async Task<TimeSpan> Run(Assembly[] assemblies)
    {
        var began = Stopwatch.GetTimestamp();
        await Task.WhenAll(OnSpareCore(ReadLooks), OnSpareCore(() => ReadyCode(assemblies))).ConfigureAwait(false);
        return Stopwatch.GetElapsedTime(began);
    }

    private static Task OnSpareCore(Action work) =>
        Task.Factory.StartNew(
            () =>
            {
                Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
                work();
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );

    private static void ReadLooks()
    {
        foreach (var name in Picture.Packages)
            Picture.Load(name).Prepare();
        ClubCity.Prepare();
        PlayerPictures.Rehearse();
        // The sunburst behind prizes is laid out as its class is readied.
        RuntimeHelpers.RunClassConstructor(typeof(Rays).TypeHandle);
    }

    private static void ReadyCode(Assembly[] assemblies)
    {
        WebView.Rehearse();
        foreach (var assembly in assemblies)
            Compile(assembly);
    }

    private static void Compile(Assembly assembly)
    {
        const BindingFlags Declared =
            BindingFlags.DeclaredOnly
            | BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static;
        foreach (var type in Loadable(assembly))
        {
            if (type.ContainsGenericParameters || type.IsInterface)
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                if (HasBody(method))
                    Compile(method);
        }
    }

    private static IEnumerable<Type> Loadable(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static void Compile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or TypeLoadException)
        {
            // Left for the first call to compile, as it would have been anyway.
        }
    }
}
