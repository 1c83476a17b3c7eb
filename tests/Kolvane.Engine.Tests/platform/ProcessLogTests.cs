/*
 * Checks that the exception of a task nobody awaits reaches the log. The runtime reports such an
 * exception only when the task is finalized, so the test drops the task and forces collections
 * until Lines has received an error or the tries run out.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Kolvane.Engine.Platform;
using Microsoft.Extensions.Logging;

namespace Kolvane.Engine.Tests.Platform;

public sealed class ProcessLogTests
{
    [Fact]
    public void A_task_that_fails_with_nobody_waiting_is_written_to_the_log()
    {
        var log = new Lines();
        using (new ProcessLog(log))
        {
            FailUnwatched();
            // The worker that ran the task may hold it a moment longer than the wait: collect until it lets go.
            for (var i = 0; i < 100 && log.Errors.IsEmpty; i++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
                Thread.Yield();
            }
        }
        // The runtime wraps the failure in an AggregateException, hence the look at the inner one.
        Assert.Contains(log.Errors, error => error?.InnerException?.Message == "lost on a worker");
    }

    /// <summary>
    /// Kept out of line so that no reference to the task lingers in the frame of the test, which
    /// would keep it from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void FailUnwatched()
    {
        var task = Task.Run(() => throw new InvalidOperationException("lost on a worker"));
        // Waiting on the handle lets it finish without anyone seeing how.
        ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
    }

    private sealed class Lines : ILogger
    {
        /// <summary>
        /// Entries may arrive on the finalizer thread while the test reads, so the queue must be a
        /// concurrent one.
        /// </summary>
        public ConcurrentQueue<Exception?> Errors { get; } = [];

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        )
        {
            if (logLevel >= LogLevel.Error)
                Errors.Enqueue(exception);
        }
    }
}
