using Kolvane.Game.Match.View;

namespace Kolvane.Game.Match.Hud;

/// <summary>
/// All that lies over the pitch. Names that end in team2 show the user and those in team1 the opponent, while
/// <see cref="goalscore1"/> counts the user's goals.
/// </summary>
public sealed partial class MatchHud : Canvas
{
    private readonly ClubPlate user = new(onRight: true);
    private readonly ClubPlate opponent = new(onRight: false);
    private readonly GoalCelebration celebration = new();

    /// <summary>The lowest layer, for the swipe area and the joystick.</summary>
    public Element Controls { get; } = new() { Both = Length.Fill };

    /// <summary>The layer of the face badges.</summary>
    public Element Badges { get; } = new() { Both = Length.Fill, IgnoresPointer = true };

    /// <summary>The layer of what a drill shows.</summary>
    public Element Drill { get; } = new() { Both = Length.Fill, IgnoresPointer = true };
    public PowLocator Powow { get; } = new() { Active = false };

    /// <summary>Both clubs and the score, without the clock.</summary>
    public Element Scoreboard { get; }
    public MatchClock timer { get; } = new();
    public Label goalscore1 { get; } = Score();
    public Label goalscore2 { get; } = Score();
    public Label GUser_team1 => opponent.Club;
    public Label GUser_team2 => user.Club;
    public Label GPower_team1 => opponent.Power;
    public Label GPower_team2 => user.Power;

    /// <summary>The badge of the team's power band.</summary>
    public Image GLogo_team1 => opponent.PowerBand;
    public Image GLogo_team2 => user.PowerBand;
    public Button Forfeit { get; }

    public Element ChansePop { get; }

    /// <summary>Its tint tells whose chance it is.</summary>
    public ChanceRibbon ChansePopBg { get; } = new();
    public Label CHtext { get; } = new OutlinedText(size: 27);

    /// <summary>Shown while the computer plays the user's side.</summary>
    public Element AIswitchON { get; } = Switch("بازی خودکار", "tactics", Theme.PillRim, shown: true);
    public Element AIswitchOFF { get; } = Switch("کنترل با شما", "boot", Theme.Gold, shown: false);

    /// <summary>The hint while the user touches nothing.</summary>
    public Element TransJoystick { get; } = Hints(explained: true);

    /// <summary>The hint while the user steers, which leaves more of the pitch in view.</summary>
    public Element TransJoystick2 { get; } = Hints(explained: false);

    /// <summary>Toasts start below the clock while the pitch shows.</summary>
    protected override void OnEnable() => ZelToast.Clearance = timer.Margin.Top + MatchClock.Tall + Theme.SmallGap;

    protected override void OnDisable() => ZelToast.Clearance = ZelToast.HeaderClearance;

    /// <summary>Puts the clubs' crests on the scoreboard and paints its halves in their shirt words.</summary>
    public void ShowClubs(int userLogo, string userShirt, int opponentLogo, string opponentShirt)
    {
        user.Show(userLogo, TeamColors.Of(userShirt).Ramp);
        opponent.Show(opponentLogo, TeamColors.Of(opponentShirt).Ramp);
    }

    /// <summary>Celebrates a goal of side 1 or 2, from the moment the ball is in the net.</summary>
    public void CelebrateGoal(int team) => celebration.Play(forUser: team == 1);
}
