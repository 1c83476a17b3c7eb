namespace Kolvane.Game.Match.Board;

/// <summary>A team's tactics on the 2D field, of which each footballer carries a copy.</summary>
public abstract class Team : Component<Marker>
{
    public const int LongShots = 0;
    public const int LongBalls = 1;
    public const int Possession = 2;
    public const int WingPlay = 3;

    /// <summary>Attack: at 1 the forwards shoot from further out.</summary>
    public int hamle { get; set; }

    /// <summary>Midfield: at 1 the midfielders run up with the one who has the ball.</summary>
    public int hafbak { get; set; }

    /// <summary>Defence: at 0 only one defender chases the ball at a time.</summary>
    public int defa { get; set; }

    /// <summary>From 0 to 4; chooses who receives passes and how readily they are made.</summary>
    public int strategy { get; set; }

    /// <summary>Widens the range in which a midfielder chases.</summary>
    public int press { get; set; }

    /// <summary>Style: lowers the chance of a pass along the line.</summary>
    public int sabk { get; set; }

    /// <summary>Passing: raises the chance of a pass along the line.</summary>
    public int paskari { get; set; }

    /// <summary>0 for long passes, 1 for short and 2 for mixed.</summary>
    public int paskaristyle { get; set; }
}
