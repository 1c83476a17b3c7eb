namespace Kolvane.Desktop;

/// <summary>Something that keeps the program from starting. Its message is the one line that the user gets.</summary>
public sealed class StartFailure(string message, Exception? cause = null)
    : Exception(message.ReplaceLineEndings(" "), cause);
