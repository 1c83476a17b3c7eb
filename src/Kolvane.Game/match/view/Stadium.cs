using Kolvane.Engine.Space;

namespace Kolvane.Game.Match.View;

/// <summary>All that stands still round a match: light, grass, markings, goals, boards and the crowd.</summary>
public sealed class Stadium : Object3D;
