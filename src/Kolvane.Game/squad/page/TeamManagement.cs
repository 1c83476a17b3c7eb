namespace Kolvane.Game.Squad.Page;

/// <summary>The choice of the set-piece takers and the captain.</summary>
public sealed class TeamManagement : Element
{
    /// <summary>A tap on a pitch card chooses a taker.</summary>
    public bool setRule { get; set; }

    public void SetRule(int playerID) { }
}
