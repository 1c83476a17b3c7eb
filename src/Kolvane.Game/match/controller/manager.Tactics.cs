namespace Kolvane.Game.Match.Controller;

// Both sides' tactics: element 0 is side 1's and element 1 side 2's.
public sealed partial class manager
{
    /// <summary>With method 1 forwards may also pass a little backwards.</summary>
    public int[] atkmethod { get; } = [1, 1];

    /// <summary>With method 1 midfielders look for a forward less often.</summary>
    public int[] midmethod { get; } = [1, 1];

    /// <summary>With method 1 backs pass among themselves more often.</summary>
    public int[] defmethod { get; } = [1, 1];

    /// <summary>Trades shooting for tackling.</summary>
    public float[] press { get; } = [1, 1];

    /// <summary>The higher, the more passes go to the next line.</summary>
    public float[] style { get; } = [1, 1];

    /// <summary>Trades body strength for speed.</summary>
    public float[] running { get; } = [1, 1];

    /// <summary>Trades dribbling for pass power.</summary>
    public float[] passing { get; } = [1, 1];

    /// <summary>How far a passer looks: 1 far, 2 near, anything else between.</summary>
    public int[] passstyle { get; } = [1, 1];
}
