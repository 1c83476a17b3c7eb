using Kolvane.Engine.Scenes;
using Kolvane.Engine.Ui;

namespace Kolvane.Game.Match.Board;

/// <summary>
/// The small 2D field on which two teams play by themselves for as long as it is shown. It fits the box that it is
/// given (about 3 wide to 2 high). It also holds the score of the 3D match, which its own play never changes.
/// </summary>
public sealed partial class GManager : Element
{
    public static GManager instace => Published<GManager>.Instance;

    /// <summary>The user's goals in the 3D match.</summary>
    public int Goals1 { get; set; }

    /// <summary>The opponent's goals in the 3D match.</summary>
    public int Goals2 { get; set; }

    /// <summary>What a forfeit does to the field: stops it, sends everyone home and clears the score.</summary>
    public void Abandon() => Goals1 = Goals2 = 0;

    protected override void Awake() => Publish(this);
}
