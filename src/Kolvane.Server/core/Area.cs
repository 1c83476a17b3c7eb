namespace Kolvane.Server.Core;

/// <summary>A feature's share of what all features do together. Every subclass is found and called; none keeps state.</summary>
public abstract class Area
{
    internal static readonly Area[] All =
    [
        .. typeof(Area)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Area)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<Area>(),
    ];

    /// <summary>Runs at every start of the server: creates the area's tables if they do not exist.</summary>
    public virtual void Prepare(World world) { }

    public virtual void ClubFounded(Club club, World world) { }

    public virtual void ClubDeleted(Club club, World world) { }

    /// <summary>Runs whenever a club is read: applies what the clock has done to it since.</summary>
    public virtual void CatchUp(Club club, World world) { }

    public virtual void MatchPlayed(Club club, PlayedMatch match, World world) { }

    /// <summary>The area's keys of the sync reply.</summary>
    public virtual JsonObject Sync(Club club, World world) => [];

    /// <summary>The area's keys of the settings reply, beyond the "settings" of its content file.</summary>
    public virtual JsonObject Settings(Request request) => [];
}
