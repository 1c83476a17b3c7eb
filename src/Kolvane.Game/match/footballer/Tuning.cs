namespace Kolvane.Game.Match.Footballer;

/// <summary>The server's settings for the play.</summary>
/// <param name="defs">The chance, in percent, that a tackle between equals wins.</param>
/// <param name="defd">What each point of difference in skill adds to that.</param>
/// <param name="cdefs">Replaces <paramref name="defs"/> for side 2 while the user steers.</param>
/// <param name="cdefd">Replaces <paramref name="defd"/> likewise.</param>
/// <param name="cspenalti">The share of his speed that a steered footballer loses.</param>
/// <param name="cshpenalti">Taken off the speed of a steered footballer's shot.</param>
/// <param name="aishtz">Added to the speed of every other shot.</param>
/// <param name="longpcheck">Long passes, too, need a clear lane.</param>
public readonly record struct Tuning(
    float defs,
    float defd,
    float cdefs,
    float cdefd,
    float cspenalti,
    float cshpenalti,
    float aishtz,
    bool longpcheck
)
{
    public static Tuning FromSettings()
    {
        var settings = ZelPrefs.instace.Gconf;
        return new(
            settings["defs"].Float,
            settings["defd"].Float,
            settings["cdefs"].Float,
            settings["cdefd"].Float,
            settings["cspenalti"].Float,
            settings["cshpenalti"].Float,
            settings["aishtz"].Float,
            settings["longpcheck"].Int == 1
        );
    }
}
