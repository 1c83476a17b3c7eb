using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Board;

/// <summary>Keeps a footballer's node named by his line and team, such as "Player_MD_2".</summary>
public sealed class TPlayer(Player ply) : Component
{
    private (PlayerType Line, int Team)? named;

    protected override void Update() => Rename();

    private void Rename()
    {
        if (named == (ply.player_Type, ply.team_Num))
            return;
        named = (ply.player_Type, ply.team_Num);
        Node.Name = $"Player_{ply.player_Type}_{ply.team_Num}";
    }
}
