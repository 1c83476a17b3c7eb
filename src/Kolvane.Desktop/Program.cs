using System.Globalization;
using Kolvane.Desktop;

// Numbers on the wire and on screen must not follow the desktop's language.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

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
