/*
 * Builds the 2D field and fits it to its box. The constructor puts both teams and then the ball on
 * the turf, which is laid out at its natural size and only scaled, so that positions stay in the
 * same units whatever the box. Each footballer is made from a formation slot, a home marker and
 * his side's row in Sides.
 */
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Board;

public sealed partial class GManager
{
    private static readonly Vector2 NaturalSize = Field.Size * Field.Zoom;

    /// <summary>
    /// Indexed by team number less one, so the order of the rows decides which team plays which
    /// way.
    /// </summary>
    private static readonly (string Formation, int Strategy, SKColor Shirt, SKColor KeeperShirt)[] Sides =
    [
        ("4-3-3", Team.Possession, new(0xFF1F6BF0), new(0xFF19CFC4)),
        ("4-4-2", Team.WingPlay, new(0xFFF0303F), new(0xFFFFC928)),
    ];

    private readonly Image turf = new(Picture.Load("board/field"))
    {
        Width = NaturalSize.X,
        Height = NaturalSize.Y,
        Floats = true,
    };

    public GManager()
    {
        Add(turf);
        Players = [.. FieldTeam(1), .. FieldTeam(2)];
        Balls = turf.Add(new BallPiece()).Attach(new Ball(this));
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        // The natural size is 408 by 252, so a room of 204 by 252 gives a fit of 0.5 and a board
        // of 204 by 126. Without a set width or height the board shrinks but doesn't grow, and an
        // unbounded room leaves it at its natural size.
        var fit = FitIn(room);
        var sized = Width != Length.Auto || Height != Length.Auto;
        return NaturalSize * (sized && float.IsFinite(fit) ? fit : Math.Min(fit, 1));
    }

    protected override void ArrangeContent(Vector2 place, Vector2 size) => turf.Scale = new Vector2(FitIn(size));

    private static float FitIn(Vector2 room) => Math.Min(room.X / NaturalSize.X, room.Y / NaturalSize.Y);

    private IEnumerable<Player> FieldTeam(int team)
    {
        var slots = turf.Add(new Element { Components = [new TForm(team)] });
        foreach (var (index, slot) in Formation.Of(Sides[team - 1].Formation).Slots.Index())
        {
            var home = slots.Add(new Marker { Position = EndOf(team).PlaceOf(slot) });
            // Ids run on from team 1 to team 2 and start at 1, which leaves 0 free to mean nobody
            // in Defa_Seeker.
            yield return Footballer(team, id: (team - 1) * Formation.SlotCount + index + 1, slot, home);
        }
    }

    private Player Footballer(int team, int id, Ppos slot, Marker home)
    {
        var (side, looks, keeper) = (Sides[team - 1], Appearance.Of(id), slot.type == PlayerType.GK);
        var figure = keeper
            ? new playerim(looks, side.KeeperShirt, Theme.White)
            : new playerim(looks, side.Shirt, looks.Skin);
        var footballer = new Player(this, home, figure)
        {
            team_Num = team,
            player_ID = id,
            player_Type = slot.type,
            player_Rule = slot.rule,
            strategy = side.Strategy,
            paskaristyle = 2,
            hafbak = 1,
            press = 100,
            // A keeper this quick and strong gathers every shot, so the board never seems to show a goal.
            SorAt = keeper ? 90 : 62,
            BodyPower = keeper ? 95 : 60,
            Dribl = 65,
            Defa = 60,
            Shoot = 70,
            Pass = 85,
        };
        turf.Add(figure).Attach(footballer);
        figure.Attach(new TPlayer(footballer));
        return footballer;
    }
}
