namespace Kolvane.Game.Match.Controller;

/// <summary>Whoever a match is played for: it sets the odds, keeps the score and takes over at the final whistle.</summary>
public interface IMatchMode
{
    /// <summary>The percentage of the chances that go to side 1.</summary>
    int ChanceShare { get; }

    /// <summary>Records a goal, and returns how many the scoring side now has.</summary>
    int CountGoal(int team);

    /// <summary>Side 1 played a pass.</summary>
    void CountPass();

    /// <summary>Side 1's keeper got to the ball.</summary>
    void CountCatch();

    /// <summary>A back of side 1 won a tackle.</summary>
    void CountWonTackle();

    void EndGame();
}
