using Kolvane.Game.Home.Buildings;

namespace Kolvane.Game.Home.Upgrades;

/// <summary>One thing that a building gives at a level.</summary>
internal sealed record Stat(string Caption, string Value, bool InCoins = false)
{
    /// <summary>The caption of each facility's value, and what stands before and after that.</summary>
    private static readonly Dictionary<Building, (string Caption, string Before, string After)> Facilities = new()
    {
        [Building.PublicRelations] = ("دریافتی از اسپانسر", "+", "%"),
        [Building.Training] = ("فعالسازی ارتقای بازیکن در زمینه", "'", "'"),
        [Building.Recovery] = ("انرژی رایگان هر", "", " دقیقه"),
        [Building.Transfers] = ("حداکثر قدرت قابل جستجو", "", ""),
    };

    public static Stat[] OfEarner(Building building, Json row) =>
        [new("درآمد در ساعت", row[1].Text, InCoins: true), new("ظرفیت", row[2].Text, InCoins: true)];

    public static Stat[] OfFacility(Building building, Json row)
    {
        var (caption, before, after) = Facilities[building];
        return [new(ZelPlugins.Farsi(caption), ZelPlugins.Farsi(before + row[1].Text + after))];
    }
}
