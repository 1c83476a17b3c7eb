namespace Kolvane.Server.Matches;

/// <summary>What a match-proof string tells: a marker for each goal, among random letters round a core text.</summary>
internal sealed record MatchProof(int Scored, int Conceded)
{
    public const int MaxLength = 8192;

    private const char ScoredMarker = 'm';
    private const char ConcededMarker = 'n';

    /// <summary>None for a text that the game cannot have made.</summary>
    public static MatchProof? Read(string text, ServerOptions options) =>
        text.Contains(options.ProofCore, StringComparison.Ordinal)
        && !text.AsSpan().ContainsAnyExcept(options.ProofAlphabet + options.ProofCore + ScoredMarker + ConcededMarker)
            ? new(text.AsSpan().Count(ScoredMarker), text.AsSpan().Count(ConcededMarker))
            : null;
}
