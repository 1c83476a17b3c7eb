using Kolvane.Game.Match.Board;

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

    /// <summary>The score holder.</summary>
    public GManager GameField { get; } = new();

    /// <summary>One entry for every tenth of the chances that go to the user.</summary>
    public List<Node> Y_CH { get; } = [];

    /// <summary>0 forbids manual control in this match.</summary>
    public int F_auto { get; set; } = 1;

    /// <summary>What the user is told when manual control is forbidden.</summary>
    public string F_autoT { get; set; } = "";

    /// <summary>Adds a goal's marker to the match-proof string.</summary>
    public void AddRC(string mn) { }

    /// <summary>The match's clock has run out.</summary>
    public void EndGame() { }

    protected override void Awake() => Publish(this);
}
