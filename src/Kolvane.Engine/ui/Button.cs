using Kolvane.Engine.Input;

namespace Kolvane.Engine.Ui;

/// <summary>Anything that can be tapped. It has no look of its own. A drag never counts as a tap.</summary>
public class Button : Element
{
    public Button(Action? onClick = null)
    {
        OnClick = onClick;
        BlocksPointer = true;
    }

    public Action? OnClick { get; set; }

    public bool Interactable
    {
        get;
        set => SetState(ref field, value);
    } = true;

    public bool IsPressed
    {
        get;
        private set => SetState(ref field, value);
    }

    public bool IsHovered
    {
        get;
        private set => SetState(ref field, value);
    }

    public override Cursor Cursor => Interactable ? Cursor.Hand : Cursor.Arrow;

    /// <summary>Does what a tap does.</summary>
    public void Click() => OnClick?.Invoke();

    /// <summary>It was pressed, released, entered, left, enabled or disabled.</summary>
    protected virtual void OnStateChanged() { }

    protected internal override bool OnPointerDown(Pointer pointer)
    {
        IsPressed = Interactable;
        return true;
    }

    protected internal override void OnPointerMove(Pointer pointer) => IsPressed &= !pointer.Dragged;

    protected internal override void OnPointerCancel(Pointer pointer) => IsPressed = false;

    protected internal override void OnPointerUp(Pointer pointer)
    {
        var tapped = IsPressed && Interactable && !pointer.Dragged;
        IsPressed = false;
        if (tapped)
            Click();
    }

    protected internal override void OnHover(bool over) => IsHovered = over;

    private void SetState(ref bool state, bool value)
    {
        if (state == value)
            return;
        state = value;
        OnStateChanged();
    }
}
