namespace Kolvane.Game.Home;

// The squad page's two commands: the upload of the whole team, and the upgrade of a training item.
public sealed partial class HomeManager
{
    private const int ShortestFormationName = 2;

    private bool tamsending;

    /// <summary>A team upload is running; it ends with the sync that follows its reply.</summary>
    public bool updateT
    {
        get;
        private set => Team.Pitch.TLOADING.Active = field = value;
    }

    /// <summary>Uploads the eleven, the formation, the tactics and the takers as the page shows them.</summary>
    public void updateTactics() => Upload(onStored: null);

    /// <summary>While an upload runs, tells the player so and answers true.</summary>
    public bool HoldsForUpload()
    {
        if (updateT)
            Toast.Plain("در حال ثبت و ذخیره تعویض ...");
        return updateT;
    }

    public void UpgradeTamrin(int tid)
    {
        if (tamsending)
            return;
        tamsending = true;
        ZelConnect.instace.PostAndSync(new Form("uptam").With("tid", tid), _ => ChangeTMpage("roles"));
    }

    private void Upload(Action? onStored)
    {
        if (HoldsForUpload() || formation.Length < ShortestFormationName)
            return;
        updateT = true;
        var form = new Form("funtac")
            .WithDevice()
            .With("kod", Prefs.GetText("invitecode"))
            .With("formation", formation);
        Team.TascticsList.AddTo(form);
        form.With("squad", string.Join(',', Prefs.UserSquad.Keys));
        Team.Takers.AddTo(form);
        ZelConnect.instace.PostAndSync(
            form,
            reply =>
            {
                ShowStoredTeam();
                if (!reply.IsRefusal)
                    onStored?.Invoke();
            }
        );
    }

    /// <summary>After an upload nothing is left unsent, so the page shows the team as the server has it.</summary>
    private void ShowStoredTeam()
    {
        (updateT, pickedFormation) = (false, null);
        Team.TascticsList.DropChanges();
        Team.Takers.DropChanges();
        SetTeamForms();
    }

    private void ShowTrainingItems()
    {
        var items = Team.TamrinItems;
        items.Refresh();
        Team.TamrinGreenText.Text = items.TTamrinGreenText.Text;
        Team.TamrinUp.Active = items.Rows.Any(row => row.UpgradeBt.Active);
    }

    private void StopChoosingTaker() => Team.Takers.setRule = false;
}
