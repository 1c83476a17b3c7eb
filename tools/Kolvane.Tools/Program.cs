/*
 * Runs the tool named by the first argument on the remaining ones, and turns a usage error into
 * exit code 2 and a failed start into 1.
 */
using Kolvane.Desktop;
using Kolvane.Tools;

var commands = Discovery.All<ICommand>("Command");
if (args.Length == 0 || !commands.TryGetValue(args[0], out var command))
{
    Console.WriteLine("Kolvane's tools:\n");
    foreach (var known in commands.Values)
        Console.WriteLine($"  {known.Usage}");
    // Asking for the list succeeds; an unknown name is an error.
    return args is [] or ["--help"] ? 0 : 2;
}

try
{
    return command.Run(new Arguments(args[1..]));
}
catch (UsageError error)
{
    Console.Error.WriteLine($"{error.Message} Usage: {command.Usage}");
    return 2;
}
catch (StartFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
