/*
 * Opens the log file behind a logger factory; disposing the factory closes the file too.
 */
using Microsoft.Extensions.Logging;
using Serilog;
using Serilog.Extensions.Logging;

namespace Kolvane.Desktop.Platform;

internal static class LogFile
{
    private const long LargestFile = 2 << 20;
    /// <summary>
    /// Counts the file being written, so the log takes up about 3 × 2 MB = 6 MB at most.
    /// </summary>
    private const int FilesKept = 3;

    public static ILoggerFactory Open(string path) =>
        new SerilogLoggerFactory(
            new LoggerConfiguration()
                .WriteTo.File(
                    path,
                    fileSizeLimitBytes: LargestFile,
                    rollOnFileSizeLimit: true,
                    retainedFileCountLimit: FilesKept
                )
                .CreateLogger(),
            dispose: true
        );
}
