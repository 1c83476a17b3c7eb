using static Kolvane.Game.Squad.Formations.PlayerRule;

namespace Kolvane.Game.Squad.Formations;

/// <summary>How positions fall into lines, and what the lines are called.</summary>
public static class Roles
{
    private static readonly string[] LineTitles = ["دروازه‌بان", "مدافع", "هافبک", "مهاجم"];

    extension(PlayerRule rule)
    {
        public PlayerType Line =>
            rule switch
            {
                GK => PlayerType.GK,
                RB or LB or CB => PlayerType.BK,
                ST or RW or LW or CF => PlayerType.FW,
                _ => PlayerType.MD,
            };
    }

    extension(PlayerType line)
    {
        /// <summary>The Persian word for a player of this line.</summary>
        public string Title => LineTitles[(int)line];
    }
}
