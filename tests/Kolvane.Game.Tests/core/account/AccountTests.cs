/*
 * Covers what a player can do to the account from the settings: rename the club, mute the sound,
 * tie it to a phone number or an address, move it to another device and delete it, plus where
 * analytics go. The tests work through the visible popups and then compare the game's view with
 * the server's records. Where two devices are involved, one ServerRig is created first and handed
 * to both games, so they see the same clubs. A finished move or deletion asks the device to quit,
 * and the new state is read after a restart.
 */
using Kolvane.Engine.Ui;
using Kolvane.Game.Core.Account;
using Kolvane.Game.Core.Network;
using Kolvane.Game.Core.State;
using Kolvane.Game.Home;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Core.Account;

public sealed class AccountTests
{
    private const string Number = "09121234567";
    private const string Address = "coach@example.com";

    [Fact]
    public void A_name_is_saved_only_when_nothing_is_wrong_with_it()
    {
        using var run = GameRun.AtHome();
        // The rival's name is taken in other letter case, so FALCONS below must be refused as a
        // duplicate.
        run.Server.Edit(run.Server.Register(), rival => rival.Name = "Falcons");
        run.Tap("Settings");
        run.Tap("Logo40");
        (string Name, string Complaint)[] refused =
        [
            ("TheAdmin", "کلمات غیرمجاز"),
            ("Lion", "باید بیشتر از 4 حرف"),
            ("FifteenLetters1", "باید کمتر از 15 حرف"),
            ("FALCONS", "تکراری"),
            ("User7777", "تکراری"),
            ("شیرهای آبی", "نباید فارسی"),
            ("Lions<3", "کاراکتر های غیر مجاز"),
        ];
        // The limits exclude their own numbers: Lion has 4 letters and FifteenLetters1 has 15, and
        // both are refused, so 5 to 14 pass. User7777 has the form of the names given to new clubs
        // and is refused although no such club was made here.
        foreach (var (name, complaint) in refused)
        {
            Rename(run, name);
            Assert.True(run.SeesToast(complaint), name);
        }
        // The name is valid, but the server refuses once. The popup must stay open with its input,
        // as the next press of Save sends it without typing again, together with the logo chosen
        // at the start.
        run.Network.RefuseNext("settin");
        Rename(run, "Blue Lions");
        Assert.True(run.Shows<SettingPopup>());
        Assert.Equal($"User{run.Club.Id}", run.Club.Name);

        run.Tap("Save");

        Assert.Equal(("Blue Lions", 40), (run.Club.Name, run.Club.Logo));
        run.WaitUntil(() => !run.Shows<SettingPopup>() && run.Sees("Blue Lions"));
    }

