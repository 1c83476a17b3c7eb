using Kolvane.Engine.Space;
using Kolvane.Engine.Ui;

namespace Kolvane.Game.Match.Hud;

/// <summary>The tackle marker: stars over the footballer who came off worse.</summary>
public sealed class PowLocator : Element
{
    public Object3D? loc { get; set; }
}
