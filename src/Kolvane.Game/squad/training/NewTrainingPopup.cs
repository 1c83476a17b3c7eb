namespace Kolvane.Game.Squad.Training;

/// <summary>The training slots and the four daily drills.</summary>
public sealed partial class NewTrainingPopup : ZelPopup
{
    /// <summary>The drill being played, 1 to 4; -1 for none.</summary>
    public int curtam { get; set; } = -1;

    /// <summary>Does what the button of the daily drills does.</summary>
    public void ShowDrills() { }

    /// <summary>Reports that drill <see cref="curtam"/> is done.</summary>
    public void Train4end() { }
}

public static class NewTrainingPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public NewTrainingPopup ShowNewTrainingPopup() => plugins.Open(new NewTrainingPopup());
    }
}
