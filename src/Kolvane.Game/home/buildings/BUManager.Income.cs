/*
 * Counts the coins waiting in each earning building and collects them. EarningCal turns the
 * seconds since the stored time into coins, keeps them in collect_coins and shows the button.
 * Collect_M posts that kept sum and restarts the clock without waiting for the reply; OnCollected
 * puts the old time back if the server refuses. SeedCollectionTimes must run before the first
 * count, since a stored time of 0 means that none was set.
 */
using Kolvane.Game.Tutorial;
using Kolvane.Game.Ui.Sound;

namespace Kolvane.Game.Home.Buildings;

// Income grows from each building's stored collection time, by the server's clock.
public sealed partial class BUManager
{
    /// <summary>
    /// A float, so that part of an hour is not lost to integer division.
    /// </summary>
    private const float SecondsPerHour = 3600;

    /// <summary>A new ticket office starts with so many seconds of income.</summary>
    private const int HeadStart = 1800;

    /// <summary>Up to this amount no collect button is shown.</summary>
    private const int Trifle = 100;

    private const int CollectionsTask = 24;
    private const int CollectionsWanted = 4;

    private static readonly Building[] Earners = [.. Building.All.Where(building => building.Earns)];

    /// <summary>What the next collection of each building pays.</summary>
    private readonly Dictionary<Building, int> collect_coins = [];

    /// <summary>The income of so many seconds, and whether it is worth a collect button.</summary>
    public static (int Coins, bool Worthwhile) Earning(int seconds, int hourly, int capacity)
    {
        // Halves round to the even number: 1800 seconds at 201 an hour make 100.5, so 100 coins,
        // which is not above Trifle and shows no button.
        var coins = (int)Math.Round((double)(seconds / SecondsPerHour * hourly), MidpointRounding.ToEven);
        return coins > Trifle ? (Math.Min(coins, capacity), true) : (coins, false);
    }

    /// <summary>
    /// The sum is the one from the last EarningCal, or 0 if none has run. The old time is read
    /// before it is overwritten, as both the form and a refusal need it.
    /// </summary>
    public void Collect_M(Building building)
    {
        var since = ZelPlayerPrefs.GetInt(TimeKey(building));
        var form = new Form("collll")
            .WithDevice()
            .With("col", collect_coins.GetValueOrDefault(building))
            .With("bu", building.Key)
            .With("tm", since);
        ZelConnect.instace.POST(form, reply => OnCollected(reply, building, since), loading: false);
        Sites[building].Collect?.Active = false;
        // Set before the reply, so that an EarningCal in between does not count the same seconds
        // again and bring the button back.
        ZelPlayerPrefs.SetInt(TimeKey(building), ZelPrefs.ServerTime);
        SoundManager.instace.PlaySound("CoinDrop", 1);
    }

    private static string TimeKey(Building building) => building.Key + "_time";

    private static void SeedCollectionTimes()
    {
        // Fills only missing times, so running it at each start keeps waiting income. At server
        // time 10000 the ticket office gets 8200, the others 10000.
        foreach (var building in Earners)
            if (ZelPlayerPrefs.GetInt(TimeKey(building)) == 0)
                ZelPlayerPrefs.SetInt(
                    TimeKey(building),
                    ZelPrefs.ServerTime - (building == Building.TicketOffice ? HeadStart : 0)
                );
    }

    private static void OnCollected(Json reply, Building building, int since)
    {
        ZelConnect.instace.SyncUserData(null, loading: false);
        if (reply.IsRefusal)
        {
            // The next EarningCal counts from the old time again, so the refused income is offered
            // once more.
            ZelPlayerPrefs.SetInt(TimeKey(building), since);
            return;
        }

        TaskManager.Advance(12, 13);
        if (TaskManager.instace.taskstep != CollectionsTask)
            return;
        // Counted in the preferences, so progress outlasts a restart: a stored 3 becomes 4 and
        // moves the task from 24 to 25.
        var collections = ZelPlayerPrefs.GetInt("coole") + 1;
        ZelPlayerPrefs.SetInt("coole", collections);
        if (collections >= CollectionsWanted)
            TaskManager.Advance(CollectionsTask, CollectionsTask + 1);
    }

    private void EarningCal()
    {
        foreach (var building in Earners)
        {
            // The row for the current level holds the hourly income at index 1 and the capacity at
            // index 2.
            var (row, button) = (building.Table[building.Level], Sites[building].Collect);
            var seconds = ZelPrefs.ServerTime - ZelPlayerPrefs.GetInt(TimeKey(building));
            var (coins, worthwhile) = Earning(seconds, row[1].Int, row[2].Int);
            collect_coins[building] = coins;
            button?.Collt.Text = $"{coins}";
            // Only ever shows the button; hiding it is left to Collect_M. A building at level 0
            // gets a sum but no button.
            if (worthwhile && building.Level >= 1)
                button?.Active = true;
        }
    }
}
