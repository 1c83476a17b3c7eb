using Kolvane.Engine.Ui;

namespace Kolvane.Game.Match.Hud;

/// <summary>
/// All that lies over the pitch. Names that end in team2 show the user and those in team1 the opponent, while
/// <see cref="goalscore1"/> counts the user's goals.
/// </summary>
public sealed partial class MatchHud : Canvas
{
    public MatchHud()
        : base("Match", order: 0) =>
        AddRange([
            Controls,
            Badges,
            Powow,
            Scoreboard,
            timer,
            ChansePop,
            AIswitchON,
            AIswitchOFF,
            TransJoystick,
            TransJoystick2,
            Forfeit,
        ]);

    /// <summary>The lowest layer, for the swipe area and the joystick.</summary>
    public Element Controls { get; } = new() { Both = Length.Fill };

    /// <summary>The layer of the face badges.</summary>
    public Element Badges { get; } = new() { Both = Length.Fill, IgnoresPointer = true };
    public PowLocator Powow { get; } = new() { Active = false };

    public Element Scoreboard { get; } = new();
    public MatchClock timer { get; } = new();
    public Label goalscore1 { get; } = new("0");
    public Label goalscore2 { get; } = new("0");
    public Label GUser_team1 { get; } = new();
    public Label GUser_team2 { get; } = new();
    public Label GPower_team1 { get; } = new();
    public Label GPower_team2 { get; } = new();

    /// <summary>The badge of the team's power band.</summary>
    public Image GLogo_team1 { get; } = new();
    public Image GLogo_team2 { get; } = new();
    public Button Forfeit { get; } = new();

    public Element ChansePop { get; } = new() { Active = false };

    /// <summary>Its tint tells whose chance it is.</summary>
    public Image ChansePopBg { get; } = new();
    public Label CHtext { get; } = new();

    /// <summary>Shown while the computer plays the user's side.</summary>
    public Element AIswitchON { get; } = new();
    public Element AIswitchOFF { get; } = new() { Active = false };

    /// <summary>The hint while the user touches nothing.</summary>
    public Element TransJoystick { get; } = new();

    /// <summary>The hint while the user steers.</summary>
    public Element TransJoystick2 { get; } = new() { Active = false };

    /// <summary>Puts the clubs' crests on the scoreboard and paints its halves in their shirt words.</summary>
    public void ShowClubs(int userLogo, string userShirt, int opponentLogo, string opponentShirt) =>
        Clubs = (userLogo, userShirt, opponentLogo, opponentShirt);

    /// <summary>Celebrates a goal of side 1 or 2, from the moment the ball is in the net.</summary>
    public void CelebrateGoal(int team) => Scorer = team;

    internal (int, string, int, string) Clubs { get; private set; }
    internal int Scorer { get; private set; }
}
