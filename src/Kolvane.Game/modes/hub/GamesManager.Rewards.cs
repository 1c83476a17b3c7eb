/*
 * Sends the claim behind each collect button, then brings the client back in line with the server.
 * A handler picks the reward slot, the command and what to report, and goes through CollectAmounts
 * for coins and diamonds or CollectCard for a card. Both end in Collect, which lowers the slot,
 * posts the form and syncs user data whatever the answer, after which reload refills the hub.
 */
using Kolvane.Game.Home;
using Kolvane.Game.Modes.Hub.Panels;

namespace Kolvane.Game.Modes.Hub;

// The collect buttons. Each form says what its panel showed; the server pays by its own books.
public sealed partial class GamesManager
{
    /// <summary>
    /// reload walks this list to lower each button while it waits for the hub reply, so a slot left
    /// out would keep its old button up.
    /// </summary>
    private RewardSlot[] Rewards =>
        [
            DailyMatchReward,
            FriendMatchReward,
            WeeklyChallengeReward,
            LigMatchReward,
            PlayerMatch.Reward,
            DailyChallengeReward,
        ];

    public void DailyMatch_Bardasht() => CollectAmounts(DailyMatchReward, Claim("dailycoc", DailyMatchRewardCoin));

    public void FriendMatch_Bardasht() => CollectAmounts(FriendMatchReward, Claim("frindcoc", FriendMatchRewardCoin));

    public void WeeklyChallenge_Bardasht() =>
        CollectAmounts(
            WeeklyChallengeReward,
            Claim("weekcoc", WeeklyChallengeCoinReward).With("doo", WeeklyChallengeDiamondReward.Value)
        );

    public void DailyChallenge_Bardasht() =>
        CollectAmounts(
            DailyChallengeReward,
            Claim("daycoc", DailyChallengeCoinReward).With("doo", DailyChallengeDiamondReward.Value)
        );

    public void LigMatch_Bardasht() => CollectCard(LigMatchReward, "ligcoc", gdata["ligm"]["reward"], null);

    /// <summary>
    /// The goal count goes to zero only after the server accepts, so a refused claim keeps the
    /// goals and reload can offer the card again.
    /// </summary>
    public void PlayerMatch_Bardasht() =>
        CollectCard(
            PlayerMatch.Reward,
            "owncoc",
            gdata["ownplayer"]["data"][0],
            () => ZelPlayerPrefs.SetInt(GoalCount, 0)
        );

    private static Form Claim(string command, Amount coins) => new Form(command).WithDevice().With("coo", coins.Value);

    private void CollectAmounts(RewardSlot reward, Form claim) =>
        Collect(reward, claim, () => reward.Bardashted = true, reload);

    private void CollectCard(RewardSlot reward, string command, Json card, Action? paid) =>
        Collect(
            reward,
            new Form(command).WithDevice().With("polo", card.Text),
            paid,
            () =>
            {
                HomeManager.instace.SetTeamForms();
                reload();
            }
        );

    private static void Collect(RewardSlot reward, Form claim, Action? paid, Action synced)
    {
        // Lowered before the request, so a second tap cannot post the same claim while the first
        // is still pending.
        reward.Due = false;
        ZelConnect.instace.POST(claim, OnReply, loading: true);

        void OnReply(Json reply)
        {
            if (!reply.IsRefusal)
            {
                Toast.Good("جایزه اضافه شد");
                paid?.Invoke();
            }
            ZelConnect.instace.SyncUserData(synced, loading: true);
        }
    }
}
