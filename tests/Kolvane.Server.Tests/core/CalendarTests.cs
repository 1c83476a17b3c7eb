using Kolvane.Server.Core;

namespace Kolvane.Server.Tests.Core;

public sealed class CalendarTests
{
    [Fact]
    public void The_day_and_the_week_turn_at_local_midnight_on_Friday_night()
    {
        var offset = TimeSpan.FromHours(3.5);
        var zone = TimeZoneInfo.CreateCustomTimeZone("home", offset, null, null);
        var midnight = new DateTimeOffset(2026, 1, 10, 0, 0, 0, offset).ToUnixTimeSeconds();
        var (friday, saturday) = (new Calendar(midnight - 1, zone), new Calendar(midnight, zone));

        Assert.Equal((friday.Today + 1, friday.Week + 1), (saturday.Today, saturday.Week));
        Assert.Equal((midnight, midnight), (friday.EndOfDay, friday.EndOfWeek));
        Assert.Equal(midnight + 7 * Calendar.Day, saturday.EndOfWeek);
    }
}
