/*
 * Stores the buildings within the club's document, starting from the defaults of Buildings.
 */
using Kolvane.Server.City;

namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    public Buildings Buildings { get; init; } = new();
}
