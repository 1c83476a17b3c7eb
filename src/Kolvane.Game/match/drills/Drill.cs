using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Controls;
using Kolvane.Game.Match.Footballer;
using Kolvane.Game.Match.Hud;
using Kolvane.Game.Match.Setup;
using Kolvane.Game.Match.View;
using Kolvane.Game.Modes.Versus;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Drills;

/// <summary>A drill as it stands on the pitch: its footballers, targets and cones. It is built anew for each go.</summary>
public sealed class Drill : Node
{
    private const float SparringSkill = 58;

    /// <summary>Any logo of the red band.</summary>
    private const int SparringLogo = 22;

    private readonly manager match;
    private readonly Vector3[] starts;

    /// <param name="cards">The user's card ids, best first. When they run out, the first is used again.</param>
    public Drill(manager match, DrillPlan plan, IReadOnlyList<int> cards)
    {
        (this.match, Plan) = (match, plan);
        var logo = ZelPrefs.instace.GetInt("logo");
        var own = plan.Cards.Select((place, i) => Own(place, cards[i % cards.Count], Shirts.logo2Shirt(logo))).ToList();
        var others = plan.Opponents.Select((one, i) => Opponent(one, i, Shirts.logo2Shirt(logo, SparringLogo)));
        TrainPlayers = [.. own, .. others];
        starts = [.. TrainPlayers.Select(footballer => footballer.Position)];
        Endtrain = [.. plan.Targets.Select(place => Traintrigger.Target(place, plan.OpenColor))];
        Errortrain = [.. plan.Cones.Select(Traintrigger.Cone)];
        BadgeShows = new Element
        {
            Both = Length.Fill,
            Children = [.. own.Select(one => new BadgeLocator(match, one))],
        };
        Children = [.. TrainPlayers, .. Endtrain, .. Errortrain];
    }

    public DrillPlan Plan { get; }

    /// <summary>The user's footballers, and then the opponents.</summary>
    public IReadOnlyList<player> TrainPlayers { get; }

    /// <summary>The targets. The drill succeeds when all are reached.</summary>
    public IReadOnlyList<Traintrigger> Endtrain { get; }

    /// <summary>The obstacles.</summary>
    public IReadOnlyList<Traintrigger> Errortrain { get; }

    /// <summary>The face badges of the user's footballers, for the overlay.</summary>
    public Element BadgeShows { get; }

    /// <summary>From the ball to the first open target, as the user sees it: what the guides act out.</summary>
    public Vector2 WayOn()
    {
        for (var i = 0; i < Endtrain.Count; i++)
            if (!Endtrain[i].enter)
                return Screenwise.FromPitch((Endtrain[i].Position - match.ball.Position).Normalized);
        return Vector2.Zero;
    }

    /// <summary>Puts footballers and ball where an attempt starts.</summary>
    public void LineUp()
    {
        match.FreeBall();
        foreach (var (i, footballer) in TrainPlayers.Index())
        {
            footballer.JumpTo(footballer.destination = footballer.startpoint = starts[i]);
            footballer.Face(i == 0 ? Plan.Targets[0] : starts[0]);
        }
        match.ball.JumpTo(Ball.ball.OnGrass(starts[0] + (Plan.LooseBall ?? Vector3.Zero)));
        (match.team, match.target, match.trainCamDif, match.line.Active) = (1, null, Plan.Camera, false);
        if (Plan.LooseBall is null)
            TrainPlayers[0].Possess();
        match.SnapCamera(match.ballcammove + match.trainCamDif);
    }

    public void ClearTriggers()
    {
        foreach (var trigger in Endtrain.Concat(Errortrain))
            trigger.enter = false;
    }

    private player Own(Vector3 place, int card, string shirt)
    {
        var footballer = new player(match, team: 1)
        {
            Position = place,
            Training = true,
            // A forward runs along with the ball, where a midfielder waits for it.
            type = Plan.EndsInGoal ? PlayerType.FW : PlayerType.MD,
            skin = PlayerRecord.Owned(card)?.SkinWord ?? "",
            shirt = shirt,
        };
        KVGameManager.instace.SetPlayer2player(footballer, card);
        return footballer;
    }

    private player Opponent(Sparring sparring, int number, string shirt) =>
        new(match, team: 2)
        {
            Position = sparring.Place,
            Training = true,
            type = sparring.Line,
            maxspeed = sparring.Speed,
            Tackl = SparringSkill,
            Bodypower = SparringSkill,
            PlayerId = number,
            skin = Appearance.Of(number).SkinWord,
            shirt = shirt,
            Children = [new badgecontroller(Icon.Named(sparring.Line == PlayerType.GK ? "glove" : "warning"))],
        };
}
