using Kolvane.Server.Football;

namespace Kolvane.Testing;

/// <summary>Teams put together for a test, of a power that the club's own starters would take weeks to reach.</summary>
public static class Teams
{
    /// <summary>
    /// Starters of a tier in the default formation, each as near to his slot's role as the tier allows, and the extra
    /// cards on the bench.
    /// </summary>
    public static Team Of(string tier, params int[] bench)
    {
        var left = Catalogue.OfTiers(tier).ToList();
        var starters = Formation.Default.Slots.Select(slot =>
        {
            var chosen = left.Find(one => one.Role == slot) ?? left.Find(one => one.Role.Line == slot.Line) ?? left[0];
            left.Remove(chosen);
            return new Card(chosen.Id);
        });
        return Team.Of(Formation.Default, [.. starters, .. bench.Select(id => new Card(id))]);
    }
}
