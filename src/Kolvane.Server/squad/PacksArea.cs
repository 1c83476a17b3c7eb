/*
 * Sells packs and trades finished puzzles for their footballers. An order is a pack's code plus a
 * last letter for the currency, c for coins or d for diamonds; Open cuts that letter off to choose
 * between OpenCards and OpenBlack, and both pay through Charge. PuzzlePieces holds a count for
 * each puzzle until CollectPuzzle replaces it with Collected.
 */
namespace Kolvane.Server.Squad;

/// <summary>The three card packs, and the black pack whose pieces fill three puzzles.</summary>
internal sealed class PacksArea : Area
{
    private const string Black = "openbl";
    private const string SoldOut = "none";
    /// <summary>
    /// Stands in PuzzlePieces in place of a count, so a puzzle whose footballer was taken cannot
    /// pass as complete a second time.
    /// </summary>
    private const int Collected = -1;

    /// <summary>The footballers of the puzzles, who are not to be had in any other way.</summary>
    public static readonly int[] Featured = Content.Read<int[]>("packs", "settings.gconf.blplayers");

    /// <summary>
    /// The settings count from 1, so the puzzle at index 0 reads gconf.blmax1.
    /// </summary>
    private static readonly int[] PiecesNeeded = [.. Featured.Select((_, i) => Setting($"gconf.blmax{i + 1}"))];
    private static readonly int RareBronzeCards = Catalogue.OfTiers("bronze1").Count;

    private static readonly string[] Orders =
    [
        .. CardPack.All.Select(pack => pack.Code).Append(Black).SelectMany(code => new[] { code + "c", code + "d" }),
    ];

    public override JsonObject Sync(Club club, World world)
    {
        var keys = new JsonObject
        {
            ["cab"] = Locked("openb"),
            ["cas"] = Locked("opens"),
            ["cag"] = Locked("openg"),
            ["cabl"] = Locked(Black),
            ["bopen"] = club.Team.Cards.Count(card => card.Footballer.Tier == "bronze1"),
            ["bopenmax"] = RareBronzeCards - 1,
        };
        foreach (var (index, pieces) in club.PuzzlePieces.Index())
            keys[$"blp{index + 1}"] = pieces;
        return keys;

        // Charge records a day only for coin purchases under the one-a-day rule, so paying with
        // diamonds does not set this flag.
        int Locked(string code) => Json.Flag(club.PackBoughtOn.GetValueOrDefault(code) == world.Calendar.Today);
    }

    [Command("opencv")]
    private static string Open(Request request)
    {
        var order = request.OneOf("cardt", Orders);
        // Orders holds only the card packs and the black one, so a code that matches no card pack
        // means the black pack.
        return CardPack.All.FirstOrDefault(pack => pack.Code == order[..^1]) is { } cards
            ? OpenCards(request, order, cards)
            : OpenBlack(request, order);
    }

    [Command("blpackcol")]
    private static string CollectPuzzle(Request request)
    {
        var (club, puzzle) = (request.Club, request.Int("num", 1, Featured.Length) - 1);
        Refusal.Unless(club.PuzzlePieces[puzzle] >= PiecesNeeded[puzzle], "این پازل کامل نیست");
        club.Team.Sign(Featured[puzzle]);
        club.PuzzlePieces[puzzle] = Collected;
        return "ok";
    }

    private static string OpenCards(Request request, string order, CardPack pack)
    {
        var club = request.Club;
        // Both ends are excluded: steps 1 to 35 count as the tutorial.
        var inTutorial = club.TutorialStep is > 0 and < Club.LastTutorialStep;
        // With no card to give, the reply goes out before anything is charged.
        if ((inTutorial ? pack.TutorialCard : pack.Draw(club.Team, request.Random)) is not { } drawn)
            return SoldOut;

        // A tutorial that is resumed opens its pack again, and sees the same card for nothing.
        if (!club.Team.Owns(drawn.Id))
        {
            Charge(request, order, Setting(order), pack.OneADayForCoins);
            club.Team.Sign(drawn.Id);
        }

        return $"{drawn.Id}";
    }

    private static string OpenBlack(Request request, string order)
    {
        var club = request.Club;
        Refusal.Unless(club.Power >= Setting("gconf.blpmp"), "قدرت تیم شما برای این بسته کافی نیست");
        // The test for Collected is needed besides the count: as -1 it is below the pieces needed,
        // so a puzzle already cashed in would otherwise receive pieces again.
        var unfinished = Enumerable
            .Range(0, Featured.Length)
            .Where(i => club.PuzzlePieces[i] != Collected && club.PuzzlePieces[i] < PiecesNeeded[i])
            .ToList();
        if (unfinished.Count == 0)
            return SoldOut;

        // The order's last letter picks the price, so openblc reads gconf.blpc. Paying comes after
        // the sold-out check, so a club with no open puzzle is not charged.
        Charge(request, order, Setting("gconf.blp" + order[^1]), oneADayForCoins: true);
        var puzzle = request.Random.Pick(unfinished);
        club.PuzzlePieces[puzzle]++;
        return $"{puzzle + 1}";
    }

    private static void Charge(Request request, string order, int price, bool oneADayForCoins)
    {
        var (club, code, today) = (request.Club, order[..^1], request.Calendar.Today);
        var currency = order.EndsWith('c') ? Currency.Coin : Currency.Diamond;
        if (currency == Currency.Coin && oneADayForCoins)
        {
            // The day is compared before it is overwritten; the other way round, the first
            // purchase of a day would be refused too.
            Refusal.If(club.PackBoughtOn.GetValueOrDefault(code) == today, "این بسته را امروز با سکه خریده اید");
            club.PackBoughtOn[code] = today;
        }

        club.Pay(currency, price);
    }

    private static int Setting(string path) => Content.Read<int>("packs", "settings." + path);
}
