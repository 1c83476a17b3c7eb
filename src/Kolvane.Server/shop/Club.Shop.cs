namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    /// <summary>The day on which each of the shop's offers was last bought, by its place on the shelf.</summary>
    public Dictionary<int, int> OfferBoughtOn { get; init; } = [];
}
