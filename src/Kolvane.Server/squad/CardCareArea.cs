/*
 * Keeps the energy and readiness of a club's cards between 0 and full. Matches lower both for the
 * eleven, while rest gives energy to every card when the club is caught up. Readiness comes back
 * here through aerobics alone, which costs energy. Aerobics and the pool each have one opening
 * time per club, so using either on one card closes it for the others.
 */
namespace Kolvane.Server.Squad;

/// <summary>A single card's energy and readiness: matches wear them down, and rest and the facility bring them back.</summary>
internal sealed class CardCareArea : Area
{
    private const int MatchEnergy = 8;
    private const int MatchReadiness = 3;
    private const int SecondsPerRestPoint = 3 * Calendar.Minute;
    private const int SessionCoins = 500;
    private const int AerobicsReadiness = 30;
    private const int AerobicsEnergy = 15;
    private const int PoolEnergy = 50;
    private const int MassageDiamonds = 20;

    /// <summary>Aerobic training and the pool each rest for so long after they were used, whichever card it was.</summary>
    public const int FacilityRest = 2 * Calendar.Hour;

    /// <summary>
    /// Rest is counted from this mark, so a new club must not start with it at zero.
    /// </summary>
    public override void ClubFounded(Club club, World world) => club.CardsRestedAt = world.Now;

    public override void CatchUp(Club club, World world)
    {
        var points = Math.Max(0, world.Now - club.CardsRestedAt) / SecondsPerRestPoint;
        // Moves on by whole points only, so the remainder counts next time: 7 minutes give 2
        // points and move the mark by 6.
        club.CardsRestedAt += points * SecondsPerRestPoint;
        club.Team.Cards.ForEach(card => card.Energy = Changed(card.Energy, points));
    }

    public override void MatchPlayed(Club club, PlayedMatch match, World world)
    {
        foreach (var card in club.Team.Eleven)
            (card.Energy, card.Readiness) = (
                Changed(card.Energy, -MatchEnergy),
                Changed(card.Readiness, -MatchReadiness)
            );
    }

    /// <summary>The one-card form of "recow": the massage where the form offers diamonds, and the pool otherwise.</summary>
    public static string Refresh(Request request)
    {
        // The amount sent only selects the massage; the price is the fixed one below.
        var (club, massage) = (request.Club, request.Int("diam") > 0);
        var card = club.Team.Owned(request.Int("pid"));
        Refusal.If(card.Energy == Card.Full, "انرژی این بازیکن کامل است");
        if (!massage)
        {
            Refusal.If(request.Now < club.CardPoolOpensAt, "استخر هنوز آماده نیست");
            club.CardPoolOpensAt = request.Now + FacilityRest;
        }

        club.Pay(massage ? Currency.Diamond : Currency.Coin, massage ? MassageDiamonds : SessionCoins);
        // Adding a full card's worth fills it from any level, since the sum is capped.
        card.Energy = Changed(card.Energy, massage ? Card.Full : PoolEnergy);
        return "ok";
    }

    [Command("tamrr")]
    private static string Exercise(Request request)
    {
        var card = request.Club.Team.Owned(request.Int("pid"));
        Refusal.If(card.Readiness == Card.Full, "آمادگی این بازیکن کامل است");
        // This check keeps the plain subtraction below from going under zero.
        Refusal.If(card.Energy < AerobicsEnergy, "انرژی این بازیکن برای تمرین کافی نیست");
        Refusal.If(request.Now < request.Club.AerobicsOpensAt, "تمرین هوازی هنوز آماده نیست");
        request.Club.AerobicsOpensAt = request.Now + FacilityRest;
        request.Club.Pay(Currency.Coin, SessionCoins);
        (card.Energy, card.Readiness) = (card.Energy - AerobicsEnergy, Changed(card.Readiness, AerobicsReadiness));
        return "ok";
    }

    /// <summary>
    /// Clamps as a long before the cast, so a very long rest cannot overflow.
    /// </summary>
    private static int Changed(int value, long by) => (int)Math.Clamp(value + by, 0, Card.Full);
}