    [Fact]
    public void The_sound_switch_silences_the_city_and_is_remembered()
    {
        using var run = GameRun.AtHome();
        run.Tap("Settings");

        run.Tap("Sound");
        Assert.True(HomeManager.instace.CitySound.Mute && run.Sees("OFF"));

        run.Restart();
        Assert.True(HomeManager.instace.CitySound.Mute);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_club_moves_to_a_second_device(bool byPhone)
    {
        // Declared outside both games, so the club outlives the first device's game, which is
        // disposed before the second starts.
        using var server = new ServerRig();
        Action<GameRun> prove = byPhone ? ProveNumber : SignIn;
        int club;
        using (var first = GameRun.AtHome(server: server))
        {
            club = first.Club.Id;
            prove(first);
            Assert.True(byPhone ? first.Sees(Number) : first.SeesToast("اتصال به گوگل انجام شد"));
        }

        using var second = GameRun.AtHome(server: server, device: new TestDevice("second-device"));
        // A value left in the second device's store; it must read 0 at the end, because the move
        // wipes what belonged to the old club.
        ZelPlayerPrefs.SetInt("coole", 2);
        prove(second);
        second.Tap("OK");
        Assert.True(second.Device.QuitRequested);
        second.Restart();

        Assert.Equal((club, 0), (ZelPrefs.instace.GetInt("uid"), ZelPlayerPrefs.GetInt("coole")));
    }

    [Fact]
    public void A_code_is_asked_for_once_at_a_time_and_a_declined_transfer_leaves_all_as_it_was()
    {
        using var run = GameRun.AtHome();
        var rival = run.Server.Register("second-device");
        run.Server.Edit(rival, club => club.Mobile = Number);
        run.Tap("Settings");
        run.Tap("Mobile");
        run.Type(run.Find<InputField>("Number"), Number);
        // With this answer no code has been sent, so the code field must stay locked and no
        // message may claim otherwise.
        run.Network.AnswerNext("mbv_ver", """{"resp":{"stat":"no"}}""");
        run.Tap("SendCode");
        Assert.False(run.Find<InputField>("Code").Interactable || run.Sees("کد تایید به شماره"));

        // While the server is down no answer can arrive between the two clicks. The expected count
        // of 2 is the scripted attempt above plus one post for both clicks.
        run.Network.ServerIsDown = true;
        var send = run.Find<Button>("SendCode");
        run.Click(send.CanvasCenter);
        run.Click(send.CanvasCenter);
        run.Network.ServerIsDown = false;
        run.Settle();
        Assert.Equal(2, run.Network.Sent("mbv_ver").Count);

        // The code is the last five characters of the message shown on the screen.
        run.Type(run.Find<InputField>("Code"), run.Find<Label>("TextMessage").Text[^5..]);
        run.Tap("Connect");
        run.Tap("No");

        Assert.False(run.Shows<VerifyMobPopup>() || run.Device.QuitRequested);
        Assert.True(run.Shows<SettingPopup>());
        Assert.Empty(run.Network.Sent("mbv_rec"));
        // Declining leaves the number with the rival, and the player's own club still has none.
        Assert.Equal(("", Number), (run.Club.Mobile, run.Server.Read(rival).Mobile));
    }

    [Fact]
    public void A_short_address_is_not_sent_and_a_declined_transfer_keeps_the_club_here()
    {
        using var server = new ServerRig();
        using (var first = GameRun.AtHome(server: server))
            SignIn(first);
        using var second = GameRun.AtHome(server: server, device: new TestDevice("second-device"));
        var club = second.Club.Id;

        // The address is turned down on the device: the complaint appears and chguid is not sent.
        SignIn(second, "a@b.co.ir");
        Assert.True(second.SeesToast("اتصال گوگل به درستی انجام نشده است"));
        Assert.Empty(second.Network.Sent("chguid"));

        second.ClosePopups();
        // The full address already belongs to the first device's club, so the game asks about a
        // transfer; recguid would be the command that carries it out.
        SignIn(second);
        second.Tap("No");

        Assert.Empty(second.Network.Sent("recguid"));
        Assert.False(second.Device.QuitRequested);
        Assert.Equal(club, second.Club.Id);
    }

    [Fact]
    public void Only_the_tenth_press_deletes_the_club()
    {
        using var run = GameRun.AtHome();
        var club = run.Club.Id;
        run.Tap("Settings");
        // Nine presses count down to 1 without sending anything; the tenth sends the deletion.
        for (var press = 0; press < 9; press++)
            run.Tap("Delete");
        Assert.True(run.SeesToast("Full Delete Account in 1"));
        Assert.Empty(run.Network.Sent("delacf"));

        run.Click(run.Find<Button>("Delete").CanvasCenter);
        run.WaitUntil(() => run.Device.QuitRequested);
        run.Restart();

        // After the restart the device has a new club, and the old record is gone from the server,
        // not just detached.
        Assert.NotEqual(club, run.Club.Id);
        Assert.Null(run.Server.Transact(world => world.Clubs.Find(club)));
    }

    [Fact]
    public void Analytics_reach_the_game_server_and_no_other()
    {
        using var run = GameRun.AtHome();
        Assert.Equal(1, run.Server.Transact(world => Kolvane.Server.Account.Analytics.Seen(world, "Login")));
        run.Tap("Shop");
        Assert.Contains(run.Network.Posts, post => post["d"] == "Open-ShopPopup-daily");

        // An outside address is stored, events are switched on again and one is sent, so a post to
        // that address would show up in the record.
        ZelPrefs.instace.SetString("socket", "http://elsewhere.example/");
        ZelBI.instace.Bi_ON();
        ZelBI.instace.Send_Trace("Open-Matches");

        Assert.DoesNotContain(run.Network.Posts, post => post.Address.Contains("elsewhere", StringComparison.Ordinal));
    }

    private static void Rename(GameRun run, string name)
    {
        run.Type(run.Find<InputField>("ClubName"), name);
        run.Tap("Save");
    }

    private static void ProveNumber(GameRun run)
    {
        run.Tap("Settings");
        run.Tap("Mobile");
        run.Type(run.Find<InputField>("Number"), Number);
        run.Tap("SendCode");
        run.Type(run.Find<InputField>("Code"), run.Find<Label>("TextMessage").Text[^5..]);
        run.Tap("Connect");
    }

    private static void SignIn(GameRun run) => SignIn(run, Address);

    private static void SignIn(GameRun run, string address)
    {
        run.Tap("Settings");
        run.Tap("Google");
        run.Type(run.Find<InputField>(), address);
        run.Tap("OK");
    }
}
