namespace Kolvane.Tools;

/// <summary>A tool. It is called by its class's name less "Command", and needs no listing anywhere.</summary>
internal interface ICommand
{
    /// <summary>One line: the name, the arguments and what it does.</summary>
    string Usage { get; }

    /// <returns>The exit code.</returns>
    int Run(Arguments arguments);
}
