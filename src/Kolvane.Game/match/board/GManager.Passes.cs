using Kolvane.Game.Modes.Hub;
using Kolvane.Game.Squad.Formations;
using Kolvane.Game.Ui.Sound;

namespace Kolvane.Game.Match.Board;

// Turns a footballer's decision to shoot or pass into the ball's flight.
public sealed partial class GManager
{
    private static readonly int[] rand1 = [-1, 1];

    private readonly List<Player> candidates = [];

    public void shoot(Player shooter)
    {
        shooter.have_ball = false;
        var goal = shooter.OpponentEnd;
        var across = World.Random.Pick(rand1) * (World.Random.Range(-0.1f, 0) + Half_Goal_Dist * shooter.Shoot / 100);
        Send(BallStatus.Shot, goal.Goal_Midpoint + new Vector2(0, across), shooter.Shoot / 10f * 1.4f, goal.Side);
        SoundManager.instace.PlaySound("FKick", 1);
    }

    /// <summary>Plays the ball on to the next line.</summary>
    public void pass(Player passer)
    {
        if (passer is { player_Type: not PlayerType.FW, strategy: <= PassRules.LastStrategy })
        {
            PassOut(passer, ForwardReceivers(passer));
            if (passer is { player_Type: PlayerType.MD, team_Num: 1 })
                SoundManager.instace.PlaySound("ST", 0.35f);
        }
        ReportTouch(passer, "kick1", 0.75f);
    }

    /// <summary>Plays the ball along the passer's own line.</summary>
    public void Inter_pass(Player passer)
    {
        if (PassRules.AlongLine(passer) is { } rules)
            PassOut(passer, GetPlayers(passer, passer.player_Type, rules));
        ReportTouch(passer, "kick2", 0.6f);
    }

    /// <summary>
    /// The team-mates of a line and roles who stand at a distance that suits the passer's style, or else all of them.
    /// The list is reused by the next call.
    /// </summary>
    public IReadOnlyList<Player> GetPlayers(Player passer, PlayerType line, PlayerRule[] rules)
    {
        Gather(passer, line, rules, byStyle: true);
        return candidates.Count > 0 ? candidates : Gather(passer, line, rules, byStyle: false);
    }

    /// <summary>Sounds a touch of the ball. Each of team 1's counts as a pass in the challenges.</summary>
    internal static void ReportTouch(Player footballer, string sound, float volume)
    {
        SoundManager.instace.PlaySound(sound, volume);
        if (footballer.team_Num == 1)
            GamesManager.instace.RunWhen_PlayersPass();
    }

    private IReadOnlyList<Player> ForwardReceivers(Player passer)
    {
        var nextLine = passer.player_Type + 1;
        return PassRules.DownFlank(passer, World.Random) is { } rules && GetPlayers(passer, nextLine, rules).Count > 0
            ? candidates
            : Gather(passer, nextLine, PassRules.Anyone, byStyle: false);
    }

    private List<Player> Gather(Player passer, PlayerType line, PlayerRule[] rules, bool byStyle)
    {
        candidates.Clear();
        for (var i = 0; i < Players.Count; i++)
        {
            var mate = Players[i];
            var fits = mate.team_Num == passer.team_Num && mate.player_Type == line && rules.Contains(mate.player_Rule);
            if (fits && mate != passer && (!byStyle || PassRules.SuitsStyle(passer, mate)))
                candidates.Add(mate);
        }
        return candidates;
    }

    /// <summary>Passes to one of the receivers. With none, the passer keeps the ball.</summary>
    private void PassOut(Player passer, IReadOnlyList<Player> receivers)
    {
        if (receivers.Count == 0)
            return;
        var aim = World.Random.Pick(receivers).Node.Position;
        var spread = 1.5f * (110 - passer.Pass) / 100;
        var error = new Vector2(World.Random.Range(-spread, spread), World.Random.Range(-spread, spread));
        Send(BallStatus.Passed, aim + error, passer.Pass / 15f);
        passer.have_ball = false;
        BallOwnerPlayer = null;
    }
}
