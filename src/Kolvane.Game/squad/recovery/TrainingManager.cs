using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Squad.Recovery;

/// <summary>The facility that trains or refreshes one card at a time.</summary>
public sealed class TrainingManager : Element
{
    public KVcard? playerToTR { get; set; }
    public Element Training { get; } = new() { Active = false };
    public Element Recovery { get; } = new() { Active = false };
}
