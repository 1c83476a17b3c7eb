using System.Diagnostics.CodeAnalysis;

namespace Kolvane.Server.Core;

/// <summary>Thrown to turn a command down: everything it changed is rolled back and the player reads the text.</summary>
public sealed class Refusal(string text) : Exception(text)
{
    /// <summary>The refusal of a form that the game would never send.</summary>
    public static Refusal Junk() => new("درخواست نامعتبر است");

    public static void Unless([DoesNotReturnIf(false)] bool allowed, string text)
    {
        if (!allowed)
            throw new Refusal(text);
    }

    public static void If([DoesNotReturnIf(true)] bool forbidden, string text) => Unless(!forbidden, text);

    /// <summary>A refusal's reply. A handler that returns it keeps its changes, such as a counted wrong guess.</summary>
    public static JsonObject Reply(string text) => new() { ["errr"] = text };
}
