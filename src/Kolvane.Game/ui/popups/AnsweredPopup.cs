namespace Kolvane.Game.Ui.Popups;

/// <summary>A popup that ends with a yes or a no, each running what its opener gave before it closes.</summary>
public abstract class AnsweredPopup : ZelPopup
{
    public Action? funcOK { get; init; }
    public Action? funcNo { get; init; }

    public void ButtonclickOK()
    {
        funcOK?.Invoke();
        Exit();
    }

    public void ButtonclickNo()
    {
        funcNo?.Invoke();
        Exit();
    }
}
