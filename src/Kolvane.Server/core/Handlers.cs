using System.Reflection;

namespace Kolvane.Server.Core;

/// <summary>
/// Marks a static method that takes a <see cref="Request"/> and returns the reply's "resp". Without a code it takes
/// every form of its script that no other method claims.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class CommandAttribute(string code = "") : Attribute
{
    public string Code => code;

    public string Script { get; init; } = Scripts.Main;

    /// <summary>The sender need not have a club.</summary>
    public bool Anonymous { get; init; }

    /// <summary>The reply is kept for a resend of the same request; not for one that tells a secret.</summary>
    public bool Kept { get; init; } = true;

    /// <summary>A banned club may send it too: the game asks it before it shows the ban.</summary>
    public bool WhileBanned { get; init; }
}

/// <summary>
/// Marks a static method that answers a GET: it takes a <see cref="Request"/>, whose fields are the query, and returns
/// an <see cref="IResult"/>. A path that ends in "/*" takes every name in that folder.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class PageAttribute(string path) : Attribute
{
    public string Path => path;
}

internal sealed record Command(Func<Request, object?> Run, CommandAttribute Mark);

/// <summary>Every marked method of the server, found once.</summary>
internal static class Handlers
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly MethodInfo[] Methods =
    [
        .. typeof(Handlers).Assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)),
    ];

    private static readonly Dictionary<(string Script, string Code), Command> Commands = Marked<CommandAttribute>()
        .ToDictionary(
            found => (found.Mark.Script, found.Mark.Code),
            found => new Command(Bind<object?>(found.Method), found.Mark)
        );

    private static readonly Dictionary<string, Func<Request, IResult?>> Pages = Marked<PageAttribute>()
        .ToDictionary(found => found.Mark.Path, found => Bind<IResult>(found.Method));

    public static Command? FindCommand(string script, string code) =>
        Commands.GetValueOrDefault((script, code)) ?? Commands.GetValueOrDefault((script, ""));

    public static Func<Request, IResult?>? FindPage(string path) =>
        Pages.GetValueOrDefault(path) ?? Pages.GetValueOrDefault(path[..(path.LastIndexOf('/') + 1)] + "*");

    private static IEnumerable<(T Mark, MethodInfo Method)> Marked<T>()
        where T : Attribute =>
        Methods.SelectMany(method => method.GetCustomAttributes<T>().Select(mark => (mark, method)));

    private static Func<Request, T?> Bind<T>(MethodInfo method) =>
        request => (T?)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [request], null);
}
