/*
 * Marks the collected days of the login bonus and lets the player collect the open one. Both come
 * from stored counters, "bds" and "bd", read when the popup starts. A tap posts the day, and
 * whatever the reply, the user data is synced, the open day is asked for again and the popup
 * closes.
 */
namespace Kolvane.Game.Home.Bonus;

/// <summary>The five-day ladder of the login bonus.</summary>
public sealed partial class BonusPopup : ZelPopup
{
    private const float PulseSeconds = 0.6f;

    protected override void Start()
    {
        base.Start();
        init();
    }

    private static void AnimBt(Element day) =>
        day.ScaleTo(1.2f, PulseSeconds)
            .Eased(Ease.OutCubic)
            .OnComplete(() => day.ScaleTo(1.1f, PulseSeconds).Eased(Ease.InQuad).OnComplete(() => AnimBt(day)));

    private void init()
    {
        // With bds = 2 and bd = 3, the first two days are marked and Bones[2] opens; with bd = 2,
        // none opens.
        var (collected, open) = (ZelPrefs.instace.GetInt("bds"), ZelPrefs.instace.GetInt("bd"));
        foreach (var day in Bones.Take(collected))
            day.MarkCollected();
        // The last open day is still remembered after it was collected.
        if (open <= collected || open > Bones.Length)
            return;
        Bones[open - 1].Open(() => Collect(open));
        AnimBt(Bones[open - 1]);
    }

    private void Collect(int day)
    {
        // Cleared before the request, so that a second tap cannot post the same day again.
        Bones[day - 1].OnClick = null;
        ZelConnect.instace.POST(
            new Form("fbonrun").With("bd", day).WithDevice(),
            reply => OnCollected(reply, day),
            loading: true
        );
    }

    private void OnCollected(Json reply, int day)
    {
        HomeManager.instace.NewDailyBonus.Active = false;
        ZelConnect.instace.SyncUserData(null, loading: true);
        ZelConnect.instace.CheckDailyBonus();
        Exit();
        if (!reply.IsRefusal)
            Bones[day - 1].MarkCollected();
    }
}

public static class BonusPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowBonusPopup() => plugins.Open(new BonusPopup());
    }
}
