namespace Kolvane.Server.Clubs;

/// <summary>A player's club, stored as one JSON document. Each area keeps its own half in its folder.</summary>
public sealed partial class Club
{
    public int Id { get; init; }

    public long FoundedAt { get; init; }

    public string Name { get; set; } = "";

    public int Logo { get; set; }

    public bool Banned { get; set; }

    public Team Team { get; set; } = new();

    /// <summary>What the clock has brought the club, oldest first, until a sync has told the player of it.</summary>
    public List<string> News { get; init; } = [];

    /// <summary>Team power: the line-up's, and the bonus of the training items.</summary>
    public int Power => Team.Power + TrainingItems.Bonus;

    /// <summary>The club as other clubs meet it.</summary>
    public Rival AsRival() => new(Id, Name, Logo, Team, Power);
}
