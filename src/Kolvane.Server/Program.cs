/*
 * Runs the server as a console process: options are read, the server starts, and the main thread
 * then sleeps until SIGINT or SIGTERM. Leaving the try block disposes of the server, then the
 * loggers that it writes to. The exit code is 0 after the help text or an ordinary stop, and 1
 * when one of the listed exceptions is caught.
 */
using System.Runtime.InteropServices;
using Kolvane.Server;
using Microsoft.Data.Sqlite;

const string Usage = """
    Kolvane's stand-in server.

      --urls URL              where to listen (http://127.0.0.1:5080)
      --data DIR              the folder of the database (Kolvane/server in the user's data folder)
      --maintenance true      show every player the maintenance notice
      --maintenanceText TEXT  the notice's text
      --forceUpdate true      turn away games of another version than --version
      --version VERSION       the current version of the game
      --seed NUMBER           make every draw repeat

    Each is also read from the environment, as KOLVANE_SERVER_MAINTENANCE and so on.
    """;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(Usage);
    return 0;
}

using var loggers = LoggerFactory.Create(log =>
    // A failed start is reported below, in one line.
    log.AddSimpleConsole(console => console.SingleLine = true).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None)
);
try
{
    using var server = StandInServer.Start(ReadOptions(args), loggers);
    Console.WriteLine($"Listening on {server.Url}");
    WaitForSignal();
    return 0;
}
catch (Exception error)
    when (error
            is IOException
                or UnauthorizedAccessException
                or SqliteException
                or InvalidOperationException
                or FormatException
    )
{
    Console.Error.WriteLine($"The server cannot start: {error.Message}");
    return 1;
}

static ServerOptions ReadOptions(string[] args)
{
    // DoNotVerify yields the path even if the folder does not exist yet; the default option would
    // yield an empty string.
    var userData = Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolderOption.DoNotVerify
    );
    var options = new ServerOptions
    {
        Urls = "http://127.0.0.1:5080",
        Data = Path.Combine(userData, "Kolvane", "server"),
    };
    // Later sources win, so --version overrides KOLVANE_SERVER_VERSION. A key that matches no
    // option throws InvalidOperationException, which ends as the one-line error and exit code 1.
    new ConfigurationBuilder()
        .AddEnvironmentVariables("KOLVANE_SERVER_")
        .AddCommandLine(args)
        .Build()
        .Bind(options, binder => binder.ErrorOnUnknownConfiguration = true);
    // Set after binding, so neither an argument nor the environment can turn it on.
    return options with { Embedded = false };
}

static void WaitForSignal()
{
    using var stop = new ManualResetEventSlim();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    stop.Wait();

    void Stop(PosixSignalContext signal)
    {
        // Without this the signal's default action would end the process before the server is
        // disposed of.
        signal.Cancel = true;
        stop.Set();
    }
}
