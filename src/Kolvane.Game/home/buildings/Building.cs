using Kolvane.Game.Squad.Packs;
using Kolvane.Game.Squad.Recovery;
using Kolvane.Game.Squad.Training;

namespace Kolvane.Game.Home.Buildings;

/// <summary>One of the city's ten buildings.</summary>
public sealed class Building
{
    public static readonly Building Stadium =
            new("stadium", "ورزشگاه", () => HomeManager.instace.OpenPage("startgame")),
        Training = new("train", "زمین تمرین", () => ZelPlugins.instace.ShowTrainingPopup()),
        Recovery = new("recover", "مجموعه ریکاوری", () => ZelPlugins.instace.ShowRecoveryPopup(), table: "nrecover"),
        Central = new("markazi", "ساختمان مرکزی", () => HomeManager.instace.OpenPage("team"), table: "center"),
        PublicRelations = new("pr", "روابط عمومی"),
        Transfers = new("transfer", "نقل و انتقالات", () => ZelPlugins.instace.ShowTransferPopup()),
        CoffeeShop = new("cafe", "کافی شاپ") { Earns = true },
        FastFood = new("fast", "فست فود") { Earns = true },
        SportsShop = new("shop", "فروشگاه ورزشی") { Earns = true },
        TicketOffice = new("tick", "بلیط فروشی") { Earns = true };

    private readonly Action? enter;
    private readonly string table;

    private Building(string key, string caption, Action? enter = null, string? table = null) =>
        (Key, Caption, this.enter, this.table) = (key, caption, enter, table ?? key);

    public static IReadOnlyList<Building> All { get; } =
    [Stadium, Training, Recovery, Central, PublicRelations, Transfers, CoffeeShop, FastFood, SportsShop, TicketOffice];

    /// <summary>Its name on the wire.</summary>
    public string Key { get; }

    public string Caption { get; }

    /// <summary>It earns coins by the hour.</summary>
    public bool Earns { get; private init; }

    public bool HasScreen => enter is not null;
    public int HighestLevel => Earns ? 10 : 5;

    /// <summary>0 while it is not built. The stadium's is that of its first part.</summary>
    public int Level => this == Stadium ? Levels[0].Int : Levels.Int;

    /// <summary>Its member of the club's buildings: a level, or the stadium's three.</summary>
    public Json Levels => ZelPrefs.instace.UserJson["buildings"][Key];

    /// <summary>A row for each level; for the stadium, such a table for each part.</summary>
    public Json Table => ZelPrefs.instace.Ups[table];

    public static Building? Find(string key) => All.FirstOrDefault(building => building.Key == key);

    public override string ToString() => Key;

    internal void Enter() => enter?.Invoke();
}
