using Microsoft.Extensions.Logging;

namespace Kolvane.Engine.Platform;

/// <summary>
/// Writes down what ends the process out of sight of the world's own guard: an exception that escapes on any thread,
/// a task that failed with nobody waiting for it, and an exit that the game did not ask for. A window that vanishes
/// thus leaves its reason in the log, unless the process is killed outright or dies in native code.
/// </summary>
public sealed class ProcessLog : IDisposable
{
    private readonly ILogger log;
    private volatile string? ending;

    /// <summary>The exception that the game's loop has logged, which goes on to escape.</summary>
    private volatile Exception? stopped;

    public ProcessLog(ILogger log)
    {
        this.log = log;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        AppDomain.CurrentDomain.ProcessExit += OnExit;
        TaskScheduler.UnobservedTaskException += OnUnobserved;
    }

    /// <summary>Says why the game ends. An exit before this is logged with the place it came from.</summary>
    public void Ending(string reason)
    {
        ending ??= reason;
        log.LogInformation("The game ends: {Reason}", reason);
    }

    /// <summary>
    /// Logs the exception that stops the game, which its caller goes on to throw: the process's own handler, which
    /// sees it escape next, does not log it again.
    /// </summary>
    public void Stopped(Exception error)
    {
        stopped = error;
        log.LogCritical(error, "The game stopped");
        Ending("an exception");
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        AppDomain.CurrentDomain.ProcessExit -= OnExit;
        TaskScheduler.UnobservedTaskException -= OnUnobserved;
    }

    private void OnUnhandled(object? sender, UnhandledExceptionEventArgs escaped)
    {
        if (escaped.ExceptionObject == stopped)
            return;
        log.LogCritical(
            escaped.ExceptionObject as Exception,
            "An exception escaped on thread {Thread}, and the process ends",
            (object?)Thread.CurrentThread.Name ?? Environment.CurrentManagedThreadId
        );
    }

    private void OnUnobserved(object? sender, UnobservedTaskExceptionEventArgs failed)
    {
        log.LogError(failed.Exception, "A task failed, and nothing waited for it");
        failed.SetObserved();
    }

    private void OnExit(object? sender, EventArgs e)
    {
        if (ending is null)
            log.LogWarning("The process is exiting while the game runs, from {Caller}", Environment.StackTrace);
    }
}
