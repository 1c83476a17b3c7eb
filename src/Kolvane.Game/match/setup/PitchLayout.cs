using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Setup;

/// <summary>Where the slots of a formation lie on the 3D pitch.</summary>
public static class PitchLayout
{
    /// <summary>A slot that stands out of its line on the squad page does so on the pitch too, by this factor.</summary>
    private const float Stagger = 1.5f;

    /// <summary>
    /// By <see cref="PlayerType"/>. Midfielders and forwards must stand nearer the halfway line than the opening push
    /// carries them, or their chance would end as it starts.
    /// </summary>
    private static readonly Line[] Lines =
    [
        new(Behind: 1.785f, Width: 0, BoardDepth: 0.09f),
        new(Behind: 1.1f, Width: 1.2f, BoardDepth: 0.33f),
        new(Behind: 0.55f, Width: 1.5f, BoardDepth: 0.6f),
        new(Behind: 0.15f, Width: 1.3f, BoardDepth: 0.88f),
    ];

    /// <summary>The user's slots in a formation, each with its place.</summary>
    public static (Ppos Slot, Vector3 Home)[] Player1FormPosInGame(string form) => Lay(form, team: 1);

    public static (Ppos Slot, Vector3 Home)[] Player2FormPosInGame(string form) => Lay(form, team: 2);

    private static (Ppos, Vector3)[] Lay(string form, int team) =>
        [.. Formation.Of(form).Slots.Select(slot => (slot, Home(slot, team)))];

    private static Vector3 Home(Ppos slot, int team)
    {
        var line = Lines[(int)slot.type];
        var advance = (slot.Depth - line.BoardDepth) * Stagger - line.Behind;
        return new Vector3((slot.Across - 0.5f) * line.Width, 0, advance) * Pitch.AttackSign(team);
    }

    /// <param name="Behind">How far behind the halfway line it stands.</param>
    /// <param name="Width">What the board's whole width becomes.</param>
    /// <param name="BoardDepth">Where it stands on the squad page's board.</param>
    private sealed record Line(float Behind, float Width, float BoardDepth);
}
