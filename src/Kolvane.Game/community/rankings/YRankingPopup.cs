/*
 * Loads the fan ranking when the popup starts and spreads the reply over the podium and the list.
 * LoadRank may be called again: it ignores calls while a request is pending, and a new reply
 * replaces the old records.
 */
namespace Kolvane.Game.Community.Rankings;

/// <summary>The year's ranking by fans: a podium, the rest of the top, and the clubs around the player's own.</summary>
public sealed partial class YRankingPopup : ZelPopup
{
    private bool sending;

    public void LoadRank()
    {
        if (sending)
            return;
        sending = true;
        RankingScript.Post("fanrrrr", OnRanking);
    }

    protected override void Start()
    {
        base.Start();
        LoadRank();
    }

    private void OnRanking(Json reply)
    {
        // Comes before the early returns, so that a refusal or "wait" still allows another load.
        sending = false;
        if (reply.IsRefusal)
            return;
        if (reply.Lenient["stat"].Is("wait"))
        {
            Toast.Plain("فعلا تعداد بازیکنان رتبه بندی کم است");
            return;
        }

        var (top, around) = (RankingRow.All(reply["r1t10"]), RankingRow.All(reply["3u3"]));
        podium.Show(top, AwardOf);
        // Ranks are given before the podium's three are skipped, so the list begins at 4. The
        // clubs around the player count up from "3u3r": 40 gives 40, 41, 42. The separator is
        // added even when one of the groups is empty.
        list.Fill([
            .. top.Select((row, index) => new YRankItemData(index + 1, row)).Skip(Podium.Places),
            YRankItemData.Separator,
            .. around.Select((row, index) => new YRankItemData(reply["3u3r"].Int + index, row)),
        ]);
    }
}

public static class YRankingPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowYRankingPopup() => plugins.Open(new YRankingPopup());
    }
}
