namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    private static readonly int DailyAdverts = Content.Read<int>("account", "settings.maxv");

    /// <summary>The day of the last rewarded advert, and how many there were on that day.</summary>
    public int AdvertsOn { get; set; }
    public int Adverts { get; set; }

    public int AdvertsWatched(int today) => AdvertsOn == today ? Adverts : 0;

    /// <summary>Counts a rewarded advert. As in the game, only a count above the day's limit refuses it.</summary>
    public void WatchAdvert(int today)
    {
        Refusal.If(AdvertsWatched(today) > DailyAdverts, "شما حداکثر تعداد تبلیغ روزانه را مشاهده کردید");
        (Adverts, AdvertsOn) = (AdvertsWatched(today) + 1, today);
    }
}
