namespace Kolvane.Game.Match.Board;

/// <summary>A marker that is drawn. Its picture trails its place a little, which smooths the rules' sudden moves.</summary>
public abstract class Piece : Marker
{
    private const float CatchUpRate = 22;

    /// <summary>A move longer than this, in canvas units, is a placing and is shown at once.</summary>
    protected const float Leap = 3 * Field.Zoom;

    protected Piece() => (Anchor, Origin) = (Engine.Ui.Anchor.TopLeft, Engine.Ui.Anchor.Center);

    /// <summary>The share of the way that a picture catches up in this frame.</summary>
    protected static float CatchUp => 1 - MathF.Exp(-CatchUpRate * DeltaTime);

    protected override void Start() => Offset = Position * Field.Zoom;

    protected override void Update()
    {
        var place = Position * Field.Zoom;
        Offset = Vector2.Distance(Offset, place) > Leap ? place : Vector2.Lerp(Offset, place, CatchUp);
    }
}
