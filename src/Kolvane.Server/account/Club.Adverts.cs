namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    private static readonly int DailyAdverts = Content.Read<int>("account", "settings.maxv");

    /// <summary>The day of the last rewarded advert, and how many there were on that day.</summary>
    public int AdvertsOn { get; set; }
    public int Adverts { get; set; }

    /// <summary>The advert last handed to the club and when; 0 once it has been paid for.</summary>
    public int AdvertServed { get; set; }
    public long AdvertServedAt { get; set; }

    public int AdvertsWatched(int today) => AdvertsOn == today ? Adverts : 0;

    public void ServeAdvert(int number, long now) => (AdvertServed, AdvertServedAt) = (number, now);

    /// <summary>
    /// Counts a rewarded advert: one that was handed out and not yet paid for. As in the game, only a count above the
    /// day's limit refuses it.
    /// </summary>
    public void WatchAdvert(int today, long now)
    {
        Refusal.If(AdvertServed == 0, "تبلیغی برای جایزه دیده نشده است");
        Refusal.If(now < AdvertServedAt + ShortestAdvert, "تبلیغ هنوز تمام نشده است");
        Refusal.If(AdvertsWatched(today) > DailyAdverts, "شما حداکثر تعداد تبلیغ روزانه را مشاهده کردید");
        (Adverts, AdvertsOn, AdvertServed) = (AdvertsWatched(today) + 1, today, 0);
    }

    /// <summary>No advert can be watched to its end in less time than this, in seconds.</summary>
    private const int ShortestAdvert = 5;
}
