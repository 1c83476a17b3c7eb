using Kolvane.Game.Core;

namespace Kolvane.Game.Community.Leagues;

/// <summary>One league of the registration screen.</summary>
public sealed partial class LigRegItem : Column
{
    private const int FirstReminderId = 31951;
    private const int ReminderCount = 11;
    private const int KickOffHour = 19;

    /// <summary>After this hour the first match is the next day's.</summary>
    private const int LastEntryHour = 17;

    public int ligNum { get; }

    /// <summary>Registers at once, with no question and no reminders, as the tutorial does.</summary>
    public void Reg() => LeagueRegPopup.instace.Register(ligNum, onAccepted: null);

    /// <summary>Schedules a reminder for the kick-off of each of the coming days.</summary>
    public static void SetNotifs()
    {
        var now = CurrentMillis.LocalNow;
        var untilKickOff = TimeSpan.FromSeconds(
            Math.Round((TimeSpan.FromHours(KickOffHour) - now.TimeOfDay).TotalSeconds)
        );
        var firstDay = now.Hour > LastEntryHour ? 1 : 0;
        for (var k = 0; k < ReminderCount; k++)
            Reminders.Schedule(
                FirstReminderId + k,
                untilKickOff + TimeSpan.FromDays(firstDay + k),
                "Kolvane - نتیجه بازی",
                "بازی لیگ انجام شد ، برای دیدن نتیجه کلیک کن",
                icon: "clock"
            );
    }

    private void Confirm()
    {
        var screen = LeagueRegPopup.instace;
        if (!screen.sending)
            ZelPlugins.instace.ShowSimplePopup22(
                "تاییدیه ثبت نام",
                ZelPrefs.instace.Ligregtexts[ligNum].Text,
                "ثبت نام",
                "انصراف",
                () => screen.Register(ligNum, SetNotifs)
            );
    }
}
