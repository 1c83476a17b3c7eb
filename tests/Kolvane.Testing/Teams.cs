using Kolvane.Server.Football;

namespace Kolvane.Testing;

/// <summary>Teams put together for a test, of a power that the club's own starters would take weeks to reach.</summary>
public static class Teams
{
    /// <summary>Eleven starters of a tier, in the default formation, and the extra cards on the bench.</summary>
    public static Team Of(string tier, params int[] bench) =>
        Team.Of(
            Formation.Default,
            [.. Catalogue.OfTiers(tier).Take(Formation.Size).Select(one => new Card(one.Id)), .. bench.Select(id => new Card(id))]
        );
}
