namespace Kolvane.Server.Squad;

/// <summary>The team's energy: the clock's refill, and the faster ones that the recovery complex sells.</summary>
internal sealed class RecoveryArea : Area
{
    private const int PoolCoins = 600;
    private const int DrinkDiamonds = 60;
    private const int ClinicRest = 2 * Calendar.Hour;

    private static readonly int[][] RecoveryComplex = Content.Read<int[][]>("city", "settings.ups.nrecover");
    private static readonly int[][] DressingRoom = Content.Read<int[][]>("city", "settings.ups.stadium.rakht");
    private static readonly Tariff Prices = Tariff.Of(Content.Read<int[]>("recovery", "settings.ups.reconums"));

    /// <summary>By the complex's level: the energy of the pool, of the massage and of the paid refills.</summary>
    private static readonly int[][] Yields =
    [
        .. Content
            .Read<JsonArray[]>("recovery", "settings.ups.recover")
            .Select(row => row.OfType<JsonArray>().Single().GetValues<int>().ToArray()),
    ];

    public override void CatchUp(Club club, World world) => club.Energy.Refill(world.Now, SecondsPerEnergy(club));

    public override JsonObject Sync(Club club, World world) =>
        new()
        {
            ["recn"] = club.Energy.Level,
            ["recmin"] = club.Energy.FullAt(SecondsPerEnergy(club)),
            ["recen"] = club.ClinicOpensAt,
            ["reccl"] = Json.Flag(world.Now < club.ClinicOpensAt),
            ["recl"] = 0,
        };

    [Command("recow")]
    private static string Refill(Request request)
    {
        if (request.Has("pid"))
            return CardCareArea.Refresh(request);

        var club = request.Club;
        var yields = Yields[club.Buildings.Levels["recover"]];
        if (request.Has("tii"))
            club.Energy.Add(Treat(request, yields));
        else
            Swim(club, yields[0], request.Now);
        return "ok";
    }

    [Command("recowen")]
    private static string Drink(Request request)
    {
        var energy = request.Club.Energy;
        Refusal.If(request.Now < energy.DrinkLastsUntil, "نوشابه انرژی زا هنوز فعال است");
        request.Club.Pay(Currency.Diamond, DrinkDiamonds);
        energy.Add(Energy.Max);
        energy.DrinkLastsUntil = request.Now + Calendar.Day;
        return "ok";
    }

    /// <summary>
    /// The pool freshens every card too, so it is open to a team whose energy is full; the one-card pool rests
    /// meanwhile.
    /// </summary>
    private static void Swim(Club club, int energy, long now)
    {
        club.Pay(Currency.Coin, PoolCoins);
        club.Energy.Add(energy);
        club.Team.Cards.ForEach(card => card.Energy = Card.Full);
        club.CardPoolOpensAt = now + CardCareArea.FacilityRest;
    }

    /// <summary>Takes the payment and returns the energy: what the tariff promises, or more in a better complex.</summary>
    private static int Treat(Request request, int[] yields)
    {
        var club = request.Club;
        Refusal.If(club.Energy.Level == Energy.Max, "انرژی شما حداکثر است");
        switch (request.OneOf("tii", "vid", "coin", "dim"))
        {
            case "vid":
                club.WatchAdvert(request.Calendar.Today, request.Now);
                return Math.Max(Prices.MassageEnergy, yields[1]);
            case "coin":
                Refusal.If(request.Now < club.ClinicOpensAt, "کلینیک هنوز آماده نیست");
                club.Pay(Currency.Coin, Prices.ClinicCoins);
                club.ClinicOpensAt = request.Now + ClinicRest;
                club.CardPoolOpensAt = request.Now + CardCareArea.FacilityRest;
                return Math.Max(Prices.ClinicEnergy, yields[2]);
            default:
                club.Pay(Currency.Diamond, Prices.Diamonds);
                return Math.Max(Prices.DiamondEnergy, yields[2]);
        }
    }

    /// <summary>Two buildings promise a time for a free point; the shorter one holds.</summary>
    private static int SecondsPerEnergy(Club club) =>
        Calendar.Minute
        * Math.Min(RecoveryComplex[club.Buildings.Levels["recover"]][1], DressingRoom[club.Buildings.Stadium[0]][1]);

    private sealed record Tariff(int MassageEnergy, int ClinicEnergy, int ClinicCoins, int DiamondEnergy, int Diamonds)
    {
        public static Tariff Of(int[] row) => new(row[0], row[1], row[2], row[3], row[4]);
    }
}
