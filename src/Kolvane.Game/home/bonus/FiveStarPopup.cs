using Kolvane.Game.Ui.Text;

namespace Kolvane.Game.Home.Bonus;

/// <summary>Asks for a rating or a comment, and may pay diamonds for it. "naz" is the stage of its schedule.</summary>
public sealed partial class FiveStarPopup : ZelPopup
{
    private const int Done = 1;
    private const int CommentStar = 4;

    /// <summary>The reward's code and its diamonds, by stage.</summary>
    private static readonly Dictionary<int, (string Code, int Diamonds)> Rewards = new()
    {
        [0] = ("fa", 5),
        [3] = ("da", 10),
        [8] = ("da", 10),
        [15] = ("po", 15),
    };

    /// <summary>The stage to which closing the prompt leads, by the number of matches played.</summary>
    private static readonly Dictionary<int, int> NextStage = new()
    {
        [3] = 3,
        [8] = 8,
        [15] = 15,
        [45] = 25,
    };

    private string nazpo = "fa";
    private int star;
    private bool sending;

    private static bool Pays => ZelPrefs.instace.GetInt("fif") == 1;

    private static int Stage
    {
        get => ZelPlayerPrefs.Plain.GetInt("naz");
        set => ZelPlayerPrefs.Plain.SetInt("naz", value);
    }

    /// <summary>Closes without a rating, so that the prompt comes again later.</summary>
    public new void Exit()
    {
        if (NextStage.TryGetValue(ZelPrefs.instace.GetInt("games"), out var next))
            Stage = next;
        Exit2();
    }

    protected override void Start()
    {
        base.Start();
        Reward.Active = Pays;
        // Without a reward on offer the code stays the first, which the server pays least for.
        if (Pays)
            (nazpo, Coinrev.Value) = Rewards.GetValueOrDefault(Stage, Rewards[0]);
    }

    private void Exit2() => base.Exit();

    private void GotoRate()
    {
        Stage = Done;
        ZelConnect.instace.OpenStarBazaar();
        if (Pays)
            ClaimReward(then: Exit2);
        else
            Exit2();
    }

    private void custom123()
    {
        Stage = Done;
        ClaimReward(then: Exit2);
    }

    private void SetStar(int ss)
    {
        if (ss != CommentStar)
        {
            custom123();
            return;
        }

        (star, Stars.Active, Nazar.Active, Stage) = (ss, false, true, Done);
        if (Pays)
            ClaimReward(then: null);
        else
            Exit2();
    }

    private void ClaimReward(Action? then)
    {
        if (sending)
            return;
        sending = true;
        ZelConnect.instace.PostAndSync(
            new Form("nazcoin").WithDevice().With("dim", nazpo),
            reply =>
            {
                if (!reply.IsRefusal)
                    Toast.Good("جایزه الماس به شما اضافه شد");
                then?.Invoke();
                sending = false;
            }
        );
    }

    private void SendNazar()
    {
        if (sending)
            return;
        (sending, Stage) = (true, Done);
        bttext.Text = RightToLeft.KeepOrder(PersianFixer.Fix("در حال ثبت نظر ..."));
        ZelConnect.instace.POST(
            new Form("fanz").With("star", star).With("nazar", Nazr.Text).WithDevice(),
            _ =>
            {
                Exit2();
                sending = false;
            },
            loading: true
        );
    }

    /// <summary>Once a rating is given, closing must not put the prompt back on its schedule.</summary>
    private void Close()
    {
        if (Stage == Done)
            Exit2();
        else
            Exit();
    }
}

public static class FiveStarPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowFiveStarPopup() => plugins.Open(new FiveStarPopup());
    }
}
