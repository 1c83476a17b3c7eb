/*
 * Plays two clubs against one server: the run's own, driven through the screen, and a friend, who
 * posts straight to the server. The chat comes first, while the club has no alliance, as one of
 * its pictures shows the alliance room without one. The alliance is then founded, joined by the
 * friend and raised on the server. What the friend or the server changes reaches the screen only
 * after a wait or when a page is opened again.
 */
using Kolvane.Engine.Ui;
using Kolvane.Server.Alliances;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>The chat's two rooms, with Persian, Latin and mixed lines, and an alliance from its founding.</summary>
internal sealed class CommunityTour : ITour
{
    /// <summary>
    /// Long enough to wrap, with Persian digits and joined words that need the zero-width
    /// non-joiner.
    /// </summary>
    private const string LongPersian =
        "سلام به همه مربی‌ها! کسی می‌داند برای بردن لیگ طلایی چه ترکیبی بهتر جواب می‌دهد؟ من با ۴-۳-۳ دو بار پشت سر هم باختم و دیگر نمی‌دانم چه کنم.";
    private const string Latin =
        "Hello everyone, who wants to join Golden Boots? We train every day and help each other.";
    /// <summary>
    /// Runs of both directions within one line, with digits in between, which tests the order in
    /// which they are laid out.
    /// </summary>
    private const string Mixed = "بازی با Simorgh United عالی بود، 3-2 بردیم و Ronaldo گل آخر را زد!";

    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome(club => (club.Coins, club.Diamonds) = (60_000, 50));
        // Registered on the run's own server, as the two clubs could not meet otherwise.
        var friend = OtherClub.Register(run.Server, club => club.Name = "Caspian FC");
        ShootChat(run, friend, studio);
        ShootAlliance(run, friend, studio);
    }

    private static void ShootChat(GameRun run, OtherClub friend, Studio studio)
    {
        friend.Say("world", LongPersian);
        friend.Say("world", Latin);
        friend.Say("world", Mixed);
        // The lines were sent while the chat was closed; the wait lets the game learn of them
        // before the badge is shot.
        run.Wait(12);
        studio.Shoot("badge");

        run.Tap("Chat");
        run.Wait(1);
        studio.Shoot("warning");
        // The warning stands before the room on the first visit, so it is accepted before anything
        // is typed.
        run.Tap("AcceptWarning");
        run.Wait(1);
        run.Type(run.Find<InputField>("ChatInput"), "Salam! من هم تازه آمده‌ام، quick question: کجا تمرین کنم؟");
        run.Tap("Send");
        run.Wait(1);
        studio.Shoot("world");
        run.Tap("ShowTeam");
        run.Wait(1);
        studio.Shoot("lineup");
        run.Tap("CloseLineup");
        run.Tap("AllianceRoom");
        run.Wait(1);
        studio.Shoot("no-alliance");
        run.Tap("Chat");
        run.Wait(1);
    }

    private static void ShootAlliance(GameRun run, OtherClub friend, Studio studio)
    {
        run.Tap("Alliance");
        studio.Shoot("suggestions");
        // A name no alliance here bears, to get the empty result.
        run.Type(run.Find<InputField>("SearchText"), "Nobody United");
        run.Tap("SearchAlliances");
        run.Wait(1);
        studio.Shoot("none-found");
        run.Tap("MakeAlliance");
        run.Type(run.Find<InputField>("AllianceName"), "Tehran Stars");
        studio.Shoot("create");
        run.Tap("Create");
        run.Wait(1);
        // Must follow the founding and its wait, as only then does the club have an alliance id to
        // join. The friend speaks in the alliance's room after that, as a member.
        friend.Post("jeteh", ("etid", run.Club.AllianceId));
        friend.Say("etehad", "سلام رئیس! I joined, let's win the league together.");
        friend.Say("etehad", LongPersian);
        friend.Say("etehad", Latin);
        friend.InAlliance("etehh");
        run.Tap("Upgrades");
        run.Tap("Members");
        run.Wait(1);
        studio.Shoot("members");
        run.Tap("AlliancePage");
        // The page loads in its own time, so a word from it is awaited instead of a fixed delay.
        run.WaitUntil(() => run.Sees("قوانین"));
        studio.Shoot("alliance-page");
        run.Tap("WebviewExit");
        run.Tap("Upgrades");
        studio.Shoot("upgrades");
        run.Tap("Donate");
        studio.Shoot("donate");
        run.ClosePopups();
        // Kept in a local before the transaction, which works on the server's world and not on the
        // run's club.
        var id = run.Club.AllianceId;
        run.Server.Transact(world =>
        {
            // The alliance was founded above, so it is found. The change counts once it is saved,
            // and the popups were closed before it so that the page opens afresh with the new
            // level and coins.
            var alliance = world.Alliances.Find(id)!;
            (alliance.Levels[1], alliance.Coins) = (7, 900_000);
            world.Alliances.Save(alliance);
        });
        run.Tap("Alliance");
        run.Tap("Upgrades");
        studio.Shoot("upgrades-last-level");
        run.Tap("AllianceRanking");
        studio.Shoot("ranking");
        run.Tap("AllianceChat");
        run.Wait(3);
        studio.Shoot("alliance-room");
    }
}
