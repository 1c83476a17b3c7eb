namespace Kolvane.Game.Modes.Versus;

/// <summary>Finds an opponent, starts a match and reports its result.</summary>
public sealed partial class KVGameManager : Node
{
    public KVGameManager() => Children = [VersusPage, MatchPage];

    public static KVGameManager instace => Published<KVGameManager>.Instance;

    public Canvas VersusPage { get; } = new("SearchGame", Layers.Page) { Active = false };

    /// <summary>What lies over the pitch during a match.</summary>
    public Node MatchPage { get; } = new() { Name = "Gaming", Active = false };

    public Element groupSearch { get; } = new();
    public Element groupEnd { get; } = new();

    protected override void Awake() => Publish(this);
}
