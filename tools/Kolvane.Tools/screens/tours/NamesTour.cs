/*
 * Puts very long names and a very long chat line on the screens where they have the least room.
 * The club gets its name before home opens, and a second club on the same server gets one as long.
 * The script then goes through versus, match, result, league and rankings, founds an alliance and
 * ends in its chat. The alliance must exist before the other club can be sent to it.
 */
using Kolvane.Engine.Ui;
using Kolvane.Game.Modes;
using Kolvane.Testing;
using Kolvane.Testing.Match;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>
/// A club and an alliance with the longest names they may take, in the widest letter, on the screens that show them.
/// </summary>
internal sealed class NamesTour : ITour
{
    /// <summary>
    /// Every character is the same wide letter, so a layout that holds this name holds others of
    /// its length in narrower letters.
    /// </summary>
    private const string Club = "WWWWWWWWWWWWWW";
    private const string Alliance = "WWWWWWWWWW WWWWWWWWW";

    /// <summary>A chat line as long as the server takes, and a word in it longer than a bubble is wide.</summary>
    private static readonly string LongestLine = (
        "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW " + string.Concat(Enumerable.Repeat("تمرین امروز ساعت نه ", 9))
    )[..200];

    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome(club =>
            (club.Name, club.Coins, club.Diamonds, club.WeeklyScore) = (Club, 60_000, 50, 24)
        );
        // Swaps the last letter for an M, which keeps the length but tells the two clubs apart.
        var friend = OtherClub.Register(run.Server, club => club.Name = Club[..^1] + "M");
        run.Wait(2);
        studio.Shoot("home");

        run.OpenHub();
        run.Tap("PlayVersus");
        run.Wait(4);
        studio.Shoot("versus");
        run.Tap("StartMatch");
        run.Wait(3);
        studio.Shoot("match");
        run.FinishMatch(score: (2, 1));
        run.Wait(1.8f);
        studio.Shoot("result");

        run.OpenHub();
        run.Tap("Back");
        run.Tap("League");
        run.Tap("Register0");
        run.Tap("OK");
        run.Wait(1);
        studio.Shoot("league");
        run.Tap("Calendar");
        studio.Shoot("calendar");
        run.ClosePopups();

        run.Tap("Ranking");
        studio.Shoot("ranking");
        run.Tap("Back");
        // The score goes from 24 to 500 while the ranking is closed, so the next tap opens it with
        // the club higher up.
        run.Arrange(club => club.WeeklyScore = 500);
        run.Tap("Ranking");
        studio.Shoot("ranking-first");
        run.Tap("Back");
        run.Tap("FanRanking");
        studio.Shoot("fans-ranking");
        run.ClosePopups();

        run.Tap("Alliance");
        run.Tap("MakeAlliance");
        run.Type(run.Find<InputField>("AllianceName"), Alliance);
        run.Tap("Create");
        run.Wait(1);
        // The id is read only now, after Create and a second's wait, so that it is the new
        // alliance's.
        friend.Post("jeteh", ("etid", run.Club.AllianceId));
        friend.Say("etehad", "سلام رئیس!");
        friend.Say("world", LongestLine);
        run.Tap("Upgrades");
        run.Tap("Members");
        run.Wait(1);
        studio.Shoot("members");
        run.Tap("AllianceRanking");
        run.Wait(1);
        studio.Shoot("alliance-ranking");
        run.Tap("AllianceChat");
        run.Wait(1);
        // The warning is answered only if it is up, so the script reaches the input either way.
        if (run.Shows("AcceptWarning"))
            run.Tap("AcceptWarning");
        run.Type(run.Find<InputField>("ChatInput"), "سلام به همه!");
        run.Tap("Send");
        run.Wait(3);
        studio.Shoot("chat");
    }
}
