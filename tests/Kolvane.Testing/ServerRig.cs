using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json.Nodes;
using Kolvane.Server;
using Kolvane.Server.Clubs;
using Kolvane.Server.Core;
using Microsoft.AspNetCore.TestHost;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Kolvane.Testing;

/// <summary>
/// The real stand-in server with no sockets, a database in memory and a manual clock. An error that the server logs
/// fails the test.
/// </summary>
public sealed class ServerRig : IDisposable
{
    /// <summary>A Monday morning: the day and the week both have a while to run.</summary>
    public static readonly DateTimeOffset StartTime = new(2026, 1, 5, 10, 0, 0, TimeSpan.Zero);

    private readonly FaultLog faults = new();
    private readonly StandInServer server;
    private int devices;

    public ServerRig(Action<ServerOptions>? configure = null, int seed = 1, FakeTimeProvider? clock = null)
    {
        Clock = clock ?? new(StartTime);
        Options = new()
        {
            Clock = Clock,
            Seed = seed,
            Embedded = true,
        };
        configure?.Invoke(Options);
        server = StandInServer.Start(Options, faults, web => web.UseTestServer());
        Client = server.Host.GetTestClient();
    }

    public FakeTimeProvider Clock { get; }

    /// <summary>Live: maintenance and the forced update can be switched at any time.</summary>
    public ServerOptions Options { get; }

    /// <summary>Reaches this server whatever host an address names. Use its asynchronous methods.</summary>
    public HttpClient Client { get; }

    /// <summary>The server's time in seconds.</summary>
    public long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The text of a refusal; none for any other reply.</summary>
    public static string? RefusalOf(JsonNode? reply) => (string?)(reply as JsonObject)?["errr"];

    public void Rehearse() => server.Rehearse();

    /// <summary>Founds a club and returns its device identifier.</summary>
    public string Register(string? deviceId = null)
    {
        deviceId ??= $"device-{++devices}";
        Post(deviceId, "nwfregister");
        return deviceId;
    }

    /// <summary>Posts a command to the main script and returns the reply's "resp".</summary>
    public JsonNode? Post(string deviceId, string command, params (string Name, object Value)[] fields) =>
        PostTo(Scripts.Main, deviceId, command, fields);

    /// <summary>The same for one of the other <see cref="Scripts"/>.</summary>
    public JsonNode? PostTo(string script, string deviceId, string command, params (string Name, object Value)[] fields)
    {
        (string Name, object Value)[] form = [("qkod", command), .. fields, ("did", deviceId)];
        using var content = new FormUrlEncodedContent(
            form.Select(field =>
                KeyValuePair.Create(field.Name, Convert.ToString(field.Value, CultureInfo.InvariantCulture) ?? "")
            )
        );
        return JsonNode.Parse(Body(Client.PostAsync(script, content)))?["resp"];
    }

    /// <summary>The text of a page.</summary>
    public string Get(string address) => Body(Client.GetAsync(address));

    /// <summary>A copy of the device's club as it is now, caught up with the clock.</summary>
    public Club Read(string deviceId) => Transact(world => ClubOf(deviceId, world));

    public void Edit(string deviceId, Action<Club> change) => Transact(world => change(ClubOf(deviceId, world)));

    /// <summary>Reads or arranges anything else, such as an area's own tables.</summary>
    public T Transact<T>(Func<World, T> work) => server.Database.Transact(work);

    public void Transact(Action<World> work) => server.Database.Transact(work);

    public void ThrowIfFaulted()
    {
        if (faults.Errors.TryDequeue(out var error))
            throw error;
    }

    public void Dispose()
    {
        Client.Dispose();
        server.Dispose();
        ThrowIfFaulted();
    }

    private static Club ClubOf(string deviceId, World world) =>
        world.Clubs.OfDevice(deviceId) ?? throw new InvalidOperationException($"{deviceId} has no club");

    private string Body(Task<HttpResponseMessage> sent)
    {
        using var response = sent.GetAwaiter().GetResult();
        ThrowIfFaulted();
        return response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }

    private sealed class FaultLog : ILoggerFactory, ILogger
    {
        public ConcurrentQueue<Exception> Errors { get; } = [];

        public ILogger CreateLogger(string categoryName) => this;

        public void AddProvider(ILoggerProvider provider) { }

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        )
        {
            if (IsEnabled(logLevel))
                Errors.Enqueue(
                    new InvalidOperationException($"The server logged: {formatter(state, exception)}", exception)
                );
        }

        public void Dispose() { }
    }
}
