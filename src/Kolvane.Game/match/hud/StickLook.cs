using System.Numerics;
using Kolvane.Engine.Ui;

namespace Kolvane.Game.Match.Hud;

/// <summary>The touch stick as it is drawn under a finger.</summary>
public sealed class StickLook : Element
{
    public const float Radius = 80;

    public StickLook() => Both = 2 * Radius;

    /// <summary>Where the handle is: each axis from -1 to 1, y up.</summary>
    public Vector2 Input { get; set; }
}
