/*
 * Checks and posts the player's own lines, reports other players' lines, and keeps the stored chat
 * ban up to date. ChatSendClick runs the checks and hands over to Send, whose reply reaches
 * OnSent, which reloads the room. Sending and reporting share the sending flag with the loading
 * and counting of lines, so each waits its turn, and every reply must clear it. SyncBanz writes
 * the ban values that BanText and UserReport read.
 */
namespace Kolvane.Game.Community.Chat;

// Sending a line, reporting one, and the chat ban that the server may set.
public sealed partial class ChattingPOP
{
    private const int ShortestLine = 4;
    /// <summary>
    /// Above this many hours a ban is worded as permanent: 301 hours left reads as for good, 300
    /// still as a number of hours.
    /// </summary>
    private const int HoursForGood = 300;
    private const int Hour = 3600;
    private const string CreatorLine = "اتحاد ایجاد شد";

    public void ChatSendClick()
    {
        var text = ChatInputField.Text;
        if (!StrongEnough)
            Toast.Bad($"برای ارسال پیام حداقل قدرت تیم {Least} لازم است");
        else if (text.Length < ShortestLine)
            Toast.Bad("پیام شما کوتاه است");
        else if (BanText() is { } ban)
            Toast.Bad(ban);
        else if (roomname == AllianceRoom && !InAlliance)
            Toast.Bad("در ابتدا شما باید عضو یک اتحاد شوید");
        else if (!sending)
            Send(text);
    }

    /// <summary>Tells the new alliance's room that it was founded.</summary>
    public void SendCreatorEtehad()
    {
        // The line goes through the field and ChatSendClick like a typed one, so the checks on
        // power, ban and membership hold here too; etid must already be set.
        ChatInputField.Text = CreatorLine;
        roomname = AllianceRoom;
        ChatSendClick();
    }

    public void UserReport(int uid, string mess)
    {
        if (Prefs.GetInt("banc") == 1)
            Toast.Bad("شما امکان گزارش دیگران را ندارید");
        else if (Store.GetInt(ReportKey(uid)) == 1)
            Toast.Bad("شما قبلا گزارش این کاربر را ارسال کردید");
        else if (!sending)
        {
            sending = true;
            var form = new Form("repp").With("rom", roomname).With("uid", uid).With("mess", mess);
            Post(ReadScript, form, reply => OnReported(reply, uid), loading: true);
        }
    }

    /// <summary>While the panel is out, the ban is asked for every few seconds.</summary>
    public void checkBanz()
    {
        // PollLoop sets waittime to 2 only when the panel was out as the wait began; waits with
        // the panel in start at 6, so the two cannot be confused.
        if (waittime == (int)OpenPollSeconds)
            ZelConnect.instace.SyncBanz();
    }

    private static string ReportKey(int uid) => $"reppp{uid}";

    /// <summary>Why the player may not send, while he is banned.</summary>
    private static string? BanText()
    {
        if (Prefs.GetInt("banc") != 1)
            return null;
        // Whole hours, rounded towards zero: 5400 seconds left give 1, while 3599 give 0 and so
        // the wording without a number.
        var hours = (Prefs.GetInt("banct") - ZelPrefs.ServerTime) / Hour;
        return hours switch
        {
            > HoursForGood => "شما به دلیل تخلف برای همیشه از چت محروم شدید",
            >= 1 => $"شما به دلیل تخلف تا {hours} ساعت از چت محروم شدید",
            _ => "شما به دلیل تخلف از چت محروم شدید",
        };
    }

    private void Send(string text)
    {
        sending = true;
        (ChatSendBt.Active, ChatSendLoading.Active, ChatInputSend.Active) = (false, true, false);
        var form = new Form("senc")
            .With("rom", roomname)
            .With("etid", Prefs.GetInt("etid"))
            .With("uid", Prefs.GetInt("uid"))
            .With("nam", Prefs.GetString("username") ?? "")
            .With("pow", Prefs.GetInt("ovr"))
            .With("mess", text);
        Post(WriteScript, form, OnSent, loading: true);
    }

    private void OnSent(Json reply)
    {
        // Cleared before the reload below, since GetWChat returns at once while it is set.
        sending = false;
        // A refused line stays in the field, to be mended and sent again.
        if (!reply.IsRefusal)
            ChatInputField.Text = "";
        if (reply.Lenient["warn"].Is("yes"))
            Toast.Bad(reply["toast"].Text);
        // The sent line is not added locally but comes back with the room's newest lines. With the
        // panel away this call does nothing.
        GetWChat(100);
        (ChatSendBt.Active, ChatSendLoading.Active, ChatInputSend.Active) = (true, false, true);
    }

    private void OnReported(Json reply, int uid)
    {
        sending = false;
        if (reply.IsRefusal)
            return;
        // Marked only once the server has accepted the report, so a refused one can be sent again.
        Store.SetInt(ReportKey(uid), 1);
        Toast.Good("گزارش شما با موفقیت ثبت شد");
    }
}

public static class ChatBans
{
    extension(ZelConnect connect)
    {
        /// <summary>Brings the chat ban and the account ban up to date.</summary>
        public void SyncBanz() =>
            connect.POST(
                new Form("fsyncbn").With("uid", ZelPrefs.instace.GetInt("uid")).WithDevice(),
                reply =>
                {
                    // Without a usable answer the last known ban stays in force.
                    if (reply.IsRefusal || reply.IsNull)
                        return;
                    var prefs = ZelPrefs.instace;
                    prefs.SetInt("ban", reply["6ban"].Int);
                    prefs.SetInt("banc", reply["banc"].Int);
                    prefs.SetInt("banct", reply["banct"].Int);
                },
                loading: false
            );
    }
}
