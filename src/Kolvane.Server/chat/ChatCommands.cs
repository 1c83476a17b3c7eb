/*
 * Reads, writes and reports chat lines in the public room or in the sender's alliance room. RoomOf
 * picks the room and refuses clubs that are too weak or outside the alliance they name. Send
 * cleans and checks a line before storing it masked, and Report collects complaints on the
 * reported club until Ban shuts it out for a time. The ban state lives on the club, where IsBanned
 * reads it.
 */
using System.Text;
using Kolvane.Server.Alliances;

namespace Kolvane.Server.Chat;

internal static class ChatCommands
{
    private const string UnderMaintenance = "main";
    private const int ShortestLine = 4;
    private const int MostLinesAtOnce = 100;
    private const int LongestField = 2000;

    private static ChatRules Rules => ChatRules.Current;

    [Command("getwcn", Script = Scripts.ChatRead)]
    private static object Count(Request request) =>
        request.World.Options.Maintenance ? UnderMaintenance : Sizes(request);

    [Command("getwc", Script = Scripts.ChatRead)]
    private static object Read(Request request)
    {
        if (request.World.Options.Maintenance)
            return UnderMaintenance;
        var lines = RoomOf(request).Last(request.Int("lxm", 1, MostLinesAtOnce));
        return Sizes(request)
            .Merge(new() { ["chatdata"] = Json.From(lines.Select(line => line.OnTheWire(request.Calendar))) });
    }

    [Command("senc", Script = Scripts.ChatWrite)]
    private static object Send(Request request)
    {
        // The room is resolved here, so its refusals come before the checks on the line itself.
        var (club, room, typed) = (request.Club, RoomOf(request), OneLine(request.Text("mess", LongestField)));
        Refusal.If(request.World.Options.Maintenance, "گفتگو در حال بروزرسانی است");
        Refusal.If(IsBanned(request), "شما به دلیل تخلف از چت محروم شدید");
        Refusal.If(typed.Length < ShortestLine, "پیام شما کوتاه است");
        Refusal.If(typed.Length > Rules.LongestLine, "پیام شما طولانی است");
        Refusal.If(request.Now < club.LastChatLineAt + Rules.SecondsBetweenLines, "کمی صبر کنید و دوباره بفرستید");

        // Set only after the checks, so a refused line does not start a new wait.
        club.LastChatLineAt = request.Now;
        // The room gets the masked text, while the warning below tests the typed one, in which the
        // words can still be found.
        room.Write(club.Id, club.Name, club.Power, RudeWords.Mask(typed));
        return RudeWords.AreIn(typed)
            ? new { warn = "yes", toast = "استفاده از کلمات نامناسب باعث محرومیت از چت می شود" }
            : new { warn = "no", toast = "" };
    }

    [Command("repp", Script = Scripts.ChatRead)]
    private static string Report(Request request)
    {
        Refusal.If(IsBanned(request), "شما امکان گزارش دیگران را ندارید");
        var reported = request.World.Clubs.Find(request.Int("uid"));
        Refusal.If(reported is null || reported == request.Club, "این کاربر را نمی توان گزارش کرد");
        // A report counts only if the chosen room holds that text from the reported club.
        Refusal.Unless(RoomOf(request).Holds(reported.Id, request.Text("mess", LongestField)), "این پیام پیدا نشد");

        // Keyed by the reporter, so a repeated report only renews its time, and reaching
        // ReportsForBan takes that many different clubs.
        reported.ChatReports[request.Club.Id] = request.Now;
        var oldest = request.Now - Rules.ReportDays * Calendar.Day;
        if (reported.ChatReports.Values.Count(time => time > oldest) >= Rules.ReportsForBan)
            Ban(reported, request.Now);
        return "ok";
    }

    private static void Ban(Club club, long now)
    {
        // ChatBans is read before it grows, and the index stops at the last entry: with three
        // durations, the first ban uses index 0, the second 1, and the third and later ones 2.
        club.ChatBannedUntil =
            now + Rules.BanHours[Math.Min(club.ChatBans++, Rules.BanHours.Length - 1)] * Calendar.Hour;
        // Without this, the reports behind this ban would count towards the next one as well.
        club.ChatReports.Clear();
    }

    private static bool IsBanned(Request request) => request.Club.Banned || request.Club.ChatBannedUntil > request.Now;

    private static ChatRoom RoomOf(Request request)
    {
        Refusal.If(request.Club.Power < ChatRules.LeastPower, "قدرت تیم شما برای چت کافی نیست");
        // The alliance room also needs the form's etid, because OwnAlliance compares it with the
        // club's own.
        return request.OneOf("rom", "world", "etehad") == "world"
            ? ChatRoom.Public(request.World)
            : new(request.World, request.OwnAlliance().Id);
    }

    /// <summary>
    /// A club without an alliance gets "0" for the alliance room instead of a refusal, so it can
    /// still poll the public one.
    /// </summary>
    private static JsonObject Sizes(Request request) =>
        new()
        {
            ["wchatsize"] = $"{ChatRoom.Public(request.World).Size}",
            ["echatsize"] = $"{(request.Club.AllianceId is > 0 and var id ? new ChatRoom(request.World, id).Size : 0)}",
        };

    // Presentation forms would slip past the word list, and the game would show the line backwards.
    private static string OneLine(string text) =>
        string.Join(
            ' ',
            text.Normalize(NormalizationForm.FormKC).Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)
        );
}
