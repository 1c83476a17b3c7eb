using Kolvane.Server.Clubs;

namespace Kolvane.Tools.Bench;

/// <summary>A club that can afford whatever a measure opens or plays.</summary>
internal static class RichClub
{
    public static void Arrange(Club club)
    {
        club.Coins = 50_000_000;
        club.Diamonds = 100_000;
    }
}
