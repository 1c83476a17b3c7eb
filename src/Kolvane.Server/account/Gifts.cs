/*
 * Pays a club for logging in, rating the game and following the banner, and keeps its review.
 * Amounts come from content read once into static fields, while what has been paid is remembered
 * on the club. Each reward is checked against that memory before paying and recorded after it, so
 * a new reward needs both steps.
 */
namespace Kolvane.Server.Account;

/// <summary>What a player said of the game.</summary>
public sealed record Review(int Stars, string Text);

/// <summary>The login bonus, and the rewards for a rating and for following the banner.</summary>
internal static class Gifts
{
    private static readonly Bonus[] BonusDays = Content.Read<Bonus[]>("account", "bonusDays");
    private static readonly int BannerId = Content.Read<int>("account", "settings.bannerid");
    private static readonly int BannerCoins = Content.Read<int>("account", "settings.bannercoin");
    private static readonly Dictionary<string, RatingReward> RatingRewards = Content.Read<
        Dictionary<string, RatingReward>
    >("account", "ratingRewards");

    /// <summary>The day of the ladder that is open: 0 for none today, and one past the last when all are collected.</summary>
    [Command("fbon")]
    private static object OpenDay(Request request) =>
        request.Club.BonusCollectedOn == request.Calendar.Today && request.Club.BonusDays < BonusDays.Length
            ? 0
            : request.Club.BonusDays + 1;

    [Command("fbonrun")]
    private static string CollectBonus(Request request)
    {
        var (club, day) = (request.Club, request.Int("bd", 1, BonusDays.Length));
        // OpenDay returns a boxed int, hence Equals. With 3 days collected, the last one
        // yesterday, it gives 4, and day 4 pays entry 3 of the array. Once today's is collected it
        // gives 0, below the lowest day accepted here; after the last day it gives one past the
        // highest. Missed days do not set the ladder back.
        Refusal.Unless(day.Equals(OpenDay(request)), "جایزه امروز را گرفته اید");
        club.Earn(BonusDays[day - 1].Currency, BonusDays[day - 1].Amount);
        (club.BonusDays, club.BonusCollectedOn) = (day, request.Calendar.Today);
        return "ok";
    }

    [Command("nazcoin")]
    private static string RewardRating(Request request)
    {
        // The choice is limited to the table's own keys, which the lookup relies on.
        var (club, reward) = (request.Club, RatingRewards[request.OneOf("dim", RatingRewards.Keys)]);
        Refusal.If(club.RatingRewardPaid, "جایزه نظر دادن را قبلا گرفته اید");
        Refusal.If(club.MatchesPlayed < reward.Matches, "هنوز زمان این جایزه نرسیده است");
        club.Earn(Currency.Diamond, reward.Diamonds);
        // One flag covers all the rating rewards, so taking any of them closes the others.
        club.RatingRewardPaid = true;
        return "ok";
    }

    [Command("fanz")]
    private static string KeepReview(Request request)
    {
        // A later review replaces the earlier one.
        request.Club.Review = new(request.Int("star", 0, 5), request.Text("nazar"));
        return "ok";
    }

    [Command("bannercoin")]
    private static string RewardBanner(Request request)
    {
        // Only the last paid banner is remembered, so a new id in the content opens the reward
        // again.
        Refusal.If(request.Club.BannerPaid == BannerId, "جایزه این بنر را قبلا گرفته اید");
        request.Club.Earn(Currency.Coin, BannerCoins);
        request.Club.BannerPaid = BannerId;
        return "ok";
    }

    [Page("/banner.webp")]
    private static IResult BannerPicture(Request request) =>
        Content.Open("banner.webp") is { } picture ? Results.Stream(picture, "image/webp") : Results.NotFound();

    private sealed record Bonus(Currency Currency, int Amount);

    private sealed record RatingReward(int Matches, int Diamonds);
}
