using Kolvane.Engine.Space;

namespace Kolvane.Game.Match.View;

/// <summary>
/// The body of a footballer, with his shadow. It stands on its origin and faces +z; his height is its parent's scale.
/// </summary>
public sealed class FootballerModel : Object3D
{
    public FootballerModel() => AddRange([controllsign, head]);

    public FootballerAnimator animator { get; } = new();

    /// <summary>The ring round the footballer whom the user steers.</summary>
    public Object3D controllsign { get; } = new() { Active = false };

    /// <summary>Where the face badge is pinned.</summary>
    public Object3D head { get; } = new() { LocalPosition = new(0, Pitch.FootballerHeight, 0) };

    internal Outfit Outfit { get; private set; }

    /// <param name="playerId">Gives him the hair of his portrait.</param>
    public void Dress(string skin, string shirt, bool keeper, int playerId = 0) =>
        Outfit = new Outfit(skin, shirt, keeper, playerId);
}
