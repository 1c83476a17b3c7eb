/*
 * Gathers the program's settings into one object that starts out with usable defaults. Read binds
 * the JSON file and the environment over them, then hands the command line to Apply one option at
 * a time, and checks the server address last. Input that cannot be bound ends in a StartFailure.
 */
using Kolvane.Desktop.Platform;
using Kolvane.Game.Core;
using Kolvane.Server;
using Microsoft.Extensions.Configuration;

namespace Kolvane.Desktop;

/// <summary>What appsettings.json, the environment and the command line say; the later of them wins.</summary>
internal sealed class Settings
{
    public const string Usage = """
        Kolvane, a football-club management game.

          --data DIR              the folder of the club, the store and the log (Kolvane in the user's data folder)
          --server URL            play against this server instead of the embedded one
          --game:NAME VALUE       a setting of the game, such as --game:privateKey
          --embedded:NAME VALUE   a setting of the embedded server, such as --embedded:maintenance true
          --help                  show this text

        Each is also read from appsettings.json beside the program, and from the environment as KOLVANE_DATA,
        KOLVANE_EMBEDDED__MAINTENANCE and so on.
        """;

    public string Data { get; set; } = DataFolder.Usual;

    public string Server { get; set; } = "";

    /// <summary>None starts the embedded server.</summary>
    internal Uri? ServerAddress =>
        Uri.TryCreate(Server, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    public GameSettings Game { get; set; } = new();

    public ServerOptions Embedded { get; set; } = new();

    public static Settings Read(string[] args)
    {
        var settings = new Settings();
        try
        {
            // A source added later overrides an earlier one, so the environment beats the file.
            // Keys that match no property are ignored here, unlike on the command line.
            new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), optional: true)
                .AddEnvironmentVariables("KOLVANE_")
                .Build()
                .Bind(settings);
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException)
        {
            throw new StartFailure($"Kolvane cannot read its settings: {error.Message}", error);
        }
        // "--data=x" splits into a pair, while "--data x" takes the next argument whole and moves
        // i past it. With nothing after it, the option stays alone and Apply refuses it.
        for (var i = 0; i < args.Length; i++)
            settings.Apply(args[i].Split('=', 2) is [_, _] pair ? pair : [args[i], .. args.Skip(++i).Take(1)]);

        if (settings is { Server.Length: > 0, ServerAddress: null })
            throw new StartFailure($"Kolvane needs an http or https address for its server, not '{settings.Server}'.");
        return settings;
    }

    private void Apply(string[] option)
    {
        var failure = $"Kolvane does not understand '{string.Join(' ', option)}'; try --help.";
        // A value that starts with "--" counts as a forgotten one, so "--data --server" fails.
        if (option is not [['-', '-', .. var name], var value] || value.StartsWith("--", StringComparison.Ordinal))
            throw new StartFailure(failure);
        try
        {
            // Binding a single key leaves the other settings as they were, and a colon in the name
            // reaches into a nested object.
            new ConfigurationBuilder()
                .AddInMemoryCollection([new(name, value)])
                .Build()
                .Bind(this, binder => binder.ErrorOnUnknownConfiguration = true);
        }
        catch (InvalidOperationException error)
        {
            throw new StartFailure(failure, error);
        }
    }
}
