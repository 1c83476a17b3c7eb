/*
 * Starts the game, turning a help request or a start failure into console text and an exit code.
 */
using Kolvane.Desktop;
using Kolvane.Desktop.Platform;

WindowsConsole.BorrowTheParents();

if (args.Any(arg => arg is "--help" or "-h"))
{
    Console.WriteLine(Settings.Usage);
    return 0;
}

try
{
    DesktopGame.Run(Settings.Read(args));
    return 0;
}
catch (StartFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
