using Kolvane.Game.Home;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Modes.Hub;
using Kolvane.Game.Tutorial;
using Kolvane.Game.Ui.Sound;

namespace Kolvane.Game.Modes.Versus;

// The two ways out of a match: the final whistle and the forfeit.
public sealed partial class KVGameManager
{
    private const int ForfeitGoals = 3;
    private const int GoalsTask = 18;
    private const int GoalsOfGoalsTask = 10;
    private const int GoalsOfRoutTask = 5;

    private MatchKind playedKind;

    /// <summary>The match's clock has run out.</summary>
    public void EndGame()
    {
        var (scored, conceded) = (GameField.Goals1, GameField.Goals2);
        var (power, opponentPower) = (team2.Power.Power, team1.Power.Power);
        Report(scored, conceded, accepted: () => Count(scored, conceded, power, opponentPower));
        GameField.Goals1 = GameField.Goals2 = 0;
    }

    public void TarkPOP() => ZelPlugins.instace.ShowTarkPopup();

    /// <summary>Gives the match up. It feeds neither the challenges nor the tasks.</summary>
    public void Tark()
    {
        var match = manager.instance;
        // The whistle may have gone while the question was open.
        if (match.endgame)
            return;
        Report(0, ForfeitGoals);
        (match.endgame, match.time, match.Hud.timer.Seconds) = (true, 0, 0);
        GameField.Abandon();
    }

    /// <summary>What a match that the server has taken counts in the game: the hub's challenges and the tasks.</summary>
    private static void Count(int scored, int conceded, int power, int opponentPower)
    {
        var hub = GamesManager.instace;
        if (scored > conceded)
            hub.RunWhen_Winz();
        else if (scored < conceded)
            hub.RunWhen_Loz();
        hub.Game_Result(scored, conceded, power, opponentPower);
        AdvanceTasks(scored, conceded);
    }

    private static void AdvanceTasks(int scored, int conceded)
    {
        if (conceded == 0)
            TaskManager.Advance(14, 15);
        if (MatchKind.Current != MatchKind.League && TaskManager.instace.taskstep == GoalsTask)
        {
            var goals = ZelPlayerPrefs.GetInt("goolz") + scored;
            ZelPlayerPrefs.SetInt("goolz", goals);
            if (goals >= GoalsOfGoalsTask)
                TaskManager.Advance(GoalsTask, GoalsTask + 1);
        }
        if (scored >= GoalsOfRoutTask)
            TaskManager.Advance(22, 23);
    }

    /// <param name="accepted">Runs when the reply comes, unless the server refused the result.</param>
    private void Report(int scored, int conceded, Action? accepted = null)
    {
        CancelTimer(GenerateRC);
        ZelPlayerPrefs.SetInt("gaming", 0);
        var report = new Form("endmm")
            .WithDevice()
            .With("mid", matchID)
            .With("g1", scored)
            .With("g2", conceded)
            .With("ntg", Proof)
            .With("frm", Prefs.GetInt("frgame"))
            .With("lig", Prefs.GetInt("ligame"));
        ZelConnect.instace.POST(report, reply => OnReported(reply, accepted), loading: true);

        (F_auto, playedKind) = (1, MatchKind.Current);
        Published<TarkPopUp>.OrNull?.Exit();
        frame.Title.Text = playedKind.Title;
        (groupSearch.Active, groupEnd.Active) = (false, true);
        groupEnd.Show(scored, conceded, playedKind, team2, team1);
        HelpManager.Advance(20, 12);
        SoundManager.instace.PlaySound("End", 0.3f);
    }

    private void OnReported(Json reply, Action? accepted)
    {
        if (!reply.IsRefusal)
            accepted?.Invoke();
        groupEnd.Confirm(reply);
        ShowPitch(false);
        HomeManager.instace.OpenPage("searchgame");
        ZelConnect.instace.SyncUserData(AfterResultSync, loading: true);
    }

    private void AfterResultSync()
    {
        HomeManager.instace.SetTeamForms();
        if (playedKind != MatchKind.Versus)
            GamesManager.instace.reload();
    }

    /// <summary>The hub's refresh has cleared the mode flags by now, so they are set again.</summary>
    private void PlayAgain()
    {
        MatchKind.Current = playedKind;
        SearchVsGame();
    }
}
