namespace Kolvane.Server;

/// <summary>A running server. It leaves the process's signals alone: whoever starts it also disposes of it.</summary>
public sealed class StandInServer : IDisposable
{
    private const int MaxRequestBytes = 1 << 20;
    private static readonly TimeSpan ShutdownTime = TimeSpan.FromSeconds(2);

    private readonly WebApplication app;
    private readonly Dispatcher dispatcher;

    private StandInServer(WebApplication app, Database database, ILogger log) =>
        (this.app, Database, dispatcher) = (app, database, new Dispatcher(database, log));

    /// <summary>The root address, without a trailing slash.</summary>
    public string Url => app.Urls.First();

    public IHost Host => app;

    public Database Database { get; }

    /// <summary>Starts listening and returns; <paramref name="transport"/> puts something else in place of sockets.</summary>
    public static StandInServer Start(
        ServerOptions options,
        ILoggerFactory loggers,
        Action<IWebHostBuilder>? transport = null
    )
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<ILoggerFactory>(new HostLoggers(loggers));
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTime);
        if (transport is null)
            Listen(builder.WebHost, options.Urls);
        else
            transport(builder.WebHost);

        var database = new Database(options);
        var server = new StandInServer(builder.Build(), database, loggers.CreateLogger<StandInServer>());
        try
        {
            server.app.Run(server.dispatcher.Handle);
            server.app.Start();
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Answers a start-up that no one sent and undoes it, so that the first that a player sends is answered as fast as
    /// those after it. It changes nothing that a player could see.
    /// </summary>
    public void Rehearse() => dispatcher.Rehearse();

    public void Dispose()
    {
        app.StopAsync().GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
        Database.Dispose();
    }

    private static void Listen(IWebHostBuilder web, string urls) =>
        web.UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxRequestBytes)
            .UseUrls(urls.Split(';'));

    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }

    /// <summary>Passes on only the web host's warnings: its request lines would flood the log, addresses and all.</summary>
    private sealed class HostLoggers(ILoggerFactory loggers) : ILoggerFactory
    {
        public ILogger CreateLogger(string categoryName) => new Warnings(loggers.CreateLogger(categoryName));

        public void AddProvider(ILoggerProvider provider) => loggers.AddProvider(provider);

        public void Dispose() { }
    }

    private sealed class Warnings(ILogger log) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        )
        {
            if (IsEnabled(logLevel))
                log.Log(logLevel, eventId, state, exception, formatter);
        }
    }
}
